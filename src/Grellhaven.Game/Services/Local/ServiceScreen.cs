namespace Grellhaven;

/// <summary>A screen of a local service. It lies over everything, takes all input, and holds game time until it has answered.</summary>
public abstract class ServiceScreen : Component
{
    const int AboveEverything = 30000;

    public Node closeBtn = null!;

    Action<bool>? answer;

    /// <summary>The topmost one that is open.</summary>
    public static ServiceScreen? Open => OpenScreens.LastOrDefault();

    static List<ServiceScreen> OpenScreens => World.Local<List<ServiceScreen>>();

    /// <summary>Shows the screen. The answer is false when the player closed it or pressed the back key.</summary>
    protected void Present(Action<bool> answer)
    {
        this.answer = answer;
        var canvas = Canvas.Create("ServiceScreen");
        canvas.SortingOrder = AboveEverything;
        canvas.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Palette.Ink * new Color(0.4f, 0.4f, 0.4f, 0.8f)).Touchable();
        Node.SetParent(canvas);
        canvas.SetParent(World.Current.Root);
        AnswerOn(closeBtn, false);

        OpenScreens.Add(this);
        World.Current.TimeScale = 0;
        Input.Current.RaiseShield(Node);
    }

    /// <summary>Bound directly, since the tutorial's gate has no say over what lies outside the game.</summary>
    protected void AnswerOn(Node button, bool value) => EventTriggerListener.Get(button).onClick = _ =>
    {
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.Click);
        Close(value);
    };

    protected void Close(bool value)
    {
        if (!OpenScreens.Remove(this))
            return;
        if (OpenScreens.Count == 0)
            World.Current.TimeScale = 1;
        Input.Current.LowerShield(Node);
        Node.Parent!.SetActive(false).Destroy();
        answer?.Invoke(value);
    }

    protected override void Update()
    {
        if (Input.Pressed(Key.Escape, Node))
            Close(false);
    }
}
