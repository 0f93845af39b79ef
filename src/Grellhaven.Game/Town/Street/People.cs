namespace Grellhaven;

/// <summary>The base of every street figure.</summary>
public partial class People : Component
{
    /// <summary>The pool that the figure came from and returns to.</summary>
    public string key = "";

    public PeopleType peopleType;

    /// <summary>A recruit's quality.</summary>
    public RewardQualityType qualityType;

    /// <summary>Whether this is a gang member in one of the street's slots, and so no target.</summary>
    public bool isUITeam;

    public bool isStop;

    /// <summary>Runs each time the figure is activated, before its walk is reset.</summary>
    public virtual void EnableDo() { }

    /// <summary>Sets the walking speed at the start zone.</summary>
    public virtual void Init() { } // UNBUILT

    /// <summary>Runs each frame before the figure walks.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Pays out when the figure is robbed.</summary>
    public virtual void DropReward() { } // UNBUILT
}
