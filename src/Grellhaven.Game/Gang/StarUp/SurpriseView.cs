namespace Grellhaven;

/// <summary>The offer of a cheaper star-up for a video. However it closes, the star-up is charged and takes place.</summary>
public sealed partial class SurpriseView : UIView
{
    public Node adsBtn = null!, closeBtn = null!;
    public Label free = null!, discount = null!;

    Label fullPrice = null!, offerPrice = null!;
    TableTeam team = null!;
    Action? closeAction;
    bool isAds;

    /// <summary>The share of the price that is left after the video. A draw that matches nothing keeps the last one.</summary>
    float discountNum = 1;

    int Price => TeamManager.Instance.ExpendGoldValue(team.quality, team.star);
    int OfferPrice => (int)(discountNum * Price);

    /// <summary>Draws the discount. The action runs after the charge, when the offer closes.</summary>
    public void Init(TableTeam team, Action? action)
    {
        (this.team, closeAction, isAds) = (team, action, false);
        string offers = TeamManager.Instance.GetTableTeamAttributes(team.teamType, team.quality, team.star)?.discount_pro ?? "";
        RandomUtils.RandomToDoSomething(offers, ',', '_', 0f, 1f, offer => discountNum = StringUtils.FloatAt(offer, 0));

        free.Node.SetActive(discountNum == 0);
        discount.Node.SetActive(discountNum != 0);
        discount.Text = LanguageManager.inst.Format("观看广告可以使花费的钻石数量<size=30>-{0}%</size>", (1 - discountNum) * 100);
        (fullPrice.Text, offerPrice.Text) = ($"{Price}", $"{OfferPrice}");
    }

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack()
    {
        isAds = true;
        EauipmentManager.Instance.AddAdsCount();
        Hide();
    }

    public void AdsOnClick(Node? go) => Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.LevelUpStar);

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => Charge();
    }

    protected override void Start()
    {
        CloseOn(closeBtn);
        UiUtils.SetButtonOnClick(adsBtn, AdsOnClick);
    }

    void Charge()
    {
        // Once for each offer, though a video that pays late hides it a second time.
        if (closeAction is not { } starUp)
            return;
        closeAction = null;
        LeadManager.Instance.ReduceDiamond(isAds ? OfferPrice : Price);
        starUp();
    }
}
