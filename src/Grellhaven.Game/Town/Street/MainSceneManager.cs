namespace Grellhaven;

/// <summary>The street: its scrolling layers, the leader, the three gang slots and the figures walking by.</summary>
public sealed partial class MainSceneManager : Component
{
    /// <summary>While set, the street neither scrolls nor runs down a tap boost.</summary>
    public bool isStop;

    /// <summary>While set, no new wave starts.</summary>
    public bool isStopBorn;

    public LeadControl leadControl = null!;

    /// <summary>Spawns one figure with the rewards of a level's row.</summary>
    public void BornEnemy(PeopleType peopleType, TableLevel tableLevel) { } // UNBUILT

    /// <summary>Shows scene art number <paramref name="level"/>, from 1.</summary>
    public void ChangeScene(int level) { } // UNBUILT

    /// <summary>Takes up a changed pursuit time.</summary>
    public void ChangeSpeed() { } // UNBUILT

    /// <summary>Shows a gang member in an empty slot.</summary>
    public void AddTeam(int index, string nameIndex) { } // UNBUILT

    public void RemoveTeam(int index) { } // UNBUILT

    /// <summary>Loops the hoof beats at a gallop or at a trot.</summary>
    public void PlayHouseSound(bool isRun) { } // UNBUILT

    public void StopHouseSound() { } // UNBUILT

    public void ShowAddSpeedBuff() { } // UNBUILT

    public void HideAddSpeedBuff() { } // UNBUILT

    /// <summary>Shows or hides the leader's marker of a running checkpoint task.</summary>
    public void ShowLeaderTaskBox(bool isShow) { } // UNBUILT

    /// <summary>The street's object, which the main screen's template takes in.</summary>
    public static MainSceneManager Build(Node parent) // UNBUILT
    {
        var street = parent.AddChild("Street").Add<MainSceneManager>();
        street.leadControl = street.Node.AddChild("lead").Add<LeadControl>();
        return street;
    }
}
