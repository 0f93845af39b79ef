/*
 * Reads the command line, then plays one game from start to exit code. Signals and the closing of
 * the window both end the game loop, so either way the world quits and everything is disposed in
 * order.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Keep saves, content and logs in this folder.", HelpName = "DIR" };
        var dev = new Option<bool>("--dev") { Description = "Turn on the developer keys and console." };
        var command = new RootCommand("Grellhaven, an idle game of the cartoon West.") { dataDir, dev };
        command.SetAction(given => Play(given.GetValue(dataDir), given.GetValue(dev)));

        var parsed = command.Parse(args);
        // Only the first error is reported; otherwise Invoke runs the action, and what Play
        // returns becomes the exit code.
        return parsed.Errors is [var error, ..] ? Refuse(error.Message) : parsed.Invoke();
    }

    static int Play(string? dataDir, bool developerMode)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitNormally);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitNormally);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitNormally);
        try
        {
            // Taken before the game is built and released after it is disposed, so the lock covers
            // the game's whole life.
            using var folder = new DataFolder(dataDir);
            var assets = new Assets(Path.Combine(AppContext.BaseDirectory, "assets"));
            using var game = new DesktopGame(assets, folder.Path, developerMode, Random.Shared.Next());
            GrellhavenGame.Start(game.World);
            game.PlayUntil(() => stop.IsCancellationRequested);
            game.World.Quit();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or SettingsException)
        {
            return Refuse(problem.Message);
        }

        void QuitNormally(PosixSignalContext signal)
        {
            // Cancelling the signal keeps the system from ending the process at once; the loop
            // then sees the token before its next frame.
            signal.Cancel = true;
            stop.Cancel();
        }
    }

    static int Refuse(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
