/*
 * Shows the timed task and turns its buttons into calls on TaskManager, which keeps the state in
 * Data. A new or changed task arrives through Init, which refreshes everything by way of SetInfo,
 * while each second of the countdown runs only SetTime. Refreshing and doubling go through a video
 * first, and their callbacks do the work.
 */
namespace Grellhaven;

/// <summary>The dialog of the timed task.</summary>
public sealed partial class TaskView : UIView
{
    public Image taskIcon = null!, bar = null!;
    public Label taskInfo = null!, downTime = null!, barText = null!;

    /// <summary>The countdown and the progress, while the task runs.</summary>
    public Node timeBar = null!;

    /// <summary>The line in the place of <see cref="timeBar"/> before and after.</summary>
    public Label taskComplete = null!;

    /// <summary>Accepts the task.</summary>
    public PushButton claimBtn = null!;

    public Node claimRewardBtn = null!, doubleBtn = null!, refreshBtn = null!, closeBtn = null!;

    public void Init(TaskType taskType)
    {
        ApplyDepths();
        taskIcon.Picture = LeadPanel.Instance?.taskIcons[(int)taskType];
        SetInfo();
    }

    public void SetInfo()
    {
        // TaskManager.Init has to have loaded the row before this runs, as it does when SetNewTask
        // refills the dialog.
        var task = TaskManager.Instance.task!;
        // The description receives the task's time in seconds first, then its goal joined with its
        // unit.
        taskInfo.Text = LanguageManager.inst.Format(task.desc, task.value1, new CoinCompany(task.value2, task.value2Unit).ToString());
        SetReward();
        SetTime();
    }

    /// <summary>
    /// Also runs on every tick of the countdown, so it leaves out the description and the reward,
    /// which a tick does not change.
    /// </summary>
    public void SetTime()
    {
        downTime.Text = TimerCtrl.TimeString(Data.TaskTime);
        SetBtn();
        SetState();
    }

    public void SetBtn()
    {
        bool isComplete = TaskManager.State == TaskState.Complete;
        // While the task runs, the accept button stays in place but unlit.
        claimBtn.Lit = TaskManager.State == TaskState.Accept;
        claimBtn.Node.SetActive(!isComplete);
        refreshBtn.SetActive(!isComplete);
        claimRewardBtn.SetActive(isComplete);
        doubleBtn.SetActive(isComplete);
    }

    public void SetState()
    {
        bool isRunning = TaskManager.State == TaskState.Time;
        timeBar.SetActive(isRunning);
        // The line and the bar stand in the same place, so exactly one of them is active.
        taskComplete.Node.SetActive(!isRunning);
        if (isRunning)
            ShowProgress();
        else if (TaskManager.State == TaskState.Accept)
            (taskComplete.Text, taskComplete.Color) = (LanguageManager.inst.GetTxt("Complete the task will get"), Palette.Brown);
        else
            (taskComplete.Text, taskComplete.Color) = (LanguageManager.inst.GetTxt("Complete the task"), Palette.Green);
    }

    /// <summary>The accept button.</summary>
    public void ClaimOnClick(Node go)
    {
        if (TaskManager.State == TaskState.Time)
        {
            Log.Error("已经领取任务");
            return;
        }

        Log.Info("领取按钮事件");
        // Starts the countdown and, through SetNewTask, calls Init on this dialog, so nothing
        // needs redrawing here.
        TaskManager.Instance.SetTaskState(TaskState.Time);
    }

    /// <summary>
    /// Only asks for the video. The new task is drawn in AdsCallBackRefresh.
    /// </summary>
    public void RefreshOnClick(Node go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.NewTaskRefresh);

    /// <summary>Runs when the video for a new task has paid. A task that was completed meanwhile keeps its reward.</summary>
    public void AdsCallBackRefresh()
    {
        if (TaskManager.State != TaskState.Complete)
            TaskManager.Instance.RandomTask();
    }

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        DelegateManager.onTaskDownTime.Add(this, SetTime);
    }

    protected override void Start()
    {
        UiUtils.SetBtnOnClick(closeBtn, CloseOnClick);
        UiUtils.SetBtnOnClick(claimBtn, ClaimOnClick);
        UiUtils.SetBtnOnClick(claimRewardBtn, ClaimRewardOnClick);
        UiUtils.SetBtnOnClick(doubleBtn, DoubleOnClick);
        UiUtils.SetBtnOnClick(refreshBtn, RefreshOnClick);
    }

    void ShowProgress()
    {
        if (TaskManager.CountsCoins)
        {
            barText.Text = $"{Unit2String.StringToUnit(TaskManager.CoinsRobbed, false)}/{new CoinCompany(Data.TaskTotalNum, Data.TaskTotalUnit)}";
            // Coin sums are digit strings here, so they are divided as BigData and only the
            // quotient becomes a float.
            bar.Fill = FloatText.Parse((new BigData(TaskManager.CoinsRobbed) / new BigData(TaskManager.CoinsWanted))?.ToString());
        }
        else
        {
            barText.Text = $"{FloatText.General(Data.TaskNum)}/{FloatText.General(Data.TaskTotalNum)}";
            // A plain share of the goal: 3 of 4 fills the bar to 0.75.
            bar.Fill = Data.TaskNum / Data.TaskTotalNum;
        }
    }
}
