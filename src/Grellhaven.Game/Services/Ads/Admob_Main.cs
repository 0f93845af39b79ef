/*
 * Requests adverts from the second network and holds the latest one for each placement and
 * interstitial kind in two dictionaries. Start initialises the network and makes the first
 * requests; after that, an advert that closes requests its own successor. Callers test readiness
 * with the IsLoadOver methods and then show. Rewards and endings go to AdsCallBack, which pays
 * whoever asked, while adsOpenEvent and adsCloseEvent announce the showing itself.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven;

/// <summary>Keeps a video for each placement, and an interstitial, ready at the network to fall back on.</summary>
public sealed partial class Admob_Main : Component
{
    /// <summary>
    /// Start requests videos in this order. A placement left out has no entry until ShowRewardedAd
    /// is called for it, and that first call only loads.
    /// </summary>
    static readonly AdsType[] LoadingOrder =
    [
        AdsType.BuffIncome, AdsType.BuffSpeed, AdsType.BuyBox, AdsType.BuyDiamonds, AdsType.BuyTeam, AdsType.GameFail,
        AdsType.GameWinDoubleReward, AdsType.LevelUpStar, AdsType.OutTimeDoubleReward, AdsType.TimeItem, AdsType.TimingRewards,
        AdsType.Task, AdsType.TurnTable, AdsType.BigMap, AdsType.NewTaskRefresh, AdsType.NewTaskDouble,
    ];

    readonly Dictionary<AdsType, Advert> rewardedADList = [];
    readonly Dictionary<InterstitialType, Advert> interstitialADList = [];

    public static Admob_Main Instance => ServicesObject.Get<Admob_Main>();

    static IAdNetwork Network => OutsideServices.Current.SecondAds;
    static List<TableAdmobAds> tableAdmobAds => TableAdmobAdsList.inst.list;
    static List<TableAdmobInterstitialAds> tableAdmobInterstitialAds => TableAdmobInterstitialAdsList.inst.list;

    /// <summary>Whether the placement's video is ready. When it is not, a fresh one is requested.</summary>
    public bool IsLoadOverRewardedVideo(AdsType placement)
    {
        Log.Error("admob广告id===>" + UnitOf(placement));
        // Without an entry the answer is false and nothing is requested; only an entry that is not
        // loaded is replaced below.
        if (!rewardedADList.TryGetValue(placement, out var rewardedAd))
            return false;
        if (rewardedAd.IsLoaded)
            return true;
        CreateAndLoadRewardedAd(placement);
        return false;
    }

    public void ShowRewardedAd(AdsType placement)
    {
        // An entry that is still loading or has failed shows nothing, because Show returns early.
        if (rewardedADList.TryGetValue(placement, out var rewardedAd))
            Show(rewardedAd);
        else
            CreateAndLoadRewardedAd(placement);
    }

    public bool IsLoadOverInterstitial(InterstitialType kind) => interstitialADList.GetValueOrDefault(kind) is { IsLoaded: true };

    public void ShowInterstitial(InterstitialType kind)
    {
        if (interstitialADList.TryGetValue(kind, out var interstitial))
            Show(interstitial);
        else
            RequestInterstitial(kind);
    }

    internal void CreateAndLoadRewardedAd(AdsType placement)
    {
        Log.Info(UnitOf(placement));
        // The handlers below capture this advert, not the dictionary entry, so they still act on
        // their own advert after a newer one has taken its place.
        var rewardedAd = rewardedADList[placement] = Network.Create(AdFormat.Video, UnitOf(placement));
        rewardedAd.Loaded = () => Log.Error("HandleRewardedAdLoaded event received");
        rewardedAd.FailedToLoad = message => Log.Error("HandleRewardedAdFailedToLoad event received with message: " + message);
        rewardedAd.Opened = () => Log.Error("HandleRewardedAdOpening event received");
        rewardedAd.FailedToShow = message =>
        {
            Log.Error("HandleRewardedAdFailedToShow event received with message: " + message);
            // No reward follows a failed showing, so the wait ends here at once instead of after
            // StallSeconds.
            AdsCallBack.Instance.VideoEnded();
        };
        rewardedAd.Earned = (kind, amount) =>
        {
            // Cleared before paying, so a repeated report from the same advert cannot claim the
            // reward of a later video.
            rewardedAd.Earned = null;
            AdsCallBack.Instance.onRewGivenCallback();
            Log.Error($"HandleRewardedAdRewarded event received for {amount} {kind}");
        };
        rewardedAd.Closed = () =>
        {
            // Cleared first, so a second close report cannot request another video or raise
            // adsCloseEvent again.
            rewardedAd.Closed = null;
            AdsCallBack.Instance.VideoEnded();
            CreateAndLoadRewardedAd(placement);
            instance.adsCloseEvent?.Invoke();
        };
        rewardedAd.Load();
    }

    internal void RequestInterstitial(InterstitialType kind)
    {
        // Kinds count from 1 and rows from 0: kind 1 reads row 0, and a kind of 0 would throw.
        string unit = tableAdmobInterstitialAds[(int)kind - 1].AdsId;
        Log.Info(unit);
        // Releases the previous advert of this kind before its entry is overwritten; on the first
        // request there is none.
        interstitialADList.GetValueOrDefault(kind)?.Dispose();
        var interstitial = interstitialADList[kind] = Network.Create(AdFormat.Interstitial, unit);
        interstitial.Loaded = () => Log.Error("HandleInterstitialLoaded event received");
        interstitial.FailedToLoad = message => Log.Error("HandleInterstitialFailedToLoad event received with message: " + message);
        interstitial.Opened = () => Log.Error("HandleInterstitialOpened event received");
        interstitial.LeftGame = () => Log.Error("HandleInterstitialLeftApplication event received");
        interstitial.Closed = () =>
        {
            interstitial.Closed = null;
            Log.Error("this.interstitial.OnAdClosed");
            AdsCallBack.Instance.onInterstitialCallBack();
            instance.adsCloseEvent?.Invoke();
            RequestInterstitial(kind);
        };
        interstitial.Load();
    }

    protected override void Start()
    {
        // Comes before the requests below. The app id is taken from the second row of the table,
        // so that table needs at least two.
        Network.Initialize(TableMainAdsList.inst.list[1].AdsAppId, pausesGame: true);
        RequestInterstitial(InterstitialType.UIView);
        Array.ForEach(LoadingOrder, CreateAndLoadRewardedAd);
    }

    static string UnitOf(AdsType placement) => tableAdmobAds[(int)placement - 1].AdsId;

    static void Show(Advert advert)
    {
        // Returning here also skips adsOpenEvent, so listeners hear only of adverts that were told
        // to show.
        if (!advert.IsLoaded)
            return;
        advert.Show();
        instance.adsOpenEvent?.Invoke();
    }
}
