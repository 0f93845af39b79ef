namespace Grellhaven;

/// <summary>The one door to rewarded videos and interstitials, over both advertising networks.</summary>
public sealed partial class Ads_Manager : Component
{
    /// <summary>Raised right after any advertisement is shown, and when one closes.</summary>
    public Action? adsOpenEvent, adsCloseEvent;

    Facebook_Main facebook_Main = null!;
    Admob_Main admob_Main = null!;

    public static Ads_Manager instance => ServicesObject.Get<Ads_Manager>();

    /// <summary>The placement of the latest request for a video.</summary>
    public AdsType adsType { get; set; }

    /// <summary>The kind of the latest interstitial shown.</summary>
    public InterstitialType InterstitialType1 { get; set; }

    public SDKType SdkType { get; set; }

    static TableADS tableADS => TableADSList.inst.list[0];

    public static bool IsOdd(int number) => number % 2 != 0;

    /// <summary>Shows a video, or a toast when no network has one. The placement's callback runs 0.5 s after it has paid.</summary>
    public void ShowRewardBasedVideo(AdsType adsType)
    {
        var routing = AdsCallBack.Instance;
        if (routing.IsWaiting)
            return;
        this.adsType = adsType;
        routing.ExpectVideo(adsType);
        if (Attempt(ShowFirstVideo) || Attempt(ShowSecondVideo))
            return;
        routing.VideoEnded();
        MainView.Instance.Toast("请检查网络连接");
    }

    /// <summary>
    /// Shows an interstitial if one is ready. With <paramref name="isUiView"/> it must pass the gates first.
    /// Without, a reward waits for it, so the main screen is called back even when there is none to show.
    /// </summary>
    public void ShowInterstitial(InterstitialType interstitialType, bool isUiView)
    {
        var routing = AdsCallBack.Instance;
        if (isUiView && (!PassesGates() || routing.IsShowing))
            return;
        if (!isUiView)
            routing.ExpectInterstitial();

        if (facebook_Main.IsLoadOverInterstitial(interstitialType))
            Interrupt(interstitialType, facebook_Main.ShowInterstitial);
        else if (admob_Main.IsLoadOverInterstitial(interstitialType))
            Interrupt(interstitialType, admob_Main.ShowInterstitial);
        else
            routing.InterstitialLost();
    }

    public bool RewardBasedVideoIsLoaded(SDKType sdkType, AdsType placement) => sdkType switch
    {
        SDKType.FaceBook => facebook_Main.IsLoadOverRewardedVideo(placement),
        SDKType.Admob => admob_Main.IsLoadOverRewardedVideo(placement),
        _ => false,
    };

    /// <summary>Asks both networks for a fresh video.</summary>
    public void RequestRewardBasedVideo(AdsType placement)
    {
        facebook_Main.LoadRewardedVideo(placement);
        admob_Main.CreateAndLoadRewardedAd(placement);
    }

    /// <summary>Asks both networks for a fresh interstitial.</summary>
    public void RequestInterstitial(InterstitialType kind)
    {
        facebook_Main.LoadInterstitial(kind);
        admob_Main.RequestInterstitial(kind);
    }

    protected override void Start() => (admob_Main, facebook_Main) = (Admob_Main.Instance, Facebook_Main.Instance);

    /// <summary>A network that breaks counts as one that has nothing to show.</summary>
    static bool Attempt(Func<bool> show)
    {
        try
        {
            return show();
        }
        catch (Exception problem)
        {
            Log.Error(problem.Message);
            return false;
        }
    }

    static bool PassesGates()
    {
        int roll = Rng.Range(1, 101);
        Log.Error($"{roll}/{FloatText.General(tableADS.InterstitialAds1_pro)}");
        return roll <= tableADS.InterstitialAds1_pro
            && (Data.InterstitialAdsCD == "" || TimerCtrl.TimeExpired(TimeUtils.SecondOf(Data.InterstitialAdsCD), tableADS.InterstitialAds_cd))
            && Data.LeadLv >= tableADS.InterstitialAds_unlock
            && Data.VIP != 1
            && !GuideManager.Instance.IsGuiding;
    }

    bool ShowFirstVideo()
    {
        if (!facebook_Main.IsLoadOverRewardedVideo(adsType))
        {
            Log.Error("facebook挂了");
            return false;
        }
        facebook_Main.ShowRewardedVideo(adsType);
        return true;
    }

    bool ShowSecondVideo()
    {
        Log.Error("判断admob");
        if (!admob_Main.IsLoadOverRewardedVideo(adsType))
            return false;
        Log.Error("显示admob");
        admob_Main.ShowRewardedAd(adsType);
        return true;
    }

    void Interrupt(InterstitialType kind, Action<InterstitialType> show)
    {
        InterstitialType1 = kind;
        Data.InterstitialAdsCD = TimeUtils.Stamp();
        try
        {
            show(kind);
        }
        catch (Exception problem)
        {
            // The dialog that asked is only half open yet, and must get to finish.
            Log.Error(problem.Message);
            AdsCallBack.Instance.InterstitialLost();
        }
    }
}
