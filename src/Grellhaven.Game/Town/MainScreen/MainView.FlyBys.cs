namespace Grellhaven;

// The vulture and the hot-air balloon that cross the sky now and then.
public sealed partial class MainView
{
    /// <summary>What <see cref="TimedRewards"/> can be asked for.</summary>
    public const int AnyFlyer = -1, Vulture = 0, Balloon = 1;

    const float flyTime = 15, GainTextSeconds = 1.5f;

    static readonly Vector2 startPoint = new(438, 30), endPoint = new(-438, 30);
    static readonly Color addCoinColor0 = Color.Bytes(255, 152, 6, 0), addCoinColor1 = Color.Bytes(255, 152, 6);

    /// <summary>The vulture and the balloon.</summary>
    public Node tuying = null!, reqiqiu = null!;

    /// <summary>The vulture's coins, floating up from where it was.</summary>
    public Label addCoinText = null!;

    /// <summary>A vulture's reward waits for its interstitial.</summary>
    public bool isUIView;

    float timeRewardTime;

    /// <summary>Starts a new interval and sends one flyer across.</summary>
    public void TimedRewards(int index)
    {
        var interval = Cell(Level.tableLevel.TimeReward_cd);
        if (Data.TimeRewardLoogTime == 0)
            Data.TimeRewardLoogTime = Rng.Range(StringUtils.IntAt(interval, 0), StringUtils.IntAt(interval, 1));
        Data.TimeReward = TimeUtils.Stamp();

        Recall(tuying);
        Recall(reqiqiu);
        var flyer = (index == AnyFlyer ? Rng.Range(0, 2) : index) == Vulture ? tuying : reqiqiu;
        if (flyer == tuying)
            addCoinText.Color = addCoinColor0;
        flyer.SetActive(true).TweenLocalMove(endPoint, flyTime).SetEase(Ease.Linear).OnComplete(() => flyer.SetActive(false));
    }

    public void VulturesOnClick(Node? go)
    {
        if (isUIView)
            return;
        Log.Error("秃鹰");
        isUIView = Rng.Range(0, 100) < TableADSList.inst.list[0].InterstitialAds2_pro;

        // An ungated interstitial always answers, even when it fails, stalls or the game quits.
        if (isUIView)
            Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, false);
        else
            VulturesCallBack();
    }

    /// <summary>Runs 0.5 s after any interstitial has closed, and pays a vulture that was waiting for it.</summary>
    public void UIViewCallBack()
    {
        Log.Error($"UIViewCallBack{isUIView}");
        if (!isUIView)
            return;
        isUIView = false;
        VulturesCallBack();
    }

    /// <summary>Pays the vulture's coins.</summary>
    public void VulturesCallBack()
    {
        Catch(tuying, TaskType.Vultures);
        if (DrawAmount(Level.tableLevel.TimeReward1, RewardType.TimeCoin) is not { } seconds)
            return;
        var coins = LeadManager.Instance.OutTimeIncome(seconds)[0];
        FloatGain(coins);
        GetAnimationManager.Instance.GetCoinAnimation(Node, Owed.Add(Grant.Coins(coins.count, coins.unit, false)).Pay);
    }

    public void HotAirBalloonOnClick(Node? go)
    {
        Log.Error("热气球");
        reqiqiu.SetActive(false);
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        ShowTimerewardView(StringUtils.IntAt(Cell(Level.tableLevel.TimeReward2), 2));
    }

    /// <summary>Pays the balloon's diamonds after its video.</summary>
    public void HotAirBalloonViedoCallBack()
    {
        Catch(reqiqiu, TaskType.HotAirBalloon);
        if (DrawAmount(Level.tableLevel.TimeReward2, RewardType.Diamonds) is { } diamonds)
            GetAnimationManager.Instance.GetDiamondAnimation(Node, Owed.Add(Grant.Diamonds(diamonds, false)).Pay);
    }

    static List<string> Cell(string text) => StringUtils.StringSplitValue(text, '_');

    /// <summary>The amount of a cell of type, chance and amount; null when it is of another type or the draw fails.</summary>
    static int? DrawAmount(string text, RewardType type)
    {
        var cell = Cell(text);
        int draw = Rng.Range(1, 10001);
        return StringUtils.IntAt(cell, 0) == (int)type && StringUtils.IntAt(cell, 1) >= draw ? StringUtils.IntAt(cell, 2) : null;
    }

    static void Catch(Node flyer, TaskType task)
    {
        if (Data.TaskType == (int)task)
            TaskManager.Instance.AddTaskNum(1, "");
        flyer.SetActive(false);
    }

    static void Recall(Node flyer)
    {
        flyer.KillTweens();
        flyer.SetActive(false).LocalPosition = startPoint;
    }

    void UpdateFlyByClock()
    {
        if (Data.TimeReward == "" || (timeRewardTime += Time.Delta) < 1)
            return;
        timeRewardTime = 0;
        if (TimerCtrl.TimeExpired(TimeUtils.SecondOf(Data.TimeReward), Data.TimeRewardLoogTime))
        {
            Data.TimeRewardLoogTime = 0;
            TimedRewards(AnyFlyer);
        }
    }

    void FloatGain(BackReward coins)
    {
        const float widestX = 200;
        var text = addCoinText.Node;
        addCoinText.Text = "+" + Unit2String.StringToUnit(Unit2String.UnitToString(coins.count, coins.unit), false);
        addCoinText.Color = addCoinColor1;
        text.KillTweens();
        text.LocalPosition = new(Math.Clamp(tuying.LocalX, -widestX, widestX), tuying.LocalY + 80);
        text.TweenLocalY(text.LocalY + 50, GainTextSeconds);
        addCoinText.TweenFade(0, GainTextSeconds).SetEase(Ease.InQuad);
    }
}
