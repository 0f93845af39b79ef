namespace Grellhaven;

/// <summary>The seven-day sign-in calendar. Its days are claimed in order, one for each date, however many dates lie between.</summary>
public sealed partial class SignView : UIView
{
    const int Week = 7;

    public Node closeBtn = null!;

    /// <summary>By day − 1: the cards, and the covers of those that are past.</summary>
    public readonly List<Node> dayBtn = [], maskList = [];

    public readonly List<ItemSlot> slotList = [];
    public readonly List<Label> countList = [];

    /// <summary>Marks the day that can be claimed now.</summary>
    public Node eff = null!;

    public Label hint = null!;

    /// <summary>Prepares the calendar at each opening.</summary>
    public void Enable()
    {
        if (Data.Days > Week)
            Data.Days = 1;

        // A calendar that ends before the next day could never be finished.
        if (Data.Sign == "" || signs.Count < Data.Days)
            SetSign();
        else
            StartSign();
        Init();
        ApplyDepths();
    }

    /// <summary>Draws each day's reward and binds the buttons.</summary>
    public void StartSign()
    {
        foreach (var (i, sign) in signs.Take(Week).Index())
        {
            var picture = PictureOf(sign);
            bool isFramed = IsEquipment(sign.rewardType) || sign.rewardType == RewardType.Team5;
            slotList[i].Show(picture, isFramed ? (int)Gold : 0);
            slotList[i].Item.Node.Scale = isFramed ? 1 : UnframedScale;
            countList[i].Text = picture is null ? "" : sign.rewardType == RewardType.TimeCoin ? sign.display + LanguageManager.inst.GetTxt("min") : sign.display;
            UiUtils.SetOnClick(dayBtn[i], _ => Claim(i));
        }
        UiUtils.SetButtonOnClick(closeBtn, CloseOnClick);
    }

    /// <summary>Shows which days are claimed and which one waits.</summary>
    public void Init()
    {
        bool isClaimedToday = Data._Sign == 1, isWaiting = !isClaimedToday && IsSign();
        eff.SetActive(false);
        hint.Text = IsSign() ? LanguageManager.inst.GetTxt("Tap today's gift") : LanguageManager.inst.GetTxt("Come back tomorrow");
        foreach (var (i, row) in TableDailyList.inst.list.Take(Week).Index())
        {
            bool isNext = row.times == Data.Days;
            maskList[i].SetActive(row.times < Data.Days || (isNext && !isClaimedToday && !isWaiting));
            maskList[i].Find(TickName)!.SetActive(!isNext);
            dayBtn[i].Require<Image>().Picture = Picture.Load(isNext && isWaiting ? "ui/card-lit" : "ui/card");
            if (isNext && isWaiting)
                eff.SetParent(slotList[i].Node).SetActive(true).SetSiblingIndex(0);
        }
    }

    /// <summary>Whether today is later than the last claim.</summary>
    public bool IsSign() => Data.Year == 0 || (Time.Local.Year, Time.Local.Month, Time.Local.Day).CompareTo((Data.Year, Data.Month, Data.Day)) > 0;

    public void HideView()
    {
        if (Data._Sign == 1)
            MainView.Instance.SetSignRedDot(false);
        Hide();
    }

    public void CloseOnClick(Node go) => HideView();

    protected override void Awake()
    {
        Recovery();
        didEscapeClickDelegate = _ => HideView();
    }

    protected override void OnEnable() => Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);

    static Picture? PictureOf(Sign sign) => sign.rewardType switch
    {
        RewardType.Diamonds => Picture.Load("shop/diamonds-2"),
        RewardType.TimeCoin => Picture.Load("shop/coins-3"),
        RewardType.Team5 => TeamManager.Instance.heads[sign.teamId],
        var type when IsEquipment(type) => EquipmentManager.Instance.Icon(sign.equipId),
        _ => null,
    };
}
