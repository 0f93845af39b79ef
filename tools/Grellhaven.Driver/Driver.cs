using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Grellhaven.Desktop;

namespace Grellhaven;

/// <summary>The game did something that no player should meet, or did not offer what the driver was told to use.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>
/// Runs a world without a window, as fast as it will go, and works it as a player would. An exception that the game
/// logs, or a text that it finds no translation for, stops the driver at the end of that frame.
/// </summary>
public sealed partial class Driver : IDisposable
{
    const int KeptLogEntries = 2000;

    static readonly ConcurrentDictionary<string, FontBook> fontsByLanguage = new();

    readonly ConcurrentQueue<LogEntry> log = new(), faults = new();
    List<LogEntry>? tolerated;
    Camera? camera;
    int launches;

    Driver(LaunchOptions options, bool keepsFiles)
    {
        Options = options;
        Clock = new ManualClock(options.Clock);
        FramesPerSecond = options.FramesPerSecond;
        DataFolder = options.DataFolder ?? (keepsFiles ? Directory.CreateTempSubdirectory("grellhaven-").FullName : "");
        NewWorld();
    }

    public event Action? FrameEnded;

    public LaunchOptions Options { get; }
    public World World { get; private set; } = null!;
    public ManualClock Clock { get; }
    public RecordingShell Shell { get; } = new();
    public string DataFolder { get; }
    public float FramesPerSecond { get; set; }
    public bool IsRunning { get; private set; }
    public FontBook Fonts => fontsByLanguage.GetOrAdd(Options.Language, language => new FontBook(language));
    public Camera Camera => camera ??= new Camera(Fonts);

    /// <summary>The latest messages, across launches.</summary>
    public IEnumerable<LogEntry> Log => log;

    /// <summary>An empty world in which the game has not been started. It keeps files only if it is given a data folder.</summary>
    public static Driver Bare(LaunchOptions? options = null) => new(options ?? new(), keepsFiles: false);

    /// <summary>Runs one frame of a given length.</summary>
    public Driver Step(float seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Options.RunFrame(World, seconds);
        AfterFrame();
        FrameEnded?.Invoke();
        return Check();
    }

    public Driver Frames(int count)
    {
        for (int i = 0; i < count; i++)
            Step(1 / FramesPerSecond);
        return this;
    }

    public Driver Wait(float seconds) => Frames((int)Math.Ceiling(seconds * FramesPerSecond - 0.001));

    /// <summary>Plays until something is so, and fails if it is not within <paramref name="seconds"/>.</summary>
    public Driver WaitUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float frames = seconds * FramesPerSecond; !condition(); Frames(1))
        {
            if (frames-- <= 0)
                throw new DriverException($"After {seconds} s it is still not so that {what}");
        }
        return this;
    }

    /// <summary>The middle of a node on the canvas.</summary>
    public static Vector2 PlaceOf(Node node) => node.ToWorld(node.Rect.Centre) * Canvas.UnitsPerWorldUnit;

    /// <summary>A point at which a finger reaches the node, or null when it is hidden, covered, disabled or off screen.</summary>
    public Vector2? Reach(Node node)
    {
        ReadOnlySpan<Vector2> spots = [new(0, 0), new(-0.3f, 0), new(0.3f, 0), new(0, -0.3f), new(0, 0.3f)];
        foreach (var spot in node.ActiveInScene ? spots : [])
        {
            var point = node.ToWorld(node.Rect.Centre + spot * node.Size) * Canvas.UnitsPerWorldUnit;

            // A button inside the node takes the tap for itself.
            if (World.Input.HitTest(point) is { } hit && hit.IsWithin(node) && (Input.Nearest<IClickHandler>(hit) is not { } taker || node.IsWithin(taker)))
                return point;
        }
        return null;
    }

    public bool CanTap(Node node) => Reach(node) is not null;

    [OverloadResolutionPriority(1)]
    public bool CanTap(Component component) => CanTap(component.Node);

    /// <summary>Taps a node through hit-testing, and fails if a finger cannot reach it.</summary>
    public Driver Tap(Node node) => TapAt(MustReach(node));

    [OverloadResolutionPriority(1)]
    public Driver Tap(Component component) => Tap(component.Node);

    public Driver TapAt(Vector2 point) => HoldAt(point, 0);

    public Driver Hold(Node node, float seconds) => HoldAt(MustReach(node), seconds);

    [OverloadResolutionPriority(1)]
    public Driver Hold(Component component, float seconds) => Hold(component.Node, seconds);

    public Driver HoldAt(Vector2 point, float seconds)
    {
        World.Input.ReportPress(0, point);
        Frames(1).Wait(seconds);
        World.Input.ReportRelease(0, point);
        return Frames(1);
    }

    /// <summary>Presses a node and drags by some canvas units.</summary>
    public Driver Drag(Node node, Vector2 by, float seconds = 0.3f) => Drag(MustReach(node), MustReach(node) + by, seconds);

    public Driver Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        World.Input.ReportPress(0, from);
        for (int frame = 0, frames = Math.Max(1, (int)(seconds * FramesPerSecond)); frame <= frames; frame++)
        {
            World.Input.ReportMove(0, Vector2.Lerp(from, to, (float)frame / frames));
            Frames(1);
        }
        World.Input.ReportRelease(0, to);
        return Frames(1);
    }

    public Driver Wheel(Vector2 point, float notches)
    {
        World.Input.ReportWheel(point, notches);
        return Frames(1);
    }

    public Driver Press(Key key, float heldFor = 0)
    {
        World.Input.ReportKey(key, down: true);
        Frames(1).Wait(heldFor);
        World.Input.ReportKey(key, down: false);
        return Frames(1);
    }

    public Driver Back() => Press(Key.Escape);

    public Driver LoseFocus()
    {
        World.SetFocus(false);
        return Check();
    }

    public Driver GainFocus()
    {
        World.SetFocus(true);
        return Check();
    }

    /// <summary>Closes the window.</summary>
    public Driver Quit()
    {
        IsRunning = false;
        World.Quit();
        return Check();
    }

    /// <summary>Ends the process without warning. Only what the game had already sent to the disk remains.</summary>
    public Driver Kill()
    {
        IsRunning = false;
        World.Halt();
        return Check();
    }

    public Driver Screenshot(string path, float scale = 1)
    {
        Camera.Save(path, scale);
        return Check();
    }

    /// <summary>The labels that are shown.</summary>
    public List<Label> Labels(Node? within = null) => (within ?? World.Root).GetAllBelow<Label>().FindAll(label => label.IsLive && label.Text != "");

    /// <summary>Takes the faults that the game has logged, for a test that expects them.</summary>
    public List<LogEntry> Tolerating(Action action)
    {
        var taken = tolerated = [];
        action();
        tolerated = null;
        return taken;
    }

    public void Dispose()
    {
        if (IsRunning)
            World.Halt();
        camera?.Dispose();
        if (Options.DataFolder is null && DataFolder != "")
            Directory.Delete(DataFolder, recursive: true);
    }

    partial void AfterFrame();

    void NewWorld()
    {
        World = new World(new Host
        {
            DataFolder = DataFolder == "" ? null : DataFolder,
            DefersSaves = true,
            Assets = Repository.Assets,
            Text = Fonts,
            Shell = Shell,
            Clock = Clock,
            Language = Options.Language,
            Platform = Options.Platform,
            DeveloperMode = Options.DeveloperMode,
            LoadingOver = Options.LoadingOver,
            LogListener = Record,
        }, Options.Seed + 1000 * launches++);
        IsRunning = true;
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (log.Count > KeptLogEntries)
            log.TryDequeue(out _);
        if (entry.Level == LogLevel.Exception || entry.Message.StartsWith(LanguageManager.MissingKeyMessage, StringComparison.Ordinal))
            faults.Enqueue(entry);
    }

    Driver Check()
    {
        while (faults.TryDequeue(out var entry))
            (tolerated ?? throw new DriverException($"The game logged {entry.Message}\n{entry.StackTrace}")).Add(entry);
        return this;
    }

    Vector2 MustReach(Node node)
    {
        // As a player, the driver lets a dialog come up before it taps it.
        WaitUntil(() => TakesTaps(node), seconds: 1, $"the dialog of {node.Path} takes taps");
        return Reach(node) ?? throw new DriverException(node.ActiveInScene
            ? $"A tap on {node.Path} at {PlaceOf(node)} would land on {World.Input.HitTest(PlaceOf(node))?.Path ?? "nothing"}."
            : $"{node.Path} is not shown.");
    }

    /// <summary>Whether every view that holds a node takes taps.</summary>
    static bool TakesTaps(Node node)
    {
        for (Node? holder = node; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<UIView>() is { TakesTaps: false })
                return false;
        }
        return true;
    }
}
