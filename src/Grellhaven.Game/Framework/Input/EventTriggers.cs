namespace Grellhaven;

/// <summary>Hands its node's presses, clicks and drags to callbacks. Without a drag callback it leaves drags to a list that it lies in.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IClickHandler, IDragHandler
{
    public Action<Node, Pointer>? onDown, onUp, onBeginDrag, onDrag, onDragEnd;
    public Action<Node>? onClick;

    public bool isEnabled { get => Enabled; set => Enabled = value; }

    bool IDragHandler.WantsDrags => (onBeginDrag ?? onDrag ?? onDragEnd) is not null;

    public static EventTriggerListener Get(Node go) => go.GetOrAdd<EventTriggerListener>();

    void IPressHandler.OnPress(Pointer pointer) => onDown?.Invoke(Node, pointer);
    void IPressHandler.OnRelease(Pointer pointer) => (isEnabled ? onUp : null)?.Invoke(Node, pointer);
    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Node);
    void IDragHandler.OnBeginDrag(Pointer pointer) => onBeginDrag?.Invoke(Node, pointer);
    void IDragHandler.OnDrag(Pointer pointer) => onDrag?.Invoke(Node, pointer);
    void IDragHandler.OnEndDrag(Pointer pointer) => onDragEnd?.Invoke(Node, pointer);
}

/// <summary>Hears presses and clicks only.</summary>
public sealed class PointItemEventTrigger : Component, IPressHandler, IClickHandler
{
    public Action<Node, Pointer>? onUp, onDown, onClick;

    void IPressHandler.OnPress(Pointer pointer) => onDown?.Invoke(Node, pointer);
    void IPressHandler.OnRelease(Pointer pointer) => onUp?.Invoke(Node, pointer);
    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Node, pointer);
}

/// <summary>Hears clicks only.</summary>
public sealed class ScrollViewItemEventTrigger : Component, IClickHandler
{
    public Action<Node>? onClick;

    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Node);
}

/// <summary>Hears drags only.</summary>
public sealed class DragUpItemEventTrigger : Component, IDragHandler
{
    public Action<Node, Pointer>? onDragEnd, onDragBegin, onDrag;

    void IDragHandler.OnBeginDrag(Pointer pointer) => onDragBegin?.Invoke(Node, pointer);
    void IDragHandler.OnDrag(Pointer pointer) => onDrag?.Invoke(Node, pointer);
    void IDragHandler.OnEndDrag(Pointer pointer) => onDragEnd?.Invoke(Node, pointer);
}
