namespace Grellhaven;

/// <summary>The buff dialog, where a video starts or lengthens a buff.</summary>
public sealed partial class BuffView : UIView
{
    public const int IncomeBar = 1, SpeedBar = 2;

    public BuffCard income = null!, speed = null!;
    public Node closeBtn = null!;

    /// <summary>Runs when the dialog hides.</summary>
    public Action? closeEvent;

    public PushButton incomeAdsBtn => income.AdsBtn;

    public PushButton speedAdsBtn => speed.AdsBtn;

    /// <summary>0 fills the dialog; 1 and 2 animate the income bar and the speed bar.</summary>
    public void Init(int index)
    {
        if (index == 0)
            SetInfo();
        else
            (index == IncomeBar ? income : speed).FillBar();
    }

    public void SetInfo()
    {
        SetIncomeInfo();
        SetSpeedInfo();
    }

    public void SetIncomeInfo() => income.Show();

    public void SetSpeedInfo() => speed.Show();

    public void IncomeButtonClick(Node go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.BuffIncome);

    public void SpeedButtonClick(Node go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.BuffSpeed);

    /// <summary>Runs when the income buff's video has paid, even if the back key has destroyed the dialog since.</summary>
    public void IncomeAdsCallBack() => BuffManager.Instance.Reward(BuffState.Income);

    /// <summary>The same for the speed buff.</summary>
    public void SpeedAdsCallBack() => BuffManager.Instance.Reward(BuffState.Speed);

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => closeEvent?.Invoke();
    }

    protected override void OnEnable() => Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(incomeAdsBtn, IncomeButtonClick);
        UiUtils.SetButtonOnClick(speedAdsBtn, SpeedButtonClick);
    }
}
