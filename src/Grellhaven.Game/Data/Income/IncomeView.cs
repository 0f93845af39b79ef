namespace Grellhaven;

/// <summary>Shows the income of an absence, which is already paid and can be doubled, or the timed income, which is paid on closing.</summary>
public sealed partial class IncomeView : UIView
{
    const string title1 = "WELCOME BACK", title2 = "Get 2 hours of income";

    public Label title = null!, coin = null!, diamonds = null!, boxCount = null!, teamCount = null!, policeCount = null!;

    /// <summary>The illustrations of the welcome back and of the timed income.</summary>
    public Node back = null!, timed = null!;

    /// <summary>The rows that show only when there is something in them.</summary>
    public Node _diamonds = null!, box = null!, team = null!, police = null!;

    public Node doubleBtn = null!, claimBtn = null!, closeBtn = null!;

    string addCoin = "0";
    float addDiamonds;

    /// <summary>Set for the welcome back.</summary>
    bool isIncome;

    bool canDouble;
    (Debt Coins, Debt Diamonds)? owed;

    /// <summary>Fills the dialog; <paramref name="flag"/> makes it the welcome back.</summary>
    public void Init(bool flag, BackReward[] backRewards)
    {
        PayOut();
        (isIncome, canDouble, addCoin, addDiamonds) = (flag, flag, "0", 0);
        ApplyDepths();
        back.SetActive(flag);
        doubleBtn.SetActive(flag);
        timed.SetActive(!flag);
        claimBtn.SetActive(!flag);
        foreach (var row in (ReadOnlySpan<Node>)[_diamonds, box, team, police])
            row.SetActive(false);
        foreach (var reward in backRewards)
            ShowReward(reward);
        (title.Text, title.FontSize) = (LanguageManager.inst.GetTxt(flag ? title1 : title2), flag ? 60 : 50);

        if (!isIncome)
            OweShownAmounts();
    }

    public void DoubleOnClick(Node? go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.OutTimeDoubleReward);

    public void CloseOnClick(Node? go) => Hide();

    /// <summary>Runs when the video has paid, even if the dialog has been closed meanwhile.</summary>
    public void AdsCallBack()
    {
        if (!canDouble)
            return;
        canDouble = false;
        Log.Error($"双倍按钮事件\n{addCoin}\n{FloatText.General(addDiamonds)}");
        OweShownAmounts();
        Hide();
        EauipmentManager.Instance.AddAdsCount();
    }

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => PayOut();
    }

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(doubleBtn, DoubleOnClick);
        UiUtils.SetButtonOnClick(claimBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
    }

    static void ShowCount(Node row, Label text, float count)
    {
        row.SetActive(count != 0);
        text.Text = "x" + FloatText.General(count);
    }

    void ShowReward(BackReward reward)
    {
        switch (reward.rewardType)
        {
            case RewardType.TimeCoin:
                var coins = LeadManager.Instance.GiveCoin(reward.count, reward.unit, false);
                Log.Error($"离线金币总金额:{FloatText.General(coins.value)}单位:{coins.company}");
                addCoin = Unit2String.UnitToString(coins.value, coins.company);
                coin.Text = coins.ToString();
                break;
            case RewardType.Diamonds:
                addDiamonds = LeadManager.Instance.GiveDiamond(reward.count, false);
                _diamonds.SetActive(addDiamonds > 0);
                diamonds.Text = FloatText.General(addDiamonds);
                break;
            case RewardType.Box:
                ShowCount(box, boxCount, reward.count);
                break;
            case RewardType.Team:
                ShowCount(team, teamCount, reward.count);
                break;
            case RewardType.Police:
                ShowCount(police, policeCount, reward.count);
                break;
        }
    }

    // What is shown already holds the multipliers.
    void OweShownAmounts()
    {
        var (coins, gems) = (Unit2String.String2CoinAndUnit(addCoin), addDiamonds);
        owed = (Owed.Add(Grant.Coins(coins.value, coins.company, true)), Owed.Add(Grant.Diamonds(gems, true)));
    }

    void PayOut()
    {
        if (owed is not var (coins, gems))
            return;
        owed = null;
        GetAnimationManager.Instance.GetCoinAnimation(MainView.Instance.Node, coins.Pay);
        GetAnimationManager.Instance.GetDiamondAnimation(MainView.Instance.Node, gems.Pay);
    }
}
