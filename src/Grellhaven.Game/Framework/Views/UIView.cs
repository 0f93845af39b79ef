namespace Grellhaven;

/// <summary>
/// The base of the main screen and of every dialog. Top-level views stack over one mask, ten drawing orders apart.
/// A dialog lets touches through to the mask under it until it takes taps.
/// </summary>
public partial class UIView : Component, ITouchFilter
{
    const int OrdersPerView = 10;

    /// <summary>
    /// How long a dialog that comes up by itself, not in answer to the player, takes no taps at the least: a player who was
    /// tapping at what lay under it needs about that long to see it and stop, and at eight taps a second he taps four times
    /// meanwhile. One who goes on tapping for longer is held off for longer, as <see cref="Takes"/> says.
    /// </summary>
    public const float UnaskedSeconds = 0.6f;

    public delegate void UIViewDelegate(UIView view);

    public UIViewDelegate? willRemoveFromSuperviewDelegate, willAddToSuperviewDelegate;

    /// <summary>The back key's action. A view without one ignores the key; one with it is destroyed afterwards.</summary>
    public UIViewDelegate? didEscapeClickDelegate;

    /// <summary>Runs each time the view is hidden.</summary>
    public UIViewDelegate? didHideDelegate;

    public UIView? parent;

    /// <summary>The drawing order that the view got when it was last shown.</summary>
    public int orderInLayer;

    /// <summary>In the order in which they were added.</summary>
    public readonly List<UIView> subviews = [];

    public Image? backgroundImage;
    public UITransition? transition;

    public string name { get => Node.Name; set => Node.Name = value; }

    public Color backgroundColor { get => backgroundImage?.Color ?? Color.Clear; set => backgroundImage?.Color = value; }

    public bool IsOpen => Node.ActiveInScene;

    /// <summary>
    /// Whether the view would take a tap now: a dialog has finished opening, and one that came up by itself has let a tapping
    /// player stop, and he has stopped.
    /// </summary>
    public bool TakesTaps => World.Current.UnscaledNow >= readyAt && Input.Current.StreamBegan > cameUpAt;

    /// <summary>From when the view takes taps, in unscaled seconds since the launch.</summary>
    double readyAt;

    /// <summary>When the view last came up by itself, in unscaled seconds since the launch; never, while the player's tap brought it.</summary>
    double cameUpAt = double.NegativeInfinity;

    /// <summary>
    /// Whether the dialog comes up as chance has it even when a tap brings it, so that the player, who did not know it would come,
    /// may be tapping on at what lay there before.
    /// </summary>
    protected virtual bool ComesUnasked => false;

    /// <summary>A new view from the template "View/" and its class name.</summary>
    public static T Create<T>() where T : UIView => TemplateManager.New("View/" + typeof(T).Name).Require<T>();

    public void RegisterTransition<T>() where T : UITransition, new() => (transition = Node.Add<T>()).Register(this);

    /// <summary>Makes <paramref name="subview"/> this view's last child and shows it.</summary>
    public void AddSubview(UIView subview, bool isFormSuperview = false)
    {
        // Parented first: a view sets its callbacks when it wakes in the scene.
        subview.Node.SetParent(Node);
        if (!isFormSuperview)
            subview.willAddToSuperviewDelegate?.Invoke(subview);
        subviews.Add(subview);
        subview.Show();
        subview.parent = this;
    }

    /// <summary>Shows the view above all that are open, with the mask right below it.</summary>
    public void Show(UIViewDelegate? completion = null)
    {
        LeadPanel.Instance?.CloseUpButton();
        Node.SetActive(true);
        bool isTopLevel = Node.Parent == UICanvas.Instance.Node;
        if (isTopLevel && this is not (MainView or GuideView))
            WaitForTaps();
        int order = isTopLevel && this is not GuideView ? Restack() : OrdersPerView * SortingOrder();
        string plainName = name.Replace(TemplateManager.CopySuffix, "");
        EventDispatcher.Dispatch("OnOpenWindow", plainName);

        // The tutorial's overlay needs no mask, but a dialog under it keeps its own.
        UICanvas.Instance.mask.SetActive(plainName != nameof(GuideView) || order > OrdersPerView);
        SetOrderInLayer(order);
        SetMask(TopOrder() - 1);

        // Of two views of one order, as the tutorial's overlay and the dialog under it, the one shown last is drawn on top.
        if (isTopLevel)
            Node.SetSiblingIndex(int.MaxValue);
        completion?.Invoke(this);
    }

    public void Hide(UIViewDelegate? completion = null)
    {
        Node.SetActive(false);
        SetMask(TopOrder() - 1);
        didHideDelegate?.Invoke(this);
        completion?.Invoke(this);
    }

    public void RemoveFromSuperview()
    {
        willRemoveFromSuperviewDelegate?.Invoke(this);
        Transit(false, 1, () => parent?.RemoveSubview(this));
    }

    public void RemoveSubview(UIView subview)
    {
        if (!subviews.Remove(subview))
            Log.Error("队列中没有这个 subview !!");
        subview.Node.Destroy();
    }

    /// <summary>The view that the back key acts on: of the open children, the one drawn on top, and the same again within it.</summary>
    public UIView GetLastActiveView()
    {
        // Written out, as the tutorial asks it every frame whether the main screen is on top.
        UIView? top = null;
        foreach (var view in subviews)
        {
            if (view.Node.Active && (top is null || Height(view).CompareTo(Height(top)) > 0))
                top = view;
        }
        return top?.GetLastActiveView() ?? this;
    }

    public void HideAllSubView(UIView? except = null)
    {
        for (int i = subviews.Count - 1; i >= 0; i--)
        {
            if (subviews[i] != except && subviews[i].Node.Active)
                subviews[i].Hide();
        }
    }

    /// <summary>The back key.</summary>
    public void Escape()
    {
        var view = GetLastActiveView();
        Log.Error($"{view.didEscapeClickDelegate is not null}[][][][][[]]][]]][{view.name}");
        if (view.didEscapeClickDelegate is null)
            return;
        view.didEscapeClickDelegate(this);
        view.RemoveFromSuperview();
    }

    /// <summary>The number of top-level views that are open. The tutorial's overlay lies above the stack and is no part of it.</summary>
    public int SortingOrder()
    {
        // Written out, as this and the mask's order are worked out at every showing and hiding, some of them every frame.
        int open = 0;
        foreach (var view in UICanvas.Instance.subviews)
            open += IsStacked(view) ? 1 : 0;
        return open;
    }

    /// <summary>Puts the mask at an order; below the main screen when that is open alone.</summary>
    public void SetMask(int index)
    {
        if (SortingOrder() is > 0 and var open)
            UICanvas.Instance.mask.Require<ModalMask>().SetOrder(open == 1 ? 0 : index);
    }

    public void SetOrderInLayer(int layerNum) => Node.SortingOrder = orderInLayer = layerNum;

    /// <summary>
    /// Whether a press was aimed at the view: it began once the view took taps, and, if the view came up by itself, it is no part
    /// of a stream of taps that was already going then. Such a stream was aimed at what lay there before, however long it goes
    /// on; the first press after a pause is the player's own.
    /// </summary>
    public bool Takes(Pointer pointer) => pointer.PressedAt >= readyAt && pointer.StreamBegan > cameUpAt;

    bool ITouchFilter.TakesTouchAt(Vector2 point) => TakesTaps;

    static bool IsStacked(UIView view) => view.IsOpen && view is not GuideView;

    static IEnumerable<UIView> Stack() => UICanvas.Instance.subviews.Where(IsStacked);

    /// <summary>The order of the open top-level view drawn on top; 0 when none is open.</summary>
    static int TopOrder()
    {
        int top = 0;
        foreach (var view in UICanvas.Instance.subviews)
            top = IsStacked(view) ? Math.Max(top, view.orderInLayer) : top;
        return top;
    }

    /// <summary>
    /// Where a view lies among its open siblings, lowest first: by drawing order, then by the order in which they were shown.
    /// For the back key the tutorial's overlay, drawn over everything, ranks just above the main screen, so that it closes only after every dialog.
    /// </summary>
    static (int Order, bool IsOverlay, int Shown) Height(UIView view) =>
        (view is GuideView ? OrdersPerView : view.orderInLayer, view is GuideView, view.Node.SiblingIndex);

    /// <summary>
    /// Numbers the open views under this one 10, 20 and so on in the order in which they are drawn, and gives this one the next
    /// order. So no two share an order, and the mask right under this one shields all the others, however they were opened.
    /// </summary>
    int Restack()
    {
        var below = Stack().Where(view => view != this).OrderBy(Height).ToList();
        foreach (var (i, view) in below.Index())
        {
            int order = OrdersPerView * (i + 1);
            if (view.orderInLayer == order)
                continue;
            view.SetOrderInLayer(order);
            view.ApplyDepths();
        }
        return OrdersPerView * (below.Count + 1);
    }

    /// <summary>A dialog overrides this to set its callbacks and does not call it, so it collects no child views.</summary>
    protected override void Awake() => OnAwake();

    protected virtual void OnAwake()
    {
        backgroundImage = Node.Get<Image>();
        subviews.AddRange(Node.Children.Select(child => child.Get<UIView>()).OfType<UIView>());
        RegisterUIViewDelegate();
        parent = Node.Parent?.Get<UIView>();
        transition = Node.Get<UITransition>();
    }

    /// <summary>Where a view that wakes through <see cref="OnAwake"/> sets its callbacks. Empty in the base.</summary>
    protected virtual void RegisterUIViewDelegate() { }

    /// <summary>Lets the back key close this dialog.</summary>
    protected void CloseOnBackKey() => didEscapeClickDelegate += _ => Hide();

    /// <summary>Lets a button close this dialog.</summary>
    protected void CloseOn(Node button) => UiUtils.SetButtonOnClick(button, _ => Hide());

    /// <summary>Puts every depth component below the view at the view's order plus its own.</summary>
    protected void ApplyDepths() => UIDepth.ApplyAll(Node, orderInLayer);

    /// <summary>For a dialog whose pieces grow in after it is shown: it goes on opening for so long, and takes no taps meanwhile.</summary>
    protected void OpensFor(float seconds) => readyAt = Math.Max(readyAt, World.Current.UnscaledNow + seconds);

    /// <summary>
    /// For what comes up within a view by itself, as the tutorial's talk box: from now on the view takes no press of a stream of
    /// taps that is already going.
    /// </summary>
    protected void CameUpByItself() => cameUpAt = World.Current.UnscaledNow;

    /// <summary>
    /// A dialog takes no tap until it has opened, nor the click of a press that was already down: the player aimed neither at it.
    /// One that comes up by itself, and not in answer to the player's touch, waits besides until a player who was tapping at
    /// what lay under it has had time to stop, and takes nothing of his taps until he has.
    /// </summary>
    void WaitForTaps()
    {
        var input = Input.Current;
        bool unasked = !input.IsDispatching || ComesUnasked;
        cameUpAt = unasked ? World.Current.UnscaledNow : double.NegativeInfinity;
        readyAt = Math.Max(PopIn.GrownBy(Node), World.Current.UnscaledNow + (unasked ? UnaskedSeconds : 0));
        foreach (var pointer in input.Pointers)
        {
            if (pointer.Hit?.IsWithin(Node) == true)
                pointer.CancelClick();
        }
    }

    void Transit(bool show, float duration, UITransition.UITransitionDelegate done)
    {
        if (transition is null)
        {
            Node.SetActive(show);
            done();
        }
        else if (show)
        {
            transition.Show(duration, done);
        }
        else
        {
            transition.Hide(duration, done);
        }
    }
}
