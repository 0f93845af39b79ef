using System.Diagnostics;

namespace Grellhaven;

/// <summary>An X server without a monitor, on which the real executable runs and is worked from outside. Linux only.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly Process server;
    readonly List<Process> games = [];

    /// <summary>The default size, just large enough for a full-sized window.</summary>
    public const int DefaultWidth = 800, DefaultHeight = 1400;

    public VirtualScreen(int width = DefaultWidth, int height = DefaultHeight)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new DriverException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Starts the executable; with a null <paramref name="display"/>, on none at all.</summary>
    public static Process StartGame(string? display, params string[] arguments)
    {
        var start = Dotnet(display, [Path.Combine(AppContext.BaseDirectory, "Grellhaven.Desktop.dll"), .. arguments]);
        start.RedirectStandardError = true;
        return Process.Start(start)!;
    }

    /// <summary>How to start a program on a display, in English and with a sound device that nobody hears.</summary>
    public static ProcessStartInfo Dotnet(string? display, params string[] arguments) => new("dotnet", arguments)
    {
        Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = Path.GetTempPath(), ["SDL_AUDIO_DRIVER"] = "dummy", ["LANG"] = "en_US.UTF-8" },
    };

    /// <summary>Waits, by the real clock, until something is so.</summary>
    public static void WaitUntil(Func<bool> condition, string what, double seconds = 90)
    {
        if (!SpinWait.SpinUntil(() => condition() || Pause(), TimeSpan.FromSeconds(seconds)))
            throw new DriverException($"After {seconds} s it is still not so that {what}.");

        static bool Pause()
        {
            Thread.Sleep(50);
            return false;
        }
    }

    /// <summary>Starts the game on a data folder and waits for its window.</summary>
    public Process Play(string dataFolder)
    {
        var game = StartGame(Display, "--data-dir", dataFolder);
        games.Add(game);
        WaitUntil(() => game.HasExited ? throw new DriverException($"The game ended at once: {game.StandardError.ReadToEnd()}") : WindowOf(game) != "", "the window is open");
        return game;
    }

    /// <summary>Clicks at a point of the canvas, in a window of full size.</summary>
    public void Click(Process game, Vector2 point) =>
        Run("xdotool", "mousemove", "--window", WindowOf(game), $"{(int)(Canvas.Width / 2 + point.X)}", $"{(int)(Canvas.Height / 2 - point.Y)}", "click", "1");

    /// <summary>Presses a key by its X name, such as "Escape".</summary>
    public void Press(Process game, string key) => Run("xdotool", "windowfocus", WindowOf(game), "key", key);

    /// <summary>Sends a signal such as "TERM" and waits for the game to end.</summary>
    public void Signal(Process game, string signal)
    {
        Run("sh", "-c", "kill -s \"$0\" \"$1\"", signal, $"{game.Id}");
        WaitUntil(() => game.HasExited, "the game has ended");
    }

    public void Dispose()
    {
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
            game.Dispose();
        }

        // Asked politely, the server removes its socket and lock.
        Signal(server, "TERM");
        server.Dispose();
    }

    string WindowOf(Process game) => Run("xdotool", "search", "--all", "--onlyvisible", "--pid", $"{game.Id}", "--name", "^Grellhaven$").Split('\n')[0];

    string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = Display } })!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}
