namespace Grellhaven;

/// <summary>The one door to rewarded videos and interstitials, over both advertising networks.</summary>
public sealed partial class Ads_Manager : Component
{
    /// <summary>Where a rewarded video is asked for, which decides who is paid.</summary>
    public enum AdsType
    {
        Null,
        BuffIncome,
        BuffSpeed,
        BuyTeam,
        BuyBox,
        BuyDiamonds,
        OutTimeDoubleReward,
        LevelUpStar,
        TimeItem,
        GameWinDoubleReward,
        GameFail,
        TimingRewards,
        Task,
        TurnTable,
        BigMap,
        NewTaskRefresh,
        NewTaskDouble,
    }

    public enum InterstitialType
    {
        Null,
        UIView,
    }

    public enum SDKType
    {
        FaceBook,
        Admob,
        UplTV,
    }

    public static Ads_Manager instance => ServicesObject.Get<Ads_Manager>();

    /// <summary>Shows a video, or a toast when no network has one. The placement's callback runs 0.5 s after it has paid.</summary>
    public void ShowRewardBasedVideo(AdsType adsType) { } // UNBUILT

    /// <summary>Shows an interstitial if one is ready. With <paramref name="isUiView"/> it must pass the gates first.</summary>
    public void ShowInterstitial(InterstitialType interstitialType, bool isUiView) { } // UNBUILT
}
