using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>A world in a window, with sound.</summary>
public sealed class DesktopGame : IDisposable
{
    // A hidden window still plays, in fewer and longer frames.
    static readonly TimeSpan HiddenFrame = TimeSpan.FromSeconds(1.0 / 10);

    // The time that a frame must have left to take on a job that the game left for spare time: more than any such job takes.
    static readonly TimeSpan IdleMargin = TimeSpan.FromMilliseconds(5);

    readonly Speaker speaker;

    public DesktopGame(Assets assets, string dataFolder, bool developerMode, int seed)
    {
        Display = new Display(assets);
        speaker = new Speaker();
        World = new World(new Host
        {
            DataFolder = dataFolder,
            Assets = assets,
            Text = Display.Fonts,
            Shell = new DesktopShell(assets, Display.Fonts),
            Mixer = speaker.Mixer,
            Language = Display.Language,
            DeveloperMode = developerMode,
            LoadingOver = Display.LoadingOver,
            LogListener = Report,
        }, seed);
    }

    public Display Display { get; }
    public World World { get; }

    /// <summary>Plays by the real clock until the window is closed or <paramref name="isOver"/>.</summary>
    public void PlayUntil(Func<bool> isOver)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        while (!Display.Window.WantsToClose && !isOver())
        {
            var now = clock.Elapsed;
            Display.Window.Poll(World);
            Display.Update(World, (float)(now - last).TotalSeconds);
            Display.Present();
            last = now;

            // Where the display paces the frames itself, there is nothing left to wait for.
            due += Display.IsDrawing ? TimeSpan.FromSeconds(1.0 / World.FrameRate) : HiddenFrame;
            while (due - clock.Elapsed > IdleMargin && World.RunIdle())
            {
            }
            if (due - clock.Elapsed is { TotalMilliseconds: >= 2 } spare)
                Thread.Sleep(spare);
            else if (due < now)
                due = now;
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        Display.Dispose();
    }

    static void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Console.Error.Write($"{entry.Message}\n{entry.StackTrace}");
    }
}
