namespace Grellhaven.Tools.Gallery;

/// <summary>What a screen's script works with: a headless game in the chosen language, and a camera.</summary>
public sealed class Studio(string screen, string language, string? folder, float scale) : IDisposable
{
    // Long enough for a dialog to pop in and come to rest.
    const float SettlingSeconds = 0.6f;

    readonly List<TextFault> faults = [];
    Driver? game;

    /// <summary>Runs the frames of a script that is timed in a window. Its shots are not proofread.</summary>
    public Action<World, float>? RunFrame { get; init; }

    /// <summary>What the host does as the loading screen closes.</summary>
    public Action? LoadingOver { get; init; }

    public string Language => language;
    public Driver Game => game ?? throw new InvalidOperationException("The script has not launched a game.");
    public int Shots { get; private set; }
    public IReadOnlyList<TextFault> Faults => faults;

    /// <summary>Starts the game, in place of the last one, for a player who is past the tutorial and whose store <paramref name="save"/> has filled.</summary>
    public Driver Launch(Action? save = null) => Launch(new LaunchOptions { Save = Saves.Returning + save });

    public Driver Launch(LaunchOptions options) => Use(() => Driver.Launch(options with { Language = language, RunFrame = RunFrame ?? options.RunFrame, LoadingOver = LoadingOver ?? options.LoadingOver }));

    /// <summary>Starts an empty world, for something that can be shown without the game.</summary>
    public Driver Bare() => Use(() => Driver.Bare(new LaunchOptions { Language = language }));

    /// <summary>Plays on for a moment, proofreads the screen and saves it as SCREEN.png, or SCREEN-VARIANT.png.</summary>
    public void Shoot(string? variant = null, float after = SettlingSeconds)
    {
        string shot = variant is null ? screen : $"{screen}-{variant}";
        Game.Wait(after);
        Shots++;
        if (RunFrame is null)
            faults.AddRange(TextFault.In(Game, shot));
        if (folder is not null)
            Game.Screenshot(Path.Combine(folder, shot + ".png"), scale);
    }

    public void Dispose() => game?.Dispose();

    Driver Use(Func<Driver> start)
    {
        game?.Dispose();
        game = null;
        return game = start();
    }
}
