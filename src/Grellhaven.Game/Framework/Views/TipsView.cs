namespace Grellhaven;

/// <summary>The toast: one short message that hides itself.</summary>
public sealed class TipsView : UIView
{
    readonly GameTimer gameTimer = new(1);
    Action? closeEvent;

    public Label text = null!;

    /// <param name="str">A language key.</param>
    /// <param name="_time">Seconds until it hides.</param>
    /// <param name="isClose">Whether to start that countdown.</param>
    /// <param name="action">Runs when the toast hides.</param>
    public void Init(string str, float _time, bool isClose, Action? action)
    {
        if (isClose)
        {
            gameTimer.ResetEndTimer(_time);
            gameTimer.ReStartTimer();
        }
        text.Text = LanguageManager.inst.GetTxt(str);
        closeEvent = action;
    }

    protected override void Awake()
    {
        gameTimer.tickEvent += () => Hide();
        CloseOnBackKey();
        didHideDelegate += _ => closeEvent?.Invoke();
    }

    protected override void Update() => gameTimer.UpdateTimer(Time.Delta);

    [Template("View/TipsView")]
    static TipsView Build() => Kit.Screen<TipsView>((view, screen) =>
    {
        var board = screen.Panel("ui/sign", 640, 124, y: 120).Node.PopIn();
        board.Icon("icons/info", 60, x: -244, y: 2);
        view.text = board.Value(30, x: 34, y: 3, width: 470, height: 88).Outlined();
    });
}
