namespace Grellhaven.Engine;

/// <summary>One run of a game: its scene, time, chance, store and log, and all state that the game reaches statically.</summary>
public sealed class World
{
    [ThreadStatic] static World? current;
    static int slotCount;

    readonly CallList updates = new(), fixedUpdates = new(), lateUpdates = new();
    readonly Queue<Component> starting = new();
    readonly Queue<Node> dying = new();
    readonly Queue<Action> spareWork = new();
    object?[] locals = [];
    double fixedDebt;

    /// <summary>Opens the host's store and becomes this thread's current world.</summary>
    public World(Host host, int seed)
    {
        Host = host;
        Random = new Random(seed);
        Store = new KeyValueStore(host.DataFolder is { } folder ? Path.Combine(folder, "save.json") : null, Log, host.DefersSaves);
        Root = new Node("Scene");
        Root.BecomeRoot();
        Input = new Input(this);
        if (host.LogListener is { } listener)
            Log.Written += listener;
        MakeCurrent();
        Store.Load();
    }

    /// <summary>The world that runs on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public Host Host { get; }
    public Random Random { get; }
    public LogBook Log { get; } = new();
    public KeyValueStore Store { get; }
    public Input Input { get; }

    /// <summary>The top of the scene, measured in world units.</summary>
    public Node Root { get; }

    /// <summary>The frames a second that the game asks of its host.</summary>
    public int FrameRate { get; set; } = 30;

    /// <summary>Whether the game asks its host to keep the screen from going to sleep.</summary>
    public bool KeepsScreenAwake { get; set; }

    /// <summary>The speed of game time; 0 stops it.</summary>
    public float TimeScale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>The game time that has passed since the last fixed step.</summary>
    public float FixedRemainder => (float)fixedDebt;

    public bool HasFocus { get; private set; } = true;

    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal TriggerSweep Triggers { get; } = new();
    internal Stage Stage { get; } = new();

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use. It stands in for static fields.</summary>
    public static T Local<T>() where T : class, new()
    {
        var world = Current;
        int slot = Slot<T>.Index;
        if (slot < world.locals.Length && world.locals[slot] is T known)
            return known;

        var made = new T();
        if (slot >= world.locals.Length)
            Array.Resize(ref world.locals, slot + 32);
        world.locals[slot] = made;
        return made;
    }

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasted <paramref name="seconds"/>.</summary>
    public void Step(float seconds)
    {
        current = this;
        FrameCount++;
        UnscaledDelta = Math.Min(seconds, Time.LongestFrame);
        Delta = UnscaledDelta * TimeScale;
        UnscaledNow += UnscaledDelta;
        Now += Delta;

        Input.Dispatch();
        StartNewcomers();
        Triggers.Sweep();
        for (fixedDebt += Delta; fixedDebt >= Time.FixedDelta; fixedDebt -= Time.FixedDelta)
            fixedUpdates.Call(static c => c.FixedUpdate());
        StartNewcomers();
        updates.Call(static c => c.Update());
        Scheduler.Advance(this);
        Tweener.Advance(this);
        StartNewcomers();
        lateUpdates.Call(static c => c.LateUpdate());
        Scheduler.EndFrame(this);
        while (dying.TryDequeue(out var node))
            node.Bury();
    }

    /// <summary>
    /// Leaves a job for a moment when a frame has time to spare: work that the game would otherwise do during a frame of play,
    /// which it then finds done. A host that never has time to spare, as a headless one, never runs it.
    /// </summary>
    public void WhenIdle(Action job) => spareWork.Enqueue(job);

    /// <summary>Runs the oldest job left for time to spare.</summary>
    /// <returns>Whether there was one.</returns>
    public bool RunIdle()
    {
        if (!spareWork.TryDequeue(out var job))
            return false;
        current = this;
        Guard(job);
        return true;
    }

    /// <summary>Replaces the contents of <paramref name="list"/> with the scene as it stands.</summary>
    public void Draw(DrawList list) => Stage.Draw(Root, list);

    /// <summary>Tells every active component that the window gained or lost the focus.</summary>
    public void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.ReleaseAll();
        Broadcast(c => c.OnFocus(focused));
    }

    /// <summary>A normal quit: every active component hears of it, then what was committed to the store reaches the disk.</summary>
    public void Quit()
    {
        Broadcast(static c => c.OnQuit());
        Halt();
    }

    /// <summary>Ends the run without a word to the game, which only gets to release threads and files.</summary>
    public void Halt()
    {
        current = this;
        Store.Flush();
        foreach (var resource in Root.GetAllBelow<IDisposable>(includeInactive: true).Concat(locals.OfType<IDisposable>()))
            Guard(resource, static r => r.Dispose());
    }

    /// <summary>Runs a callback of the game. An exception is logged, and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Engine.Log.Exception(exception);
        }
    }

    internal static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static call => call());
    }

    internal void Enlist(Component component)
    {
        if (component.HasStarted)
            Schedule(component);
        else
            starting.Enqueue(component);
    }

    internal void Doom(Node node) => dying.Enqueue(node);

    void Schedule(Component component)
    {
        var wanted = component.Overrides;
        if ((wanted & Callbacks.Update) != 0) updates.Add(component);
        if ((wanted & Callbacks.FixedUpdate) != 0) fixedUpdates.Add(component);
        if ((wanted & Callbacks.LateUpdate) != 0) lateUpdates.Add(component);
    }

    void StartNewcomers()
    {
        while (starting.TryDequeue(out var component))
        {
            if (component.HasStarted || !component.IsLive)
                continue;
            component.HasStarted = true;
            Schedule(component);
            Guard(component, static c => c.Start());
        }
    }

    void Broadcast(Action<Component> callback)
    {
        current = this;
        foreach (var component in Root.GetAllBelow<Component>())
        {
            if (component.IsLive)
                Guard(component, callback);
        }
    }

    static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount) - 1;
    }
}
