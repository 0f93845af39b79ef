namespace Grellhaven;

/// <summary>The root view. It holds the main screen, the mask and every dialog, and its first frame starts the play.</summary>
public sealed partial class UICanvas : UIView
{
    public MainView mainView = null!;
    public TeamView? teamView;
    public TeamStarView? starView;
    public GetView? getView;
    public Node mask = null!;

    /// <summary>The root view; null until the launch has made it.</summary>
    public static UICanvas Instance => World.Local<Slot>().Canvas!;

    /// <summary>Opens the dialog that an owner keeps in a field: made on first use and after the back key destroyed it, otherwise shown again.</summary>
    public static T Open<T>(ref T? field) where T : UIView
    {
        if (field.Alive() is { } existing)
            existing.Show();
        else
            Instance.AddSubview(field = Create<T>());
        return field!;
    }

    /// <summary>Opens the shared reward popup.</summary>
    public void ShowGetView(int index, RewardType rewardType, RewardQualityType rewardQualityType, string name, string count, string unit,
        Action<Node?>? action, UITeam? uITeam = null) =>
        Open(ref getView).Init(index, rewardType, rewardQualityType, name, count, unit, action, uITeam);

    /// <summary>Stops the timed sequences that run on the root view, the waves among them.</summary>
    public void _StopAllSequences() => StopRoutines();

    protected override void Awake()
    {
        OnAwake();
        World.Local<Slot>().Canvas = this;
        mask = Node.Find("Mask")!;
    }

    protected override void Start()
    {
        mainView = Create<MainView>();
        mainView.RegisterTransition<MainTransition>();
        AddSubview(mainView);
        mainView.ShowGuideView();
        mainView.guideView!.Hide();

        if (Data.Titles == 1)
            Run(ContinueGuide());
        else
            BeginFirstGame();
    }

    protected override void Update()
    {
        if (Input.Pressed(Key.Escape) && World.Current.TimeScale > 0 && !GuideManager.Instance.IsGuiding)
            Escape();
    }

    static IEnumerator<Wait> ContinueGuide()
    {
        yield return Wait.Frame;
        GuideManager.Instance.CheckContinueGuide();
    }

    static void BeginFirstGame()
    {
        Data.Titles = 1;
        EventDispatcher.Dispatch("OnFirstEnterGame", null);
        var start = TableGameSettingList.inst.list[0];
        LeadManager.Instance.AddCoin(start.startCoins, "", true);
        LeadManager.Instance.AddDiamond(start.startDiamonds, true);
        LeadManager.Instance.AddSkillPoint(start.startSp);
    }

    sealed class Slot
    {
        public UICanvas? Canvas;
    }
}
