namespace Grellhaven;

/// <summary>Binds every tap, press and drag of the screens, so that the tutorial can refuse it and hears of each click.</summary>
public static class UiUtils
{
    const float PressedScale = 0.8f, PressSeconds = 0.2f;

    /// <summary>The tutorial's gate; null allows everything.</summary>
    public static Func<Node, bool>? CanControl { get => World.Local<Hooks>().Gate; set => World.Local<Hooks>().Gate = value; }

    /// <summary>Hears each click that the gate allowed, after its handler.</summary>
    public static Action<Node>? OnClickGo { get => World.Local<Hooks>().Click; set => World.Local<Hooks>().Click = value; }

    /// <summary>Kept for a tutorial step that waits for a drag. No binder calls it.</summary>
    public static Action<Node>? OnDragGo { get => World.Local<Hooks>().Drag; set => World.Local<Hooks>().Drag = value; }

    /// <summary>A button: it clicks aloud, and shrinks under every press after its first.</summary>
    public static void SetButtonOnClick(Node? go, Action<Node>? callBack, bool isCustomSound = false) =>
        Listener(go)?.onClick = ButtonClick(callBack, isCustomSound);

    /// <summary>A button after which the achievements are checked.</summary>
    public static void SetBtnOnClick(Node? go, Action<Node>? callBack, bool isCustomSound = false) =>
        SetButtonOnClick(go, callBack is null ? null : callBack + (_ => EauipmentManager.Instance.InspectComplete()), isCustomSound);

    /// <summary>A button in a list cell.</summary>
    public static void SetScollViewTaskItemOnClick(Node? go, Action<Node>? callBack, bool isCustomSound = false) =>
        go?.GetOrAdd<ScrollViewItemEventTrigger>().onClick = ButtonClick(callBack, isCustomSound);

    /// <summary>A silent click on a list cell.</summary>
    public static void SetScollViewItemOnClick(Node? go, Action<Node>? callBack) => go?.GetOrAdd<ScrollViewItemEventTrigger>().onClick = Click(callBack);

    /// <summary>A silent click.</summary>
    public static void SetOnClick(Node? go, Action<Node>? callBack) => Listener(go)?.onClick = Click(callBack);

    /// <summary>A silent click, after those already bound.</summary>
    public static void AddOnClick(Node? go, Action<Node>? callBack) => Listener(go)?.onClick += Click(callBack);

    /// <summary>A release that counts as a click.</summary>
    public static void _SetonUp(Node? go, Action<Node>? callBack) => go?.GetOrAdd<PointItemEventTrigger>().onUp = (node, _) => Click(callBack)(node);

    /// <summary>A silent click that the tutorial does not hear of.</summary>
    public static void SetCloseOnClick(Node? go, Action<Node>? callBack) => Listener(go)?.onClick = node =>
    {
        if (Allows(node))
            callBack?.Invoke(node);
    };

    public static void SetOnDrag(Node? go, Action<Node, Pointer>? callBack) => Listener(go)?.onDrag = Gated(callBack);
    public static void _SetOnDrag(Node? go, Action<Node, Pointer>? callBack) => SetOnDrag(go, callBack);
    public static void SetOnDragStart(Node? go, Action<Node, Pointer>? callBack) => Listener(go)?.onBeginDrag = Gated(callBack);
    public static void _SetOnDragStart(Node? go, Action<Node, Pointer>? callBack) => go?.GetOrAdd<DragUpItemEventTrigger>().onDragBegin = Gated(callBack);
    public static void SetOnDragEnd(Node? go, Action<Node, Pointer>? callBack) => Listener(go)?.onDragEnd = Gated(callBack);
    public static void _SetOnDragEnd(Node? go, Action<Node, Pointer>? callBack) => go?.GetOrAdd<DragUpItemEventTrigger>().onDragEnd = Gated(callBack);
    public static void SetOnPointDown(Node? go, Action<Node, Pointer>? callBack) => Listener(go)?.onDown = Gated(callBack);
    public static void _SetOnPointDown(Node? go, Action<Node, Pointer>? callBack) => go?.GetOrAdd<PointItemEventTrigger>().onDown = Gated(callBack);
    public static void SetOnPointUp(Node? go, Action<Node, Pointer>? callBack) => Listener(go)?.onUp = Gated(callBack);
    public static void _SetOnPointUp(Node? go, Action<Node, Pointer>? callBack) => go?.GetOrAdd<PointItemEventTrigger>().onUp = Gated(callBack);

    static EventTriggerListener? Listener(Node? go) => go?.GetOrAdd<EventTriggerListener>();

    static bool Allows(Node go) => CanControl?.Invoke(go) != false;

    static Action<Node, Pointer> Gated(Action<Node, Pointer>? callBack) => (go, pointer) =>
    {
        if (Allows(go))
            callBack?.Invoke(go, pointer);
    };

    static Action<Node> Click(Action<Node>? callBack) => go =>
    {
        if (!Allows(go))
            return;
        callBack?.Invoke(go);
        OnClickGo?.Invoke(go);
    };

    static Action<Node> ButtonClick(Action<Node>? callBack, bool isCustomSound)
    {
        var click = Click(callBack is null ? null : ShrinkWhenPressed + callBack);
        return isCustomSound ? click : (_ => GameSoundManager.Instance.PlaySe(SoundClassify.SeType.Click)) + click;
    }

    static void ShrinkWhenPressed(Node go)
    {
        var listener = Listener(go)!;
        listener.onDown = static (node, _) => node.TweenScale(node.LocalScale * PressedScale, PressSeconds);
        listener.onUp = static (node, _) => node.TweenScale(1, PressSeconds);
    }

    sealed class Hooks
    {
        public Func<Node, bool>? Gate;
        public Action<Node>? Click, Drag;
    }
}
