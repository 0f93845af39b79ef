/*
 * Turns a node's pointer events into plain delegates, so that code such as UiUtils can bind
 * behaviour without a component class of its own. A binder calls Get, which adds the component at
 * first need and afterwards returns the same one, then fills its delegate fields. The interface
 * methods pass each event on with the node, and an unset delegate is skipped.
 */
namespace Grellhaven;

/// <summary>Hands its node's presses, clicks and drags to callbacks. Without a drag callback it leaves drags to a list that it lies in.</summary>
public sealed class EventTriggerListener : Component, IPressHandler, IClickHandler, IDragHandler
{
    /// <summary>
    /// One slot per event: assigning replaces what was bound, and += appends. UiUtils overwrites
    /// onDown and onUp whenever a button bound through it is clicked.
    /// </summary>
    public Action<Node, Pointer>? onDown, onUp, onBeginDrag, onDrag, onDragEnd;
    public Action<Node>? onClick;

    public Action<Node, Pointer>? onEnter { get => Watch.onEnter; set => Watch.onEnter = value; }
    public Action<Node, Pointer>? onExit { get => Watch.onExit; set => Watch.onExit = value; }

    /// <summary>Runs when a press makes the node the selected one.</summary>
    public Action<Node>? onSelect { get => Watch.onSelect; set => Watch.onSelect = value; }

    /// <summary>Runs in every later frame, until something else is pressed.</summary>
    public Action<Node>? onUpdateSelect { get => Watch.onUpdateSelect; set => Watch.onUpdateSelect = value; }

    /// <summary>
    /// Looked up on each access and added if absent, so even reading onEnter gives the node a
    /// PointerWatch.
    /// </summary>
    PointerWatch Watch => Node.GetOrAdd<PointerWatch>();

    public bool isEnabled { get => Enabled; set => Enabled = value; }

    /// <summary>
    /// One drag callback is enough: with just onDragEnd set this is true, with just onClick false.
    /// UiUtils wraps a null callback in a delegate, which counts as set.
    /// </summary>
    bool IDragHandler.WantsDrags => (onBeginDrag ?? onDrag ?? onDragEnd) is not null;

    public static EventTriggerListener Get(Node go) => go.GetOrAdd<EventTriggerListener>();

    void IPressHandler.OnPress(Pointer pointer) => onDown?.Invoke(Node, pointer);
    /// <summary>
    /// Tested at release, so a listener disabled during the press skips onUp.
    /// </summary>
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

    public static PointItemEventTrigger Get(Node go) => go.GetOrAdd<PointItemEventTrigger>();

    void IPressHandler.OnPress(Pointer pointer) => onDown?.Invoke(Node, pointer);
    void IPressHandler.OnRelease(Pointer pointer) => onUp?.Invoke(Node, pointer);
    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Node, pointer);
}

/// <summary>Hears clicks only.</summary>
public sealed class ScrollViewItemEventTrigger : Component, IClickHandler
{
    public Action<Node>? onClick;

    public static ScrollViewItemEventTrigger Get(Node go) => go.GetOrAdd<ScrollViewItemEventTrigger>();

    void IClickHandler.OnClick(Pointer pointer) => onClick?.Invoke(Node);
}

/// <summary>Hears drags only.</summary>
public sealed class DragUpItemEventTrigger : Component, IDragHandler
{
    /// <summary>
    /// These callbacks do not decide WantsDrags here, which is left to the interface's default.
    /// </summary>
    public Action<Node, Pointer>? onDragEnd, onDragBegin, onDrag;

    public static DragUpItemEventTrigger Get(Node go) => go.GetOrAdd<DragUpItemEventTrigger>();

    void IDragHandler.OnBeginDrag(Pointer pointer) => onDragBegin?.Invoke(Node, pointer);
    void IDragHandler.OnDrag(Pointer pointer) => onDrag?.Invoke(Node, pointer);
    void IDragHandler.OnEndDrag(Pointer pointer) => onDragEnd?.Invoke(Node, pointer);
}
