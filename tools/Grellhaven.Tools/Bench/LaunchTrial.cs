using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

/// <summary>The game as the executable runs it, by the real clock and with sound: how long it takes to start, and what it costs while minimised.</summary>
static class LaunchTrial
{
    public const string StartedAt = "started";

    const string PlayableAt = "playable", Share = "share";

    // The runtime goes on optimising code for a while after a launch, which says nothing about a game left open all day.
    const double SettlingMilliseconds = 30_000, MinimisedMilliseconds = 15_000;

    public static Readings Measure(int seed, string dataFolder)
    {
        using var game = Launch(seed, dataFolder);
        return new() { [PlayableAt] = Readings.Now };
    }

    public static Readings MeasureMinimised(int seed, string dataFolder)
    {
        using var game = Launch(seed, dataFolder);
        game.PlayUntil(() => game.Display.ReadingAhead.IsCompleted);
        game.Display.Window.Hide();
        double hiddenAt = Readings.Now;
        game.PlayUntil(() => Readings.Now - hiddenAt > SettlingMilliseconds);
        var (start, used) = (Readings.Now, Environment.CpuUsage.TotalTime);
        game.PlayUntil(() => Readings.Now - start > MinimisedMilliseconds);
        return new() { [Share] = 100 * (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / (Readings.Now - start) };
    }

    public static void Judge(Figures figures, Readings[] launches) => figures.AtMost($"process start to a playable street, median of {launches.Length}",
        Readings.Percentile(launches.Select(got => got[PlayableAt] - got[StartedAt]), 50) / 1000, 3.5, "s");

    public static void JudgeMinimised(Figures figures, Readings got) => figures.AtMost("minimised, after half a minute", got[Share], 5, "% of a core");

    /// <summary>Plays until the loading screen has gone and the street has been drawn whole.</summary>
    static DesktopGame Launch(int seed, string dataFolder)
    {
        var game = new DesktopGame(Repository.Assets, dataFolder, developerMode: false, seed);
        GrellhavenGame.Start(game.World);
        game.PlayUntil(() => MainView.InstanceOrNull is not null && !Main.Instance.loading.Node.Active && game.Display.IsComplete);
        return game;
    }
}
