namespace Grellhaven;

/// <summary>
/// The input of one map. It gathers a frame's drags and arrow keys into one move, and its wheel turns and pinches into one zoom,
/// and reports them late in that frame.
/// </summary>
public sealed class TouchUtils : Component, IDragHandler, IWheelHandler
{
    /// <summary>How much the gap between two fingers must change for a step, so that trembling zooms nothing.</summary>
    const float PinchSlack = 12;

    /// <summary>What is moved and scaled.</summary>
    public Node target = null!;

    /// <summary>The zoom, which becomes the target's scale.</summary>
    public float distance = 1;

    /// <summary>The arrow keys' speeds, in canvas units a second.</summary>
    public float xSpeed = 250, ySpeed = 120;

    /// <summary>One step of zoom.</summary>
    public float dis = 0.05f;

    public float minDistance = 1, maxDistance = 20;
    public Action<Node>? moveEvent, zoomEvent;
    public bool OpenZoom, OpenMove;

    /// <summary>How far the target is to move in this frame, in canvas units.</summary>
    public Vector2 touchDeltaPosition;

    Vector2 oldPosition1, oldPosition2;
    bool isZooming, isPinching;

    /// <summary>Whether two fingers are further apart than they were.</summary>
    public static bool isEnlarge(Vector2 oP1, Vector2 oP2, Vector2 nP1, Vector2 nP2) => Vector2.Distance(nP1, nP2) > Vector2.Distance(oP1, oP2);

    /// <summary>Scales the target by the zoom, about the middle of the screen.</summary>
    public void ApplyZoom()
    {
        var place = target.LocalPosition * (distance / target.Scale);
        target.Scale = distance;
        MoveTo(place);
    }

    /// <summary>Narrows the places where the target may stand at its scale, which are given.</summary>
    public Func<Rect, Rect>? narrow;

    /// <summary>Moves the target as near to a place as it can be while it fills the screen.</summary>
    public void MoveTo(Vector2 place)
    {
        var allowed = Allowed();
        target.LocalPosition = Vector2.Clamp(place, allowed.Min, allowed.Max);
    }

    /// <summary>Where the target may stand at its scale: anywhere that keeps the screen filled, unless narrowed.</summary>
    public Rect Allowed()
    {
        var room = Vector2.Max(Vector2.Zero, (target.Size * target.Scale - Canvas.Size) / 2);
        return narrow?.Invoke(new(-room, room)) ?? new(-room, room);
    }

    /// <summary>Shows the target at a zoom, with a point of it in the middle of the screen.</summary>
    public void LookAt(Vector2 point, float zoom)
    {
        target.Scale = distance = zoom;
        MoveTo(-point * zoom);
    }

    // The map catches up with the way that the finger went before it counted as a drag.
    void IDragHandler.OnBeginDrag(Pointer pointer) => touchDeltaPosition += pointer.Position - pointer.Delta - pointer.PressPosition;
    void IDragHandler.OnDrag(Pointer pointer) => touchDeltaPosition += pointer.Delta;
    void IDragHandler.OnEndDrag(Pointer pointer) { }
    void IWheelHandler.OnWheel(float notches) => Zoom(notches);

    protected override void Update()
    {
        if (Input.Current.Pointers is [var first, var second, ..] && first.Hit?.IsWithin(Node) == true && second.Hit?.IsWithin(Node) == true)
            Pinch(first, second);
        else
            isPinching = false;
        ReadArrowKeys();
    }

    protected override void LateUpdate()
    {
        if (OpenMove && touchDeltaPosition != Vector2.Zero)
            moveEvent?.Invoke(target);
        if (isZooming)
        {
            // Rounded, so that steps land exactly on the zooms at which something changes.
            distance = Math.Clamp(MathF.Round(distance, 3), minDistance, maxDistance);
            zoomEvent?.Invoke(target);
        }
        (touchDeltaPosition, isZooming) = (Vector2.Zero, false);
    }

    void Zoom(float steps)
    {
        if (OpenZoom)
            (distance, isZooming) = (distance + steps * dis, true);
    }

    void Pinch(Pointer first, Pointer second)
    {
        Log.Error($"{Input.Current.Pointers.Count}******{first.FrameDelta != Vector2.Zero}********{second.FrameDelta != Vector2.Zero}");
        first.CancelClick();
        second.CancelClick();
        touchDeltaPosition = Vector2.Zero;
        if (isPinching)
        {
            if (Math.Abs(Vector2.Distance(first.Position, second.Position) - Vector2.Distance(oldPosition1, oldPosition2)) < PinchSlack)
                return;
            Zoom(isEnlarge(oldPosition1, oldPosition2, first.Position, second.Position) ? 1 : -1);
        }
        (oldPosition1, oldPosition2, isPinching) = (first.Position, second.Position, true);
    }

    // The keys push the map, as a finger does. They rest while a dialog covers it.
    void ReadArrowKeys()
    {
        var way = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up));
        if (way != Vector2.Zero && Input.Current.HitTest(Vector2.Zero)?.IsWithin(Node) == true)
            touchDeltaPosition += way * new Vector2(xSpeed, ySpeed) * Time.Delta;

        static int Axis(Key less, Key more) => (Input.Held(more) ? 1 : 0) - (Input.Held(less) ? 1 : 0);
    }
}
