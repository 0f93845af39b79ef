namespace Grellhaven;

// The switch to a boss fight and back.
public sealed partial class MainView
{
    /// <summary>Starts the switch to the fight without spending fragments.</summary>
    public void Go2BossScene() { } // UNBUILT

    /// <summary>Starts the return to the town. The action runs when the screen is dark.</summary>
    public void Go2MainScene(Action? action) { } // UNBUILT

    /// <summary>Shows the bosses' health and the time left.</summary>
    public void ChangeBossBar(float percentage, string time) { } // UNBUILT
}
