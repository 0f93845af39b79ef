namespace Grellhaven;

/// <summary>The main screen's bottom panel: the leader's page, the other three tabs and the buff revolver.</summary>
public sealed partial class LeadPanel : Component
{
    const float RatingPromptAfter = 600, SecondsPerMinute = 60;

    /// <summary>The timed task's icons by <see cref="TaskType"/>, and last the one for no task.</summary>
    public readonly List<Picture?> taskIcons = [];

    // Seconds towards the next minute played.
    float _time;

    /// <summary>The panel, or null until the main screen has made it.</summary>
    public static LeadPanel? Instance => World.Local<Slot>().Panel;

    /// <summary>Asks for a rating, unless the player is busy, has been asked today or has rated.</summary>
    public void ShowSatrRating()
    {
        if (!MainView.Instance.isGo2Boss && Data.DayStarPating == 0 && Data.IsStarPating == 0 && !GuideManager.Instance.IsGuiding)
            MainView.Instance.ShowStarRatingView();
    }

    /// <summary>Opens the welcome-back dialog as it stands.</summary>
    public void Income() => UICanvas.Open(ref MainView.Instance.incomeView);

    public void OnSelectHandler(DynamicInfinityItem item) => Log.Info($"on select {item}");

    protected override void Awake()
    {
        World.Local<Slot>().Panel = this;
        foreach (var list in new[] { teamDl, equipmentDl1, equipmentDl2, equipmentDl3, eauipmentDl })
            list.InitRendererList(OnSelectHandler);

        DelegateManager.onShowRedDot.Add(this, ShowRedDot);
        DelegateManager.onSwitchBtn.Add(this, SwitchBtn);
        DelegateManager.onUnLock.Add(this, UnLock);
        DelegateManager.onUnLock1.Add(this, UnLock1);
        SignUpdate();
    }

    protected override void Start()
    {
        if (Data._Sign != 0)
            MainView.Instance.SetSignRedDot(false);
        After(RatingPromptAfter, ShowSatrRating);

        PrepareRevolver();
        PrepareUnlockBursts();
        HeadTween();
        SetData(true);
        Init(false);
        BindUpgradeButton();
        BindButtons();
        DeploySavedMembers();
        EventDispatcher.AddListener("VIP_EVENT", _ => ShowVip());

        BuffManager.Instance.Init(true);
        SwitchBtn();
        SetUnLockBtnBg();
        ShowPubDotIfDue();
    }

    protected override void Update()
    {
        ReadDeveloperKeys();
        if (!EauipmentManager.Instance.HaveTimeTask())
            return;
        _time += Time.Delta;
        if (_time < SecondsPerMinute)
            return;
        _time = 0;
        EauipmentManager.Instance.AddGameTime();
    }

    static void DeploySavedMembers()
    {
        var gang = TeamManager.Instance;
        for (int i = 0; i < gang.tableTeams.Count; i++)
        {
            if (gang.tableTeams[i].upper == 1)
                gang.UpTeam(i);
        }
    }

    sealed class Slot
    {
        public LeadPanel? Panel;
    }
}
