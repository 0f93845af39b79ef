using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>The window with all that it takes to show a world in it.</summary>
public sealed class Display : IDisposable
{
    // How long the first frame at a window size waits for its pictures. After that the game plays on, and the window keeps the
    // last frame that was whole. Later frames never wait: what they lack fades in once it is painted.
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    readonly IDisposable? trimming = NativeHeap.KeepSmall();
    readonly SvgRasteriser rasteriser = new();
    readonly CancellationTokenSource closing = new();
    readonly DrawList list = new();
    readonly Task<Pixels> icon;
    // The frames, buttons, icons and badges that every dialog is made of. Painted ahead, they are there when a dialog first opens.
    static readonly string[] Shared = ["ui/", "icons/", "frames/"];

    readonly Assets assets;
    bool isShown, isPaintedAhead;

    // Whether a loading screen has closed in this process.
    static volatile bool isLoaded;
    long presenting;

    /// <param name="followsMonitor">Whether presenting a frame waits for the monitor.</param>
    public Display(Assets assets, bool followsMonitor = true)
    {
        // The first picture takes longest by far, so it is started before the window is.
        this.assets = assets;
        icon = System.Threading.Tasks.Task.Run(() => rasteriser.Rasterise(assets.FindPicture("icons/app")!, 0.5f));
        Window = new GameWindow(followsMonitor);
        Language = GameWindow.SystemLanguage();
        Fonts = new FontBook(Language);
        Renderer = new Renderer(Window.Gpu, Fonts, rasteriser) { Patience = Patience };
        ReadingAhead = new(() => ReadAhead(assets), TaskCreationOptions.LongRunning);
    }

    public GameWindow Window { get; }
    public Renderer Renderer { get; }
    public string Language { get; }
    public FontBook Fonts { get; }

    /// <summary>The pictures read so far, and the bytes that they are kept in.</summary>
    public (int Pictures, long Bytes) PicturesKept => rasteriser.Kept;

    /// <summary>The reading of every picture, which starts once the window is up. After it none takes longer than its painting.</summary>
    public System.Threading.Tasks.Task ReadingAhead { get; }

    /// <summary>Whether the last frame reached the window.</summary>
    public bool IsUpToDate { get; private set; }

    /// <summary>Whether the last frame reached the window with every picture that it shows.</summary>
    public bool IsComplete => IsUpToDate && Renderer.Unready == 0;

    /// <summary>Whether frames are drawn: not while the window is minimised.</summary>
    public bool IsDrawing => !isShown || Window.IsVisible;

    /// <summary>The game's share of a frame: the update and the draw list.</summary>
    public void Update(World world, float seconds)
    {
        long start = Stopwatch.GetTimestamp();
        world.Step(seconds);
        long stepped = Stopwatch.GetTimestamp();
        if (IsDrawing)
            world.Draw(list);
        LastUpdate = (FrameCosts.Milliseconds(stepped - start), FrameCosts.Milliseconds(Stopwatch.GetTimestamp() - stepped));
    }

    /// <summary>The milliseconds that the last update took to step the world, and to list what it shows.</summary>
    public (double Stepping, double Listing) LastUpdate { get; private set; }

    /// <summary>
    /// What the host does as the loading screen closes: it hands back what loading left behind, and once the street is whole,
    /// frames go before pictures.
    /// </summary>
    public static void LoadingOver()
    {
        NativeHeap.HandBack();
        isLoaded = true;
    }

    /// <summary>The host's share of a frame. The window first appears when it has a whole picture to show.</summary>
    public void Present()
    {
        if (!IsDrawing)
            return;
        long start = Stopwatch.GetTimestamp();
        Window.Clear();
        presenting += Stopwatch.GetTimestamp() - start;
        IsUpToDate = Renderer.Draw(list, Window.Viewport);
        if (isLoaded && IsComplete)
            Background.PlayBegins();
        if (IsUpToDate && isShown)
        {
            start = Stopwatch.GetTimestamp();
            Background.Hold();
            try
            {
                Window.Present();
            }
            finally
            {
                Background.Release();
            }
            presenting += Stopwatch.GetTimestamp() - start;
            if (!isPaintedAhead && ReadingAhead.IsCompleted)
            {
                isPaintedAhead = true;
                Renderer.PaintAhead(assets.PictureNames.Where(name => Shared.Any(folder => name.StartsWith(folder, StringComparison.Ordinal))).Select(name => assets.FindPicture(name)!));
            }
        }
        else if (IsUpToDate)
        {
            // What was drawn while the window was hidden may be lost, so the frame is drawn again.
            using var pixels = icon.Result;
            Window.Show(pixels);
            isShown = true;
            ReadingAhead.Start();
            Present();
        }
    }

    /// <summary>Where the host's share of the frames since the last call went.</summary>
    public FrameCosts TakeCosts()
    {
        var costs = Renderer.TakeCosts();
        costs.Presenting = FrameCosts.Milliseconds(presenting);
        presenting = 0;
        return costs;
    }

    public void Dispose()
    {
        closing.Cancel();
        trimming?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }

    void ReadAhead(Assets assets)
    {
        Background.GiveWay();
        var parts = assets.Rigs.Names.SelectMany(name => assets.Rigs[name].Pictures).Distinct().ToList();
        var wholes = assets.PictureNames.Except(parts.Select(part => part.Name)).Select(name => assets.FindPicture(name)!);
        foreach (var picture in wholes.Concat(parts).TakeWhile(_ => !closing.IsCancellationRequested))
            rasteriser.ReadAhead(picture);

        // Reading leaves much behind, and nothing later in the game would make the collector hand it back.
        NativeHeap.HandBack();
    }
}
