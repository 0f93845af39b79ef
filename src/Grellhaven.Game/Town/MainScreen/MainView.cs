namespace Grellhaven;

/// <summary>The main screen: the counters and bars over the street, and the owner of nearly every dialog.</summary>
public sealed partial class MainView : UIView
{
    /// <summary>Drawing orders above the screen's own: the controls, what flies over them, and what covers everything.</summary>
    const int ControlsOrder = 7, EffectOrder = 8, CoverOrder = 9;

    const float FirstInitDelay = 0.02f, VipOfferDelay = 5;

    /// <summary>The street.</summary>
    public MainSceneManager sceneManager = null!;

    public BossView bossView = null!;

    /// <summary>The bottom panel, from the screen's first frame on.</summary>
    public LeadPanel leadPanel = null!;

    public TimeIncome timeIncome = null!;

    /// <summary>The board that names the place and leads to the world map.</summary>
    public Node levelBoard = null!;

    /// <summary>The region's name and the level's number.</summary>
    public Label robbedVillageName = null!, robbedVillageText = null!;

    /// <summary>The picture that takes the region's colour.</summary>
    public Image wareCountImage = null!;

    public Node shopBtn1 = null!, shopBtn2 = null!, challengeBtn = null!, taskBtn = null!, signBtn = null!, vipBtn = null!, setBtn = null!;

    /// <summary>Where flights end. The parent of each button is its group, which is hidden while its counter is 0.</summary>
    public Node gangBtn = null!, boxBtn = null!, policeBtn = null!;

    /// <summary>The rain of coins while the income buff runs.</summary>
    public Node coinRainEff = null!;

    /// <summary>The main screen, which exists from the root view's first frame on.</summary>
    public static MainView Instance => InstanceOrNull ?? throw new InvalidOperationException("There is no main screen yet.");

    public static MainView? InstanceOrNull => UICanvas.Instance?.mainView;

    static LevelManager Level => LevelManager.Instance;

    protected override void RegisterUIViewDelegate()
    {
        willAddToSuperviewDelegate = _ => Log.Info("willAddToSuperviewDelegate");
        willRemoveFromSuperviewDelegate = view => Log.Info(view.name + "被移除了1");
    }

    protected override void Start()
    {
        ApplyDepths();
        CreateLeadPanel();
        BindButtons();
        DelegateManager.onTaskDownTime.Add(this, SetTime);
        TaskManager.Instance.Init(false);
        CloseMask();
        timeIncome.Init();
        BigMapView.KeepArtReady();

        After(FirstInitDelay, Init);
        if (Data.VIP == 0)
            After(VipOfferDelay, ShowVipView);
        AddDeveloperButtons();
    }

    protected override void Update()
    {
        UpdateFlyByClock();
        ReadDeveloperKeys();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveManager.Instance.Save();
        LeadPanel.Instance?.Init(false);
    }

    protected override void OnQuit() => SaveManager.Instance.Save();

    void CreateLeadPanel()
    {
        var panel = AssetsManager.Instance.New("Prefabs/LeadPanel");
        leadPanel = panel.Require<LeadPanel>();
        panel.SortingOrder = orderInLayer + ControlsOrder;
        panel.SetParent(Node);
        panel.Anchor = new(0.5f, 0);
        panel.LocalPosition = new(0, -Canvas.Height / 4);
    }

    void BindButtons()
    {
        UiUtils.SetButtonOnClick(shopBtn1, ShopOnClick);
        UiUtils.SetButtonOnClick(shopBtn2, ShopOnClick);
        UiUtils.SetButtonOnClick(taskBtn, TaskOnClick);
        UiUtils.SetButtonOnClick(signBtn, SignOnClick);
        UiUtils.SetButtonOnClick(vipBtn, VipOnClick);
        UiUtils.SetButtonOnClick(setBtn, SetOnClick);
        UiUtils.SetButtonOnClick(gangBtn, GangOnClick);
        UiUtils.SetButtonOnClick(boxBtn, BoxOnClick);
        UiUtils.SetButtonOnClick(policeBtn, PoliceOnClick);
        UiUtils.SetButtonOnClick(challengeBtn, ChallengeBoss);
        UiUtils.SetOnClick(tuying, VulturesOnClick);
        UiUtils.SetOnClick(reqiqiu, HotAirBalloonOnClick);
        UiUtils.SetOnClick(levelBoard, MapOnClick);
    }

    /// <summary>Fills the screen from the save, once the street and the leader panel have had their first frame.</summary>
    void Init()
    {
        if (Main.Instance.isResources)
            GrantSamples();
        SaveManager.Instance.PayRecovered();
        InitWaitingCounters();
        UpdateMoney();
        OffLineManager.Instance.Init();
        robbedVillageName.Text = LanguageManager.inst.GetTxt(Level.LevelNames[Level.levelQuality - 1]);
        if (Data.GuideBornPeople != "")
            GuideManager.Instance.BornPeople();
        SetBar(startValue = TownProgress);
        _Go2MainScene();
        SetTaskDisplay();
    }
}
