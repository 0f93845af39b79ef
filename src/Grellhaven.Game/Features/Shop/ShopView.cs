/*
 * Sells packs and gives out a free reward by registering the grant with Owed first and running the
 * debt's Pay later, from a coin or diamond burst. Awake fills in the prices and binds buttons by
 * list position, so the lists must be filled before it runs; Init draws the income-based coin
 * amounts and the free button. Data.ShopFree holds the stamp of the last free reward during the
 * cool-down: BuyDiamondsCallBack writes it, Update clears it and SetText derives the button's
 * state from it. Bought diamonds are granted by the static PayCallBack, which needs no open
 * dialog.
 */
namespace Grellhaven;

/// <summary>The shop of diamond packs, coin packs and free diamonds.</summary>
public sealed partial class ShopView : UIView
{
    const string FreeRange = "18-50";

    /// <summary>The language key of the free diamonds' header.</summary>
    const string str = "<color=#098572><size=24>get </size></color><color=#fdff53><size=36>{0} </size></color><color=#098572><size=24>diamonds via ads</size></color>";

    public Label rewardText = null!, timeDown = null!;
    public Node closeBtn = null!;
    public PushButton freeBtn = null!;

    /// <summary>What the free button shows during the cool-down, and when it is ready.</summary>
    public Node freeIn = null!, freeText = null!;

    public ShopScrollView pages = null!;
    /// <summary>
    /// Position is identity here: a diamond button's index is its id in Product.Catalog, and a coin
    /// button's index is its row in CoinPacks. Reordering one list without its labels would show
    /// one pack and sell another.
    /// </summary>
    public readonly List<Node> diamondsBtns = [], coinBtns = [];
    public readonly List<Label> diamondsList = [], diamondsMoneyList = [], coinList = [], coinDiamondsList = [];

    bool isStart;
    float _time;

    static List<TableFreeDiamonds> freeList => TableFreeDiamondsList.inst.list;

    static List<TableCoinsShop> CoinPacks => TableCoinsShopList.inst.list;

    /// <summary>Grants a bought diamond pack, whether or not the dialog exists.</summary>
    public static void PayCallBack(int id)
    {
        Log.Error("钻石购买：" + id);
        PayByBurst(Owed.Add(Grant.Diamonds(Product.Catalog[id].Diamonds, true)));
    }

    /// <summary>The income of so many seconds as it is shown.</summary>
    public static string CoinText(int time) => Unit2String.StringToUnit(Income(time), false);

    /// <summary>The same with a "|" before the unit, if it has one.</summary>
    public static string CoinUnit(int time) => Unit2String.StringToUnit(Income(time), true);

    /// <summary>Draws the amount of the free diamonds.</summary>
    public static int SetRewardCount()
    {
        // The rows hold running totals, not single chances, so they must rise. With totals of 50,
        // 80 and 100, a roll of 60 passes over the first row and takes the second, whose real
        // chance is 80 - 50 = 30 in 100.
        int probability = Rng.Range(0, freeList[^1].probability);
        return freeList.Find(row => row.probability > probability)?.counts ?? 0;
    }

    public void Init()
    {
        ApplyDepths();
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);
        rewardText.Text = LanguageManager.inst.Format(str, FreeRange);
        // The amounts follow the current income, so they are drawn here and not in Awake with the
        // fixed prices. CoinPacks needs at least as many rows as there are labels.
        for (int i = 0; i < coinList.Count; i++)
            coinList[i].Text = CoinText(CoinPacks[i].time);
        SetText();
    }

    public void BuyDiamonds(int id) => IAPManager.Instance.OnBuyDiamonds(id);

    /// <summary>Runs when the video has paid.</summary>
    public void BuyDiamondsCallBack()
    {
        int amount = SetRewardCount();
        Log.Error("看视频");
        EauipmentManager.Instance.AddAdsCount();
        // The stamp starts the cool-down and must be written before SetText below, which reads it
        // to turn the button grey.
        Data.ShopFree = TimeUtils.Stamp();
        var debt = Owed.Add(Grant.Diamonds(amount, false));
        // The diamonds are credited only after the popup's callback has started the burst, but the
        // debt already exists by then.
        UICanvas.Instance.ShowGetView(0, RewardType.Diamonds, RewardQualityType.WhiteQuality, "", $"{amount}", "", _ => PayByBurst(debt));
        SetText();
    }

    /// <summary>Shows the free button as ready or cooling down.</summary>
    public void SetText()
    {
        (isStart, _time) = (Data.ShopFree != "", 0);
        freeText.SetActive(!isStart);
        freeIn.SetActive(isStart);
        freeBtn.Style = isStart ? ButtonStyle.Grey : ButtonStyle.Violet;
        // The remaining time is counted from the stamp, so it is drawn only while there is one.
        if (isStart)
            ShowTimeLeft();
    }

    public void FreeOnClick(Node go)
    {
        // SetText keeps this label active exactly when no cool-down runs, so its visibility serves
        // as the ready flag.
        if (freeText.Active)
            Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.BuyDiamonds);
        else
            MainView.Instance.Toast("请等待CD结束");
    }

    public void CloseOnClick(Node go) => Hide();

    protected override void Awake()
    {
        CloseOnBackKey();
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
        UiUtils.SetButtonOnClick(freeBtn, FreeOnClick);
        // The deconstructed id is a new variable in each pass, so every handler keeps the id of
        // its own button.
        foreach (var (id, button) in diamondsBtns.Index())
        {
            diamondsList[id].Text = $"{Product.Catalog[id].Diamonds}";
            diamondsMoneyList[id].Text = Product.Catalog[id].PriceText;
            UiUtils.SetScollViewItemOnClick(button, _ =>
            {
                Log.Error("钻石购买：" + id);
                BuyDiamonds(id);
            });
        }
        foreach (var (index, button) in coinBtns.Index())
        {
            coinDiamondsList[index].Text = $"{CoinPacks[index].expendValue}";
            UiUtils.SetScollViewItemOnClick(button, _ => BuyCoins(index));
        }
    }

    protected override void Update()
    {
        // Time adds up only during a cool-down, and SetText sets it back to 0, so the countdown is
        // redrawn about once a second: at 0.25 s a frame, on every fourth frame.
        if (!isStart || (_time += Time.Delta) < 1)
            return;
        // The first row's cd is the cool-down for the whole table. Clearing the stamp lets the
        // SetText below show the button as ready in the same frame.
        if (TimerCtrl.TimeExpired(TimeUtils.SecondOf(Data.ShopFree), freeList[0].cd))
            Data.ShopFree = "";
        SetText();
    }

    static string Income(int time)
    {
        var income = LeadManager.Instance.PerSecondIncome(time);
        return Unit2String.UnitToString(income.value, income.company);
    }

    /// <summary>A purchase left over from the last run arrives before there is a counter to fly to.</summary>
    static void PayByBurst(Debt diamonds)
    {
        // With a main view, Pay is handed to the burst as its callback; without one, the debt is
        // paid at once.
        if (MainView.InstanceOrNull is { } main)
            GetAnimationManager.Instance.GetDiamondAnimation(main.Node, diamonds.Pay);
        else
            diamonds.Pay();
    }

    static void BuyCoins(int index)
    {
        Log.Error("金币购买：" + index);
        var pack = CoinPacks[index];
        if (!LeadManager.Instance.CanDiamondBuy(pack.expendValue))
        {
            MainView.Instance.Toast("钻石不足");
            return;
        }

        // The price is taken only after the check above has passed, and before the coins are
        // registered as owed.
        LeadManager.Instance.ReduceDiamond(pack.expendValue);
        // The "|" separates number from unit: "1.5|K" gives 1.5 and "K", while "850" gives a
        // single part and so a null unit. The grant is therefore the formatted, shortened figure
        // and not the raw income.
        string[] parts = CoinUnit(pack.time).Split('|');
        var debt = Owed.Add(Grant.Coins(FloatText.Parse(parts[0]), parts.ElementAtOrDefault(1), true));
        GetAnimationManager.Instance.GetCoinAnimation(MainView.Instance.Node, debt.Pay);
    }

    void ShowTimeLeft() => timeDown.Text = TimerCtrl.TimeRemainingSecondsText(TimeUtils.SecondOf(Data.ShopFree), freeList[0].cd, true);
}
