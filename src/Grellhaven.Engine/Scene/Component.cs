using System.Collections.Concurrent;
using System.Reflection;

namespace Grellhaven.Engine;

[Flags]
enum Callbacks { None = 0, Update = 1, FixedUpdate = 2, LateUpdate = 4 }

/// <summary>A behaviour of a <see cref="Engine.Node"/>. One that holds a thread or a file implements <see cref="IDisposable"/>, and is disposed when it or the world ends.</summary>
public abstract class Component
{
    static readonly ConcurrentDictionary<Type, Callbacks> overridesByType = new();

    bool isAwake, isRemoved;

    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no callbacks, and a disabled graphic is neither drawn nor touched.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => isRemoved || Node.IsDestroyed;

    internal bool HasStarted { get; set; }

    /// <summary>Grows each time the component is switched off.</summary>
    internal int Life { get; private set; }

    /// <summary>Grows each time its timed sequences are stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    internal Callbacks Overrides => overridesByType.GetOrAdd(GetType(), static type =>
        Enum.GetValues<Callbacks>()
            .Where(c => type.GetMethod(c.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes) is { } method
                && method.DeclaringType != typeof(Component))
            .Aggregate(Callbacks.None, (all, c) => all | c));

    /// <summary>Starts a timed sequence and runs it up to its first wait. It stops when the node is deactivated.</summary>
    public Routine Run(IEnumerator<Wait> steps) => World.Current.Scheduler.Run(this, steps);

    /// <summary>Stops every timed sequence of this component.</summary>
    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls <paramref name="action"/> after some game time, even if the node is inactive by then, but not if it is destroyed.</summary>
    public Routine After(float seconds, Action action) => World.Current.Scheduler.Delay(this, seconds, action);

    /// <summary>Takes this component off its node for good.</summary>
    public void Remove()
    {
        if (isRemoved)
            return;
        Node.Detach(this);
        Bury();
    }

    /// <summary>Once, when the node is first active in the scene. Parents wake before their children.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void Start() { }

    protected internal virtual void FixedUpdate() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame in which the node was destroyed, if the component ever woke.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnFocus(bool focused) { }
    protected internal virtual void OnQuit() { }

    /// <summary>A trigger of this node has met <paramref name="other"/>.</summary>
    protected internal virtual void OnTriggerEnter(Trigger other) { }

    /// <summary>Brings the component in line with its node. Any callback may change the node again, so each step looks afresh.</summary>
    internal void Sync()
    {
        if (!isAwake && !isRemoved && Node.ActiveInScene)
        {
            isAwake = true;
            World.Guard(this, static c => c.Awake());
        }
        if (!Node.ActiveInScene)
            StopRoutines();

        bool live = Enabled && !isRemoved && Node.ActiveInScene;
        if (live == IsLive)
            return;
        IsLive = live;
        if (live)
        {
            World.Current.Enlist(this);
            World.Guard(this, static c => c.OnEnable());
        }
        else
        {
            Life++;
            World.Guard(this, static c => c.OnDisable());
        }
    }

    internal void Bury()
    {
        isRemoved = true;
        StopRoutines();
        Sync();
        if (isAwake)
            World.Guard(this, static c => c.OnDestroy());
        (this as IDisposable)?.Dispose();
    }
}

public static class Lifetimes
{
    /// <summary>The component, or null when there is none or it has been destroyed.</summary>
    public static T? Alive<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;

    /// <summary>The node, or null when there is none or it has been destroyed.</summary>
    public static Node? Alive(this Node? node) => node is { IsDestroyed: false } ? node : null;
}
