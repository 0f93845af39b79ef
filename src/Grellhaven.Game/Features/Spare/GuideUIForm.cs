namespace Grellhaven;

/// <summary>Another overlay for the tutorial, with a sliding talk box and a spotlight. The tutorial uses <see cref="GuideView"/>.</summary>
public sealed partial class GuideUIForm : UIView, ITouchFilter
{
    const float HandSeconds = 1.5f;

    public GuideMask guideMask = null!;

    /// <summary>What the spotlight closes in on.</summary>
    public Image? targetImage;

    public Node talkWindow = null!, handWindow = null!, talkBG = null!, talkTF = null!, hand1 = null!, hand2 = null!;
    public Label talkText = null!;

    Tween? handTween;

    /// <summary>Whether the overlay takes the touches, or lets them through to the screen below.</summary>
    bool isTouch;

    /// <summary>A tap on the talk box is being played out.</summary>
    bool isClick;

    /// <summary>The talk box's place at the bottom right of the screen.</summary>
    Vector2 InView => new((Canvas.Width - talkBG.Size.X) / 2, (talkBG.Size.Y - Canvas.Height) / 2);

    Vector2 OutOfView => InView with { X = -(Canvas.Width + talkBG.Size.X) / 2 };

    public void Init(Image image) => targetImage = image;

    /// <summary>Slides the talk box in with the text of a language key.</summary>
    public void SetTalkDataAndShow(string str)
    {
        Log.Error(nameof(SetTalkDataAndShow));
        talkWindow.SetActive(false);
        Run(Talk(str));
    }

    /// <summary>Points a pulsing hand at a node.</summary>
    public void ShowClick(Node? go)
    {
        Log.Error(nameof(ShowClick));
        Run(Point(go, 0.3f, () => hand1.TweenScale(1.2f, HandSeconds)));
    }

    /// <summary>Moves the hand from one node to another, again and again.</summary>
    public void ShowDrag(Node start, Node end, Node? parent)
    {
        Log.Error(nameof(ShowDrag));
        Run(Point(start, 0.1f, () => hand1.TweenMove(end.Position, HandSeconds)));
    }

    /// <summary>Shows or hides the spotlight.</summary>
    public void GuideInitMask(bool isShown)
    {
        guideMask.Node.SetActive(isShown);
        if (isShown && targetImage is not null)
            guideMask.InitMask(targetImage);
    }

    public void HideElement()
    {
        talkWindow.SetActive(false);
        handWindow.SetActive(false);
        GuideInitMask(false);
    }

    public void InitTween() => handTween?.Kill();

    /// <summary>Does nothing.</summary>
    public void TalkBackClick() { }

    /// <summary>Does nothing.</summary>
    public void InitUIMaskPanel() { }

    /// <summary>Does nothing.</summary>
    public void ShowSlide(Node? go) { }

    bool ITouchFilter.TakesTouchAt(Vector2 point) => isTouch;

    protected override void Awake()
    {
        UiUtils.SetOnPointDown(talkBG, (_, _) => SlideOut());
        hand2.SetActive(false);
    }

    void SlideOut()
    {
        if (isClick)
            return;
        isClick = true;
        talkTF.KillTweens();
        talkTF.TweenLocalMove(OutOfView, 0.5f).OnComplete(() =>
        {
            EventDispatcher.Dispatch(StringConst.TalkWindowHideEvent);
            isClick = false;
        });
    }

    IEnumerator<Wait> Talk(string key)
    {
        yield return Wait.Seconds(0.1f);
        HideElement();
        talkText.Text = LanguageManager.inst.GetTxt(key);
        talkWindow.SetActive(true);
        talkTF.LocalPosition = OutOfView;
        talkTF.TweenLocalMove(InView, 0.4f);
        isTouch = true;
    }

    IEnumerator<Wait> Point(Node? target, float seconds, Func<Tween> gesture)
    {
        // A delayed call, which hiding the overlay does not stop, or the target would stay switched off.
        if (target?.Get<Graphic>() is { } graphic)
        {
            graphic.Enabled = false;
            graphic.After(seconds, () => graphic.Enabled = true);
        }
        yield return Wait.Seconds(seconds);

        InitTween();
        HideElement();
        handWindow.SetActive(true);
        hand1.Scale = 1;
        if (target is null)
            Log.Error("新手引导 go is null");
        else
            hand1.Position = target.Position;
        handTween = gesture().SetLoops(-1);
        isTouch = false;
    }
}
