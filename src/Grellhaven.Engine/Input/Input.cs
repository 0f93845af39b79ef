namespace Grellhaven.Engine;

/// <summary>Queues what the host reports and hands it to the scene at the start of the next frame, so that no short tap is lost.</summary>
public sealed class Input
{
    /// <summary>The pointer id of the mouse, which unlike a finger stays where it is when it lets go.</summary>
    public const int MouseId = -1;

    const float DragThreshold = 12;

    /// <summary>
    /// A press that follows the last touch by less than this goes on the stream of taps that touch belonged to: a player tapping
    /// away lifts his finger for far less between two taps, and one who stops to look at something new pauses for longer.
    /// </summary>
    public const float StreamPause = 0.4f;

    enum Kind { Press, Move, Release, Wheel, KeyDown, KeyUp }

    readonly record struct Report(Kind Kind, int Id, Vector2 Position = default, float Notches = 0);

    readonly World world;
    readonly Queue<Report> reports = new();
    readonly List<Pointer> pointers = [];
    readonly List<Node> shields = [];
    readonly HashSet<Key> held = [], wentDown = [], wentUp = [];
    readonly Pointer cursor = new();

    /// <summary>When the current stream of taps began, and when a finger was last lifted.</summary>
    double streamBegan = double.NegativeInfinity, liftedAt = double.NegativeInfinity;

    internal Input(World world) => this.world = world;

    /// <summary>The current world's input.</summary>
    public static Input Current => World.Current.Input;

    /// <summary>While false, a second finger is ignored.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The fingers that are down, oldest first.</summary>
    public IReadOnlyList<Pointer> Pointers => pointers;

    /// <summary>Where the mouse or the latest finger is, pressed or not; null once that finger has been lifted.</summary>
    public Pointer? Cursor { get; private set; }

    /// <summary>The node that the latest press landed on.</summary>
    public Node? LastPressed { get; private set; }

    /// <summary>The wheel's notches in this frame, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>Whether some node keeps touches and keys to itself.</summary>
    public bool IsShielded => shields.Count > 0;

    /// <summary>
    /// When the stream of taps began that a press made now would go on: the stream going on while a finger is down or was lifted
    /// less than <see cref="StreamPause"/> ago, else now. While a press or a release is handed out, that of its finger.
    /// </summary>
    public double StreamBegan => pointers.Count > 0 || world.UnscaledNow - liftedAt < StreamPause ? streamBegan : world.UnscaledNow;

    /// <summary>Whether the touches of this frame are being handed out now, so that what the scene does meanwhile is the player's doing.</summary>
    public bool IsDispatching { get; private set; }

    /// <summary>Whether the key went down in this frame, and no shield keeps it from <paramref name="listener"/>.</summary>
    public static bool Pressed(Key key, Node? listener = null) => Current is { wentDown.Count: > 0 } input && input.wentDown.Contains(key) && input.Reaches(listener);

    /// <summary>The same, for a key that exists only in developer mode.</summary>
    public static bool DeveloperPressed(Key key) => Pressed(key) && World.Current.Host.DeveloperMode;

    /// <summary>Whether such a key was let go in this frame.</summary>
    public static bool DeveloperReleased(Key key) => Current.wentUp.Contains(key) && !Current.IsShielded && World.Current.Host.DeveloperMode;

    public static bool Held(Key key) => Current.held.Contains(key) && !Current.IsShielded;

    /// <summary>Lets go of every finger, and from now on keeps touches and keys from all that lies outside <paramref name="owner"/>. The latest shield counts.</summary>
    public void RaiseShield(Node owner)
    {
        shields.Remove(owner);
        shields.Add(owner);
        ReleaseAll();
    }

    public void LowerShield(Node owner)
    {
        // The key that closed a shielded screen must not also close what lay under it.
        if (shields.Remove(owner))
            wentDown.Clear();
    }

    public void ReportPress(int id, Vector2 position) => reports.Enqueue(new(Kind.Press, id, position));
    public void ReportMove(int id, Vector2 position) => reports.Enqueue(new(Kind.Move, id, position));
    public void ReportRelease(int id, Vector2 position) => reports.Enqueue(new(Kind.Release, id, position));
    public void ReportWheel(Vector2 position, float notches) => reports.Enqueue(new(Kind.Wheel, 0, position, notches));
    public void ReportKey(Key key, bool down) => reports.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, (int)key));

    /// <summary>The topmost node that takes a touch at a canvas point.</summary>
    public Node? HitTest(Vector2 point) => Hit(point).Node;

    /// <summary>The nearest node, from <paramref name="node"/> upwards, with a live handler of a kind.</summary>
    public static Node? Nearest<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (Handles<T>(node.Components[i]))
                    return node;
            }
        }
        return null;
    }

    internal void Dispatch()
    {
        wentDown.Clear();
        wentUp.Clear();
        Wheel = 0;
        foreach (var pointer in pointers)
            pointer.FrameDelta = default;
        IsDispatching = true;
        try
        {
            while (reports.TryDequeue(out var report))
                Handle(report);
        }
        finally
        {
            IsDispatching = false;
        }
    }

    /// <summary>Lets go of every finger and key, without a click.</summary>
    internal void ReleaseAll()
    {
        held.Clear();
        while (pointers.Count > 0)
        {
            pointers[0].Clicked = null;
            Release(pointers[0]);
        }
    }

    bool Reaches(Node? node) => !IsShielded || node?.IsWithin(shields[^1]) == true;

    (Node? Node, int Order) Hit(Vector2 point) => world.Stage.HitTest(world.Root, point) is var hit && Reaches(hit.Node) ? hit : default;

    void Handle(Report report)
    {
        if (report.Kind is Kind.Press or Kind.Move or Kind.Release)
            (cursor.Position, Cursor) = (report.Position, report is { Kind: Kind.Release, Id: not MouseId } ? null : cursor);

        switch (report.Kind)
        {
            case Kind.Press when Find(report.Id) is null && (MultiTouch || pointers.Count == 0) && Reaches(IsShielded ? HitTest(report.Position) : null):
                Press(report.Id, report.Position);
                break;
            case Kind.Move or Kind.Release when Find(report.Id) is { } pointer:
                Move(pointer, report.Position);
                if (report.Kind == Kind.Release)
                    Release(pointer);
                break;
            case Kind.Wheel when !IsShielded:
                Wheel += report.Notches;
                Send(Nearest<IWheelHandler>(HitTest(report.Position)), report.Notches, static (IWheelHandler h, float notches) => h.OnWheel(notches));
                break;
            case Kind.KeyDown when held.Add((Key)report.Id):
                wentDown.Add((Key)report.Id);
                break;
            case Kind.KeyUp when held.Remove((Key)report.Id):
                wentUp.Add((Key)report.Id);
                break;
        }
    }

    Pointer? Find(int id)
    {
        foreach (var pointer in pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }
        return null;
    }

    void Press(int id, Vector2 position)
    {
        // Before hit-testing, so that what takes no press of a stream already knows to which this one belongs.
        streamBegan = StreamBegan;
        var (hit, order) = Hit(position);
        var pointer = new Pointer
        {
            Id = id,
            Position = position,
            PressPosition = position,
            PressedAt = world.UnscaledNow,
            StreamBegan = streamBegan,
            Hit = hit,
            HitOrder = order,
            Pressed = Nearest<IPressHandler>(hit),
            Clicked = Nearest<IClickHandler>(hit),
            Dragged = Nearest<IDragHandler>(hit),
        };
        pointers.Add(pointer);
        LastPressed = hit;
        Send(pointer.Pressed, pointer, static (IPressHandler h, Pointer p) => h.OnPress(p));
    }

    static void Move(Pointer pointer, Vector2 position)
    {
        if (position == pointer.Position)
            return;
        pointer.Delta = position - pointer.Position;
        pointer.FrameDelta += pointer.Delta;
        pointer.Position = position;

        if (!pointer.IsDragging && pointer.Dragged is { } dragged && (HasStrayed(pointer) || DragsAtOnce(dragged)))
        {
            pointer.IsDragging = true;
            pointer.Clicked = null;
            if (pointer.Pressed != pointer.Dragged)
                EndPress(pointer);
            Send(pointer.Dragged, pointer, static (IDragHandler h, Pointer p) => h.OnBeginDrag(p));
        }
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (IDragHandler h, Pointer p) => h.OnDrag(p));
    }

    void Release(Pointer pointer)
    {
        liftedAt = world.UnscaledNow;
        pointers.Remove(pointer);
        EndPress(pointer);
        if (pointer.IsDragging)
            Send(pointer.Dragged, pointer, static (IDragHandler h, Pointer p) => h.OnEndDrag(p));
        if (pointer.Clicked is null)
            return;

        // A button may shrink or move away under a resting finger and still be clicked, but not once something has covered it.
        var (hit, order) = Hit(pointer.Position);
        if (Nearest<IClickHandler>(hit) == pointer.Clicked || (!HasStrayed(pointer) && order <= pointer.HitOrder))
            Send(pointer.Clicked, pointer, static (IClickHandler h, Pointer p) => h.OnClick(p));
    }

    static void EndPress(Pointer pointer)
    {
        // The handler hears of the release even if its node was hidden meanwhile, or it would stay pressed.
        foreach (var handler in pointer.Pressed.Alive()?.Components.OfType<IPressHandler>().ToArray() ?? [])
            World.Guard((handler, pointer), static call => call.handler.OnRelease(call.pointer));
        pointer.Pressed = null;
    }

    static bool HasStrayed(Pointer pointer) => Vector2.Distance(pointer.Position, pointer.PressPosition) > DragThreshold;

    static bool DragsAtOnce(Node node) => node.Components.Any(static component => component is IDragHandler { DragsAtOnce: true });

    static bool Handles<T>(Component component) where T : class =>
        component is T && component.IsLive && (typeof(T) != typeof(IDragHandler) || ((IDragHandler)component).WantsDrags);

    static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        for (int i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (Handles<T>(node.Components[i]))
                World.Guard((Handler: (T)(object)node.Components[i], argument, call), static c => c.call(c.Handler, c.argument));
        }
    }
}
