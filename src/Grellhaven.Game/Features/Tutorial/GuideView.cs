namespace Grellhaven;

/// <summary>The tutorial's overlay. It shows one thing at a time: a talk bubble to tap, a bubble with a marker, or the pointing hand.</summary>
public sealed partial class GuideView : UIView, ITouchFilter
{
    public const string TalkWindowHideEvent = "TalkWindowHideEvent";

    const int Order = 200;
    const float Pause = 0.02f, SlideSeconds = 0.5f;
    const string Greeting = "xinshouyindao", Tapping = "anniu";

    /// <summary>Beyond these the glove would leave the screen, and comes from the other side.</summary>
    const float HandRightmost = 240, HandLowest = -500;

    /// <summary>
    /// The glove touches a button this far inside its lower edge (its upper one, coming from above), and it and its ring keep to
    /// the outer side of the finger, so that they cover nothing of the button's face: a price stays readable. A target taller than
    /// <see cref="LargeTarget"/>, the street, is touched in its middle, and the ring spreads all round the finger.
    /// </summary>
    const float EdgeInset = 12, LargeTarget = 300;

    public Node talkWindow = null!, talkWindowTwo = null!, handWindow = null!;
    public Label talkText = null!, talkTextTwo = null!;

    /// <summary>The bubbles' boxes. Only the first is tapped.</summary>
    public Node talkBG = null!, talkBGTwo = null!;

    /// <summary>The hand, the guide and the marker. The hand and the marker are placed through their parents.</summary>
    public RigPlayer hand1 = null!, women = null!, eff = null!;

    /// <summary>The ring that spreads from the hand's finger.</summary>
    public RigPlayer handRing = null!;

    /// <summary>The side of the finger away from the button, to which the ring is cut while the hand touches a button's edge.</summary>
    public Node ringSide = null!;

    /// <summary>Dims the screen behind the first bubble.</summary>
    public Node mask = null!;

    /// <summary>Whether the overlay takes every touch, or lets them all through.</summary>
    public bool isTouch;

    /// <summary>A tap on the talk box is being played out.</summary>
    bool isClick;

    Routine? presentation;
    Node? target;
    Graphic? switchedOff;

    public bool IsPointing => handWindow.ActiveInScene;

    /// <summary>What the player is asked to tap and can tap now: the talk box, or the object under the hand.</summary>
    public Node? Offered => talkWindow.ActiveInScene ? talkBG : hand1.Node.ActiveInScene ? target.Alive() : null;

    public void Init()
    {
        Node.SortingOrder = Order;
        women.Node.SortingOrder = hand1.Node.SortingOrder = eff.Node.SortingOrder = Order + 1;
    }

    public bool IsRaycastLocationValid(Vector2 point) => isTouch;

    bool ITouchFilter.TakesTouchAt(Vector2 point) => IsRaycastLocationValid(point);

    /// <summary>Says the text of a language key, until the talk box is tapped.</summary>
    public void SetTalkDataAndShow(string str)
    {
        Present(Pause, () => Say(str, talkWindow, talkText));
        talkBG.LocalPosition = Vector2.Zero;
        mask.SetActive(true);
    }

    /// <summary>Says the text of a language key and marks a place on the canvas.</summary>
    public void SetTalkDataAndShow_Two(string str, Vector2 pos) => Present(Pause, () =>
    {
        eff.Node.Parent!.LocalPosition = pos;
        eff.Play(Tapping, loop: true);
        Say(str, talkWindowTwo, talkTextTwo);
    });

    /// <summary>Points the hand at an object.</summary>
    public void ShowClick(Node? go)
    {
        Log.Info(go?.Name ?? "");
        PointAfter(Pause, go);
    }

    public void TalkWindow(bool show) => ShowBubble(talkWindow, show);

    public void TalkWindowTwo(bool show) => ShowBubble(talkWindowTwo, show);

    public void HandWindow(bool show) => handWindow.SetActive(show);

    public void HideElement()
    {
        TalkWindow(false);
        HandWindow(false);
    }

    public void CloseGuideView() => Hide();

    protected override void Awake()
    {
        UiUtils.SetOnPointDown(talkBG, (_, pointer) => SlideTalkAway(pointer));
        CloseOnBackKey();
    }

    protected override void OnDisable() => SwitchTargetOn();

    protected override void LateUpdate()
    {
        if (handWindow.Active)
            FollowTarget();
    }

    void Present(float pause, Action show)
    {
        MainView.Instance.ShowGuideView();
        presentation?.Stop();
        SwitchTargetOn();
        HideElement();
        TalkWindowTwo(false);
        mask.SetActive(false);
        presentation = Run(Delayed(pause, show));

        static IEnumerator<Wait> Delayed(float pause, Action show)
        {
            yield return Wait.Seconds(pause);
            show();
        }
    }

    void ShowBubble(Node window, bool show)
    {
        window.SetActive(show);
        women.Node.SetActive(talkWindow.Active || talkWindowTwo.Active);
    }

    void Say(string key, Node window, Label text)
    {
        text.Text = LanguageManager.inst.GetTxt(key);
        ShowBubble(window, true);
        CameUpByItself();
        women.Play(Greeting);
        isTouch = true;
    }

    void PointAfter(float pause, Node? go)
    {
        Present(pause, () =>
        {
            SwitchTargetOn();
            if (go is null)
                Log.Error("新手引导 go is null");
            (target, isTouch) = (go, false);
            HandWindow(true);
            hand1.Play(Tapping, loop: true);
            handRing.Play(Tapping, loop: true);
            FollowTarget();
        });
        switchedOff = go?.Get<Graphic>();
        switchedOff?.Enabled = false;
    }

    void SwitchTargetOn()
    {
        switchedOff.Alive()?.Enabled = true;
        switchedOff = null;
    }

    /// <summary>Dialogs pop in and lists scroll, so the hand stays on its target, and shows only while a tap there would reach it.</summary>
    void FollowTarget()
    {
        var hand = hand1.Node.Parent!;
        if (target.Alive() is not { } aim)
        {
            hand.SetActive(true);
            return;
        }

        var rect = aim.Rect;
        hand.Position = aim.ToWorld(rect.Centre);
        bool fromAbove = hand.LocalY < HandLowest;
        hand.LocalScale = new(hand.LocalX > HandRightmost ? -1 : 1, fromAbove ? -1 : 1);
        ringSide.Clips = rect.Size.Y <= LargeTarget;
        if (ringSide.Clips)
        {
            float inset = Math.Min(EdgeInset, rect.Size.Y / 4);
            hand.Position = aim.ToWorld(new(rect.Centre.X, fromAbove ? rect.Max.Y - inset : rect.Min.Y + inset));
        }
        hand.SetActive(Input.Nearest<IClickHandler>(Input.Current.HitTest(hand.Position * Canvas.UnitsPerWorldUnit)) == aim);
    }

    /// <summary>
    /// Ruby's line comes when the guide has got so far, not when the player asks, so the taps that he was already making at the
    /// screen below leave it alone. The overlay takes them all the same: while she talks, the guide lets nothing else be tapped.
    /// </summary>
    void SlideTalkAway(Pointer pointer)
    {
        if (isClick || !Takes(pointer))
            return;
        isClick = true;
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.Click);
        talkBG.TweenLocalMove(new(-Canvas.Width, 0), SlideSeconds).OnComplete(() =>
        {
            isClick = false;
            EventDispatcher.Dispatch(TalkWindowHideEvent);
        });
        Hide();
    }
}
