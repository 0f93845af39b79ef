namespace Grellhaven.Engine;

/// <summary>A finger, or the mouse with its button held. Positions are in canvas units.</summary>
public sealed class Pointer
{
    public int Id { get; internal init; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal init; }

    /// <summary>When the finger went down, in unscaled seconds since the launch.</summary>
    public double PressedAt { get; internal init; }

    /// <summary>When the stream of taps that this press goes on began: at this press, if it followed a pause.</summary>
    public double StreamBegan { get; internal init; }

    /// <summary>The movement that the current event reports.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>All movement in this frame.</summary>
    public Vector2 FrameDelta { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The node that the press landed on.</summary>
    public Node? Hit { get; internal init; }

    internal int HitOrder { get; init; }
    internal Node? Pressed { get; set; }
    internal Node? Clicked { get; set; }
    internal Node? Dragged { get; init; }

    /// <summary>The position in a node's own units.</summary>
    public Vector2 In(Node node) => node.ToLocal(Position / Canvas.UnitsPerWorldUnit);

    /// <summary>Lifting this finger will click nothing.</summary>
    public void CancelClick() => Clicked = null;
}

/// <summary>Hears presses on its node and on what lies below it.</summary>
public interface IPressHandler
{
    void OnPress(Pointer pointer);

    /// <summary>The finger was lifted, or has begun to drag something else.</summary>
    void OnRelease(Pointer pointer);
}

public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

public interface IDragHandler
{
    /// <summary>While false, drags rise to the next handler above.</summary>
    bool WantsDrags => true;

    /// <summary>While true, the least movement is a drag: there is no click to tell it from.</summary>
    bool DragsAtOnce => false;

    void OnBeginDrag(Pointer pointer);
    void OnDrag(Pointer pointer);
    void OnEndDrag(Pointer pointer);
}

public interface IWheelHandler
{
    /// <param name="notches">Positive away from the player.</param>
    void OnWheel(float notches);
}

/// <summary>Decides whether its node and those below it take a touch or let it through.</summary>
public interface ITouchFilter
{
    bool TakesTouchAt(Vector2 point);
}
