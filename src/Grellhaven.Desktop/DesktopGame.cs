using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>A world in a window, with sound.</summary>
public sealed class DesktopGame : IDisposable
{
    // A hidden window still plays, in fewer and longer frames.
    static readonly TimeSpan HiddenFrame = TimeSpan.FromSeconds(1.0 / 10);

    readonly Speaker speaker;
    readonly DrawList list = new();
    Task<Picture[]>? figures;
    Task<Pixels>? icon;

    public DesktopGame(Assets assets, string dataFolder, bool developerMode, int seed)
    {
        Window = new GameWindow();
        speaker = new Speaker();
        string language = GameWindow.SystemLanguage();
        var fonts = new FontBook(language);
        Renderer = new Renderer(Window.Gpu, fonts) { Patience = TimeSpan.FromMilliseconds(12) };
        World = new World(new Host
        {
            DataFolder = dataFolder,
            Assets = assets,
            Text = fonts,
            Shell = new DesktopShell(assets, fonts),
            Mixer = speaker.Mixer,
            Language = language,
            DeveloperMode = developerMode,
            LogListener = Report,
        }, seed);

        icon = System.Threading.Tasks.Task.Run(() => new SvgRasteriser().Rasterise(assets.FindPicture("icons/app")!, 0.5f));
        figures = System.Threading.Tasks.Task.Run(() => assets.Rigs.Names.SelectMany(name => assets.Rigs[name].Pictures).Distinct().ToArray());
    }

    public GameWindow Window { get; }
    public Renderer Renderer { get; }
    public World World { get; }

    /// <summary>Plays until the window is closed or <paramref name="stop"/> is signalled, then quits normally.</summary>
    public void Run(CancellationToken stop)
    {
        var clock = Stopwatch.StartNew();
        TimeSpan last = default, due = default;
        while (!Window.WantsToClose && !stop.IsCancellationRequested)
        {
            var now = clock.Elapsed;
            Update((float)(now - last).TotalSeconds);
            Present();
            last = now;

            // Where the display paces the frames itself, there is nothing left to wait for.
            due += Window.IsVisible ? TimeSpan.FromSeconds(1.0 / World.FrameRate) : HiddenFrame;
            if (due - clock.Elapsed is { TotalMilliseconds: >= 2 } spare)
                Thread.Sleep(spare);
            else if (due < now)
                due = now;
        }
        World.Quit();
    }

    /// <summary>The game's share of a frame: input, update and the draw list.</summary>
    public void Update(float seconds)
    {
        Window.Poll(World);
        World.Step(seconds);
        if (Window.IsVisible)
            World.Draw(list);
    }

    /// <summary>The host's share of a frame.</summary>
    public void Present()
    {
        if (icon is { IsCompletedSuccessfully: true })
        {
            Window.SetIcon(icon.Result);
            icon = null;
        }
        if (figures is { IsCompletedSuccessfully: true })
            (Renderer.WorkAhead, figures) = (figures.Result, null);

        if (!Window.IsVisible)
            return;
        Window.Clear();
        Renderer.Draw(list, Window.Viewport);
        Window.Present();
    }

    public void Dispose()
    {
        Renderer.Dispose();
        speaker.Dispose();
        Window.Dispose();
    }

    static void Report(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
            Console.Error.Write($"{entry.Message}\n{entry.StackTrace}");
    }
}
