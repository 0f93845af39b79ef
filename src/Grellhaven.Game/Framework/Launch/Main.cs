namespace Grellhaven;

/// <summary>The launch component on the scene object "Canvas". It owns the launch screens and starts the game.</summary>
public sealed partial class Main : Component
{
    /// <summary>A developer switch: spending is free, and some screens hand out goods to test with.</summary>
    public bool isResources;

    /// <summary>A developer switch: tables and texts come from the packaged content, not from the content folder.</summary>
    public bool isLocalResources;

    public static Main Instance => World.Local<Main>();

    /// <summary>Asks the host for 60 frames a second and a screen that never sleeps. Every host plays on in the background unasked.</summary>
    public static void Initialize() => (World.Current.FrameRate, World.Current.KeepsScreenAwake) = (60, true);
}
