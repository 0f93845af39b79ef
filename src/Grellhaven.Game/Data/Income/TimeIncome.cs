namespace Grellhaven;

/// <summary>The main screen's button that pays some hours of income for a video, three times a day.</summary>
public sealed partial class TimeIncome : Component
{
    public const int UsesPerDay = 3;
    const float SlideSeconds = 0.5f;

    /// <summary>The button's places out of view and in view.</summary>
    static readonly Vector2 startPos = new(500, 32), endPos = new(258.6f, 32);

    /// <summary>The button, and the countdown that stands in for it.</summary>
    public Node timeBtn = null!, time = null!;

    public Image mask = null!;
    public Label timeText = null!;

    /// <summary>Covers the screen while <see cref="timeAnimation"/> plays.</summary>
    public Node mMask = null!;

    public RigPlayer timeAnimation = null!;

    /// <summary>The countdown runs.</summary>
    bool flag;

    /// <summary>The part of a second gathered, the seconds left and the cool-down's length.</summary>
    float mTime, _time, count;

    /// <summary>Stands for the income between the video and the dialog, which then owes it itself.</summary>
    Debt? earned;

    static bool HasUsesLeft => Data.TimeRewaderCount < UsesPerDay;

    static TableGameSetting Setting => LeadManager.Instance.gameSetting;

    /// <summary>Refreshes the button and its countdown.</summary>
    public void Init()
    {
        if (!Node.SetActive(UnlockManager.Instance.Inspect(UnlockType.Time)).Active)
            return;
        if (Data.TimeIncom == "")
        {
            ShowButton();
            return;
        }

        count = Setting.timeProp_cd;
        long elapsed = TimeUtils.GetCurrentSecond() - TimeUtils.SecondOf(Data.TimeIncom);
        if (LeadManager.Instance.IsOverdue(elapsed, Setting.timeProp_cd))
        {
            timeBtn.LocalPosition = endPos;
            ShowButton();
        }
        else
        {
            StartCountdown(count - elapsed);
        }
    }

    public void StartTimeOnClick(Node? go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.TimeItem);

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack()
    {
        if (earned is { IsOpen: true })
            return;
        earned = Owed.Add(Grant.Income(Setting.timeProp_time));
        if (Data.TaskType == (int)TaskType.TimeAcceleration)
            TaskManager.Instance.AddTaskNum(1, "");
        Data.TimeRewaderCount++;
        Data.TimeIncom = TimeUtils.Stamp();

        Node.SetActive(true);
        mMask.SetActive(true);
        timeAnimation.Play("animation");
        Slide(startPos);
        AppsFlyerComponent.Instance.DayTimeCount();
    }

    protected override void Awake()
    {
        UiUtils.SetButtonOnClick(timeBtn, StartTimeOnClick);
        timeAnimation.Completed += _ => ShowIncome();
    }

    protected override void Update()
    {
        if (!flag || (mTime += Time.Delta) < 1)
            return;
        mTime = 0;
        ShowTimeLeft(_time - 1);
        if (_time <= 0)
            ShowButton();
    }

    void ShowIncome()
    {
        mMask.SetActive(false);
        MainView.Instance.ShowIncomeView(false, LeadManager.Instance.OutTimeIncome(Setting.timeProp_time));
        earned?.Cancel();
        Init();
    }

    void ShowButton()
    {
        flag = false;
        time.SetActive(false);
        timeBtn.SetActive(HasUsesLeft);
        Slide(endPos);
    }

    void StartCountdown(float seconds)
    {
        Log.Error("没过期" + FloatText.General(seconds));
        timeBtn.SetActive(false).LocalPosition = startPos;
        time.SetActive(HasUsesLeft);
        ShowTimeLeft(seconds);
        (mTime, flag) = (0, true);
    }

    void ShowTimeLeft(float seconds)
    {
        _time = seconds;
        (timeText.Text, mask.Fill) = (TimerCtrl.TimeString((int)seconds), seconds / count);
    }

    void Slide(Vector2 to) => timeBtn.TweenLocalMove(to, SlideSeconds).SetEase(Ease.Linear);
}
