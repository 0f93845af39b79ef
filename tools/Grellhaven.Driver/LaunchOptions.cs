namespace Grellhaven;

/// <summary>The machine and the moment on which a headless game starts.</summary>
public sealed record LaunchOptions
{
    public int Seed { get; init; } = 1;
    public DateTime Clock { get; init; } = new(2026, 3, 2, 10, 0, 0);
    public string Language { get; init; } = "en";
    public Platform Platform { get; init; }
    public bool DeveloperMode { get; init; }
    public float FramesPerSecond { get; init; } = 60;

    /// <summary>Null for a temporary folder that goes with the driver.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Fills the store before the first launch.</summary>
    public Action? Save { get; init; }

    /// <summary>Runs in the new world before every launch, for example to stand in for a service or a table.</summary>
    public Action? Setup { get; init; }

    /// <summary>Runs one frame of so many seconds. A tool that shows the game in a window draws it here.</summary>
    public Action<World, float> RunFrame { get; init; } = static (world, seconds) => world.Step(seconds);

    /// <summary>What the host does as the loading screen closes. A tool that times the game in a window does what the desktop does.</summary>
    public Action? LoadingOver { get; init; }

    /// <summary>Whether the game keeps the desktop's own picture show, sheets and files in place of the headless services.</summary>
    public bool DesktopServices { get; init; }

    /// <summary>Whether a launch plays on until the street is up.</summary>
    public bool WaitForStreet { get; init; } = true;

    /// <summary>Whether the driver closes the VIP offer that opens by itself five seconds into every run.</summary>
    public bool DeclineVipOffer { get; init; } = true;
}
