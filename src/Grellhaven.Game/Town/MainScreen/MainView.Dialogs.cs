/*
 * Opens the main screen's dialogs, mostly by passing a field by reference to UICanvas.Open and
 * then calling Init on the view it returns. Button handlers ignore their node argument; several
 * check a count, an unlock or the boss fight first and do nothing when the check fails. A field
 * stays null until its dialog is first opened, so code that reads one directly has to open it
 * beforehand.
 */
namespace Grellhaven;

// The dialogs that the main screen owns. Each is made when it is first opened, and again after the back key has destroyed it.
public sealed partial class MainView
{
    /// <summary>How long a toast stays.</summary>
    public const float ToastSeconds = 1.8f;

    /// <summary>
    /// The settings button opens this dialog, not setView.
    /// </summary>
    public SaleView? saleView;
    public SetView? setView;
    public TeamEmployView? employView;
    public BoxEmployView? boxEmployView;
    public GameWinView? gameWinView;
    public GameFailView? gameFailView;
    public BoxRewardView? boxRewardView;
    public AnswerView? answerView;
    public AnswerFailView? answerFailView;
    public GetAnswerView? getAnswerView;
    public RunAwayView? runAwayView;
    public SignView? signView;
    public VIPView? vipView;
    public ShopView? shopView;
    public IncomeView? incomeView;
    public TipsView? tipsView;
    public VipTipsView? vipTipsView;
    public AnswerFledView? answerFledView;
    public BuffView? buffView;
    public PurchasingView? purchasingView;
    public GuideView? guideView;
    public GetEquipmentView? getEquipmentView;
    public StarRatingView? starRatingView;
    public TimeRewardVIew? timeRewardVIew;
    public SurpriseView? surpriseView;
    public RunFailView? runFailView;
    public BigMapView? bigMapView;
    public TaskView? taskView;
    public MapRewardView? mapRewardView;
    public PubView? pubView;
    public SkillView? skillView;

    /// <summary>Shows the text of a language key as the usual short toast.</summary>
    public void Toast(string key) => ShowTipsView(key, ToastSeconds, true, null);

    /// <summary>The same for a text with a placeholder.</summary>
    public void Toast(string key, object value)
    {
        // This call must come first: it makes tipsView non-null and sets the toast up from the
        // bare key, after which the formatted text replaces what is shown.
        Toast(key);
        tipsView!.text.Text = LanguageManager.inst.Format(key, value);
    }

    public void ShowTipsView(string str, float _time, bool isClose, Action? action) => UICanvas.Open(ref tipsView).Init(str, _time, isClose, action);

    /// <summary>The settings button.</summary>
    public void SetOnClick(Node? go) => UICanvas.Open(ref saleView).Init();

    /// <summary>The recruits button.</summary>
    public void GangOnClick(Node? go)
    {
        // The list itself is checked here, because the button's visibility follows a separate
        // count that is refreshed only when InitTeamText runs.
        if (TeamManager.Instance.uITeams.Count > 0)
            UICanvas.Open(ref employView).Init(false);
    }

    /// <summary>The chest button.</summary>
    public void BoxOnClick(Node? go)
    {
        if (BoxManager.Instance.uIBoxes.Count > 0)
            UICanvas.Open(ref boxEmployView).Init(false, false);
    }

    /// <summary>
    /// Without captured police the click is silent. With some, ShowAnswerView still refuses during
    /// a boss fight, but says so in a toast.
    /// </summary>
    public void PoliceOnClick(Node? go)
    {
        if (LeadManager.Instance.PoliceCount > 0)
            ShowAnswerView();
    }

    public void SignOnClick(Node? go) => UICanvas.Open(ref signView).Enable();

    public void ShopOnClick(Node? go)
    {
        // While the shop is locked, the click does nothing and shows no message.
        if (UnlockManager.Instance.Inspect(UnlockType.CoinShop))
            UICanvas.Open(ref shopView).Init();
    }

    public void VipOnClick(Node? go)
    {
        Log.Info("vip按钮事件");
        ShowVipView();
    }

    public void TaskOnClick(Node? go)
    {
        // Opening the tasks counts as having seen them. SetTaskState lights the dot again if it
        // runs while the task is complete.
        taskRedDot.SetActive(false);
        ShowTaskView();
    }

    /// <summary>The level label, and the leader panel's map button: opens the world map on the current town.</summary>
    public void MapOnClick(Node? go)
    {
        ShowBigMapView();
        // Needs the map opened by the line above, which fills the field and runs Init before the
        // view moves to the town.
        bigMapView!.LocationOnClick(null);
    }

    public void ShowGameWinView()
    {
        // Hiding comes before opening, so that the result dialog is not among the views hidden.
        UICanvas.Instance.HideAllSubView(this);
        UICanvas.Open(ref gameWinView).Init();
    }

    public void ShowGameFailView()
    {
        UICanvas.Instance.HideAllSubView(this);
        UICanvas.Open(ref gameFailView).Init();
        // Records the defeat in the player's data; showing the win dialog leaves this value as it
        // is.
        Data.BossFail = 1;
    }

    public void ShowBoxRewardView(Action? action) => UICanvas.Open(ref boxRewardView).Init(action);

    /// <summary>
    /// The boss check sits here rather than in the button handler, so it covers every caller.
    /// </summary>
    public void ShowAnswerView()
    {
        if (isGo2Boss)
            Toast("无法执行此操作");
        else
            UICanvas.Open(ref answerView).Init();
    }

    public void ShowAnswerFailView(int policeIndex) => UICanvas.Open(ref answerFailView).Init(policeIndex);

    public void ShowAnswerFledView(int policeIndex) => UICanvas.Open(ref answerFledView).Init(policeIndex);

    public void ShowGetAnswerView(int policeIndex) => UICanvas.Open(ref getAnswerView).Init(policeIndex);

    public void ShowRunAwayView() => UICanvas.Open(ref runAwayView).Init();

    /// <summary>
    /// Opening is all that happens here: no Init is called and no data passed, so the view has to
    /// set itself up.
    /// </summary>
    public void ShowRunFailView() => UICanvas.Open(ref runFailView);

    /// <summary>
    /// Does nothing while the guide runs, and the caller is not told. VipOnClick comes through here
    /// too, so the same rule holds for the button.
    /// </summary>
    public void ShowVipView()
    {
        if (!GuideManager.Instance.IsGuiding)
            UICanvas.Open(ref vipView).Init();
    }

    public void ShowVipTipsView(Action? action) => UICanvas.Open(ref vipTipsView).Init(action);

    public void ShowPurchasingView() => UICanvas.Open(ref purchasingView);

    /// <summary>Shows an income; <paramref name="flag"/> makes it the welcome back.</summary>
    public void ShowIncomeView(bool flag, BackReward[] backRewards) => UICanvas.Open(ref incomeView).Init(flag, backRewards);

    public void ShowBuffView() => UICanvas.Open(ref buffView).Init(0);

    public void ShowGuideView()
    {
        UICanvas.Open(ref guideView).Init();
        // Raised after Init, so listeners run when the guide dialog is already open and set up.
        DelegateManager.onPopup.Raise();
    }

    public void ShowGetEquipmentView(int id, int count) => UICanvas.Open(ref getEquipmentView).Init(id, count);

    public void ShowStarRatingView() => UICanvas.Open(ref starRatingView).Init();

    public void ShowTimerewardView(int diamond) => UICanvas.Open(ref timeRewardVIew).Init(diamond);

    public void ShowSurpriseView(TableTeam tableTeam, Action? action) => UICanvas.Open(ref surpriseView).Init(tableTeam, action);

    public void ShowBigMapView() => UICanvas.Open(ref bigMapView).Init();

    public void ShowMapRewardView(int mapReward) => UICanvas.Open(ref mapRewardView).Init(mapReward);

    public void ShowTaskView()
    {
        // A task must be chosen before the dialog opens, since the stored number is cast to a
        // TaskType for Init. Data.TaskType is read again below to pick up the draw; a task already
        // chosen is kept.
        if (Data.TaskType == TaskManager.NoTask)
            TaskManager.Instance.RandomTask();
        UICanvas.Open(ref taskView).Init((TaskType)Data.TaskType);
    }

    public void ShowPubView() => UICanvas.Open(ref pubView).Init();

    public void ShowSkillView(int index) => UICanvas.Open(ref skillView).Init(index);
}
