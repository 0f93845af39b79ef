/*
 * Names the reward placements, interstitial kinds and networks that advertising code passes around
 * as keys.
 */
namespace Grellhaven;

public sealed partial class Ads_Manager
{
    /// <summary>Where a rewarded video is asked for, which decides who is paid.</summary>
    public enum AdsType
    {
        /// <summary>
        /// Facebook_Main reads table row placement - 1, so Null has no row, BuffIncome (1) takes
        /// row 0, and reordering shifts the rows.
        /// </summary>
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
}
