/*
 * Starts the game as a separate process on a virtual X screen and judges it from outside, by its
 * exit code, its error output and the save file it leaves. The helper Refusal runs a game that
 * should not start, and Saved reads one value from the save on disk. The in-process Driver
 * prepares a save beforehand and reads the result afterwards, on the same data folder. The check
 * of browser addresses needs no window and runs on any system.
 */
using System.Text.Json;
using Grellhaven.Desktop;

namespace Grellhaven.Tests;

/// <summary>A test that needs an X server.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run; any other text skips it and is shown as the reason.
    /// </summary>
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It runs the game under Xvfb.";
}

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees the folder of
    /// another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public void The_real_game_is_played_in_a_real_window_and_its_coins_are_there_next_time()
    {
        // The driver has to quit before the real game starts, because both use the same data
        // folder.
        using (var earlier = Driver.Launch(new LaunchOptions { DataFolder = folder, Save = Saves.Returning + (() => Data.VIP = 1), Clock = DateTime.Now }))
            earlier.Quit();
        using var screen = new VirtualScreen();

        var game = screen.Play(folder);
        // This has to come before the signal, as only a game that is still running can make the
        // second one refuse.
        Assert.Contains("already running", Refusal(screen.Display, "--data-dir", folder));
        // Each attempt clicks again and then looks at the file, so the test waits for a save that
        // holds both taps and coins, however long that takes to come.
        VirtualScreen.WaitUntil(() =>
        {
            screen.Click(game, new Vector2(0, 200));
            return Saved("ClickCount") is not (null or "0") && Saved(nameof(Data.Coin)) is not (null or "0");
        }, "taps and coins are saved");
        screen.Signal(game, "TERM");

        // ExitCode throws while a process is still running, so Signal has to return only after the
        // game has ended.
        Assert.Equal((0, ""), (game.ExitCode, game.StandardError.ReadToEnd()));
        var coins = BigInteger.Parse(Saved(nameof(Data.Coin))!);
        using var next = Driver.Launch(new LaunchOptions { DataFolder = folder, Clock = DateTime.Now });
        // A lower bound, so that coins which the new launch adds by itself do not fail the test.
        Assert.True(BigInteger.Parse(Data.Coin) >= coins);
    }

    [LinuxFact]
    public void A_game_that_cannot_start_says_why_in_one_sentence()
    {
        using var screen = new VirtualScreen();
        string file = Path.Combine(folder, "settings.json");

        Assert.Contains("--gallop", Refusal(screen.Display, "--gallop"));
        Assert.Contains("display", Refusal(null, "--data-dir", folder));
        // Broken only now, so that the two refusals above cannot come from the settings.
        File.WriteAllText(file, "{ howdy");
        Assert.Contains("settings.json", Refusal(screen.Display, "--data-dir", folder));
        // Here the path of a file is given as the data folder, so nothing can be written inside
        // it.
        Assert.Contains("cannot write", Refusal(screen.Display, "--data-dir", file));
    }

    [Theory]
    [InlineData("https://store.example/page", true)]
    [InlineData("PAGES/privacy_policy.html", true)]
    [InlineData("PAGES/../../play.html", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("ssh://somewhere", false)]
    public void Only_the_web_and_our_own_pages_go_to_the_browser(string address, bool allowed)
    {
        // Uri resolves the dots before the shell sees them: PAGES/../../play.html becomes a file
        // two levels above the pages folder and must be turned down although its text begins with
        // that folder.
        string pages = new Uri(Path.Combine(Repository.Assets.Folder, "pages")).AbsoluteUri;
        Assert.Equal(allowed, new DesktopShell(Repository.Assets, new FontBook("en")).MayOpen(new Uri(address.Replace("PAGES", pages))));
    }

    /// <summary>
    /// Starts a game that is expected to give up and returns the one line it wrote to its error
    /// output. A game that is still running after 60 seconds is killed, and then fails on its exit
    /// code, which is not 1.
    /// </summary>
    static string Refusal(string? display, params string[] arguments)
    {
        using var game = VirtualScreen.StartGame(display, arguments);
        if (!game.WaitForExit(TimeSpan.FromSeconds(60)))
            game.Kill();
        string said = game.StandardError.ReadToEnd();
        Assert.Equal(1, game.ExitCode);
        return Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Gives null when the key is missing or the file cannot be read, as before the first save, so
    /// that a caller can go on polling.
    /// </summary>
    string? Saved(string key)
    {
        try
        {
            return JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(Path.Combine(folder, "save.json"))).TryGetProperty(key, out var value) ? value.ToString() : null;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
