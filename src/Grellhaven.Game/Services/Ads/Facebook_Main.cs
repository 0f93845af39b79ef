/*
 * Requests a video for each placement and one interstitial at start, and replaces an advertisement
 * once it closes. Ads_Manager asks an IsLoadOver method first and calls the matching Show method
 * only after true. Show clears the ready flag, and the advertisement's own callbacks then report
 * the outcome to AdsCallBack, raise adsCloseEvent and load the successor. The advertisements and
 * their ready flags sit in separate dictionaries under the same keys, and it is the flag that
 * decides whether one may be shown.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven;

/// <summary>Keeps a video for each placement, and an interstitial, ready at the network that is asked first.</summary>
public sealed partial class Facebook_Main : Component
{
    readonly Dictionary<AdsType, Advert> RewardedVideoAds = [];
    readonly Dictionary<AdsType, bool> RewardedVideoAdsIsLoad = [];
    readonly Dictionary<InterstitialType, Advert> InterstitialAds = [];
    readonly Dictionary<InterstitialType, bool> InterstitialAdsIsLoad = [];

    public static Facebook_Main Instance => ServicesObject.Get<Facebook_Main>();

    static IAdNetwork Network => OutsideServices.Current.FirstAds;
    static List<TableFacebookAds> TableFacebookAds => TableFacebookAdsList.inst.list;
    static List<TableFacebookInterstitialAds> tableFacebookInterstitialAds => TableFacebookInterstitialAdsList.inst.list;

    /// <summary>Whether the placement's video is ready. When it is not, a fresh one is requested.</summary>
    public bool IsLoadOverRewardedVideo(AdsType placement)
    {
        bool exists = RewardedVideoAds.ContainsKey(placement);
        Log.Error($"{exists}/{placement}/{RewardedVideoAdsIsLoad.ContainsKey(placement)}/{exists}");
        // A missing flag reads as false, which covers a video that is still loading and one that
        // failed to load.
        if (exists && RewardedVideoAdsIsLoad.GetValueOrDefault(placement))
            return true;
        // This is also the retry after a failed load, since FailedToLoad only logs. A request
        // still under way is replaced by the new one.
        LoadRewardedVideo(placement);
        return false;
    }

    public void ShowRewardedVideo(AdsType placement)
    {
        // Cleared first: the video may end, and its replacement load, before this call returns.
        RewardedVideoAdsIsLoad[placement] = false;
        // If this throws, the flag stays false: Ads_Manager tries the other network, and the next
        // readiness check here requests a fresh video.
        RewardedVideoAds[placement].Show();
        instance.adsOpenEvent?.Invoke();
    }

    /// <summary>
    /// Unlike the video check, this requests nothing when the answer is no. A kind that was never
    /// requested reads as not ready.
    /// </summary>
    public bool IsLoadOverInterstitial(InterstitialType kind)
    {
        bool isReady = InterstitialAdsIsLoad.GetValueOrDefault(kind);
        Log.Error(kind + (isReady ? "true" : "false"));
        return isReady;
    }

    public void ShowInterstitial(InterstitialType kind)
    {
        // Clearing this after Show could wipe out the flag of a successor that loaded during the
        // call.
        InterstitialAdsIsLoad[kind] = false;
        InterstitialAds[kind].Show();
        instance.adsOpenEvent?.Invoke();
    }

    internal void LoadRewardedVideo(AdsType placement)
    {
        // Rows count from 0 and placements from 1, so NewTaskDouble (16) reads row 15. Null would
        // ask for row -1 and throw.
        var video = RewardedVideoAds[placement] = Network.Create(AdFormat.Video, TableFacebookAds[(int)placement - 1].AdsId);
        RewardedVideoAdsIsLoad.Remove(placement);
        // Belongs to this one video through its callbacks; the successor gets its own. LocalAdvert
        // raises Destroyed after Closed as well, and this tells that case from a video that was
        // broken off.
        bool didClose = false;
        video.Loaded = () =>
        {
            Log.Error("RewardedVideo ad loaded.");

            // A video that a fresh request has replaced is never shown, so its load says nothing about the one that is.
            if (RewardedVideoAds.GetValueOrDefault(placement) == video)
                RewardedVideoAdsIsLoad[placement] = true;
        };
        video.FailedToLoad = error => Log.Error("RewardedVideo ad failed to load with error: " + error);
        video.Counted = () => Log.Error("RewardedVideo ad logged impression.");
        video.Clicked = () => Log.Error("RewardedVideo ad clicked.");
        video.Validated = isValid => Log.Error(isValid ? "Rewarded video ad validated by server" : "Rewarded video ad not validated, or no response from server");
        video.Closed = () =>
        {
            if (didClose)
                return;
            Log.Error("Rewarded video ad did close.");
            // Set before paying and disposing, so that a repeated Closed, or a Destroyed raised
            // meanwhile, does nothing more.
            didClose = true;
            VedioSucceedEvent();
            instance.adsCloseEvent?.Invoke();
            video.Dispose();
            LoadRewardedVideo(placement);
        };
        // Reached without a close, this ends the wait and pays nothing. The flag was cleared when
        // the video was shown, so the next readiness check requests another.
        video.Destroyed = () =>
        {
            if (didClose)
                return;
            Log.Info("Rewarded video activity destroyed without being closed first.");
            Log.Info("Game should resume. User should not get a reward.");
            AdsCallBack.Instance.VideoEnded();
        };
        // Comes after the callbacks are set, because LocalAdvert raises Loaded inside Load and the
        // flag would otherwise stay unset.
        video.Load();
    }

    internal void LoadInterstitial(InterstitialType kind)
    {
        // UIView (1) reads row 0, by the same shift as for videos.
        var interstitialAd = InterstitialAds[kind] = Network.Create(AdFormat.Interstitial, tableFacebookInterstitialAds[(int)kind - 1].AdsId);
        InterstitialAdsIsLoad.Remove(kind);
        bool interstitialDidClose = false;
        interstitialAd.Loaded = () =>
        {
            Log.Info("Interstitial ad loaded.");
            InterstitialAdsIsLoad[kind] = true;
        };
        interstitialAd.FailedToLoad = error => Log.Info("Interstitial ad failed to load with error: " + error);
        interstitialAd.Counted = () => Log.Info("Interstitial ad logged impression.");
        interstitialAd.Clicked = () => Log.Info("Interstitial ad clicked.");
        // A close calls the waiting code back through onInterstitialCallBack, while a screen that
        // goes without closing reports InterstitialLost instead.
        interstitialAd.Closed = () =>
        {
            if (interstitialDidClose)
                return;
            Log.Info("Interstitial ad did close.");
            interstitialDidClose = true;
            AdsCallBack.Instance.onInterstitialCallBack();
            instance.adsCloseEvent?.Invoke();
            interstitialAd.Dispose();
            LoadInterstitial(kind);
        };
        interstitialAd.Destroyed = () =>
        {
            if (interstitialDidClose)
                return;
            Log.Info("Interstitial activity destroyed without being closed first.");
            Log.Info("Game should resume.");
            AdsCallBack.Instance.InterstitialLost();
        };
        interstitialAd.Load();
    }

    protected override void Start()
    {
        LoadInterstitial(InterstitialType.UIView);
        // Covers values 1 to 16 by the enum's declared order, so the table needs at least 16 rows.
        // A placement added after NewTaskDouble is not requested here until this bound moves.
        for (var placement = AdsType.BuffIncome; placement <= AdsType.NewTaskDouble; placement++)
            LoadRewardedVideo(placement);
    }

    protected override void OnDestroy()
    {
        foreach (var advert in RewardedVideoAds.Values.Concat(InterstitialAds.Values))
            advert.Dispose();
        Log.Info("RewardedVideoAdTest was destroyed!");
        Log.Info("InterstitialAdTest was destroyed!");
        Log.Info("AdViewTest was destroyed!");
    }

    /// <summary>
    /// Closing is what pays at this network; Validated only logs. The reward callback runs before
    /// the wait is ended.
    /// </summary>
    static void VedioSucceedEvent()
    {
        AdsCallBack.Instance.onRewGivenCallback();
        AdsCallBack.Instance.VideoEnded();
    }
}
