namespace Grellhaven.Tools.Content;

/// <summary>How often interstitials interrupt, and the ids of the placements. The desktop's own picture show accepts any id.</summary>
public static class AdModel
{
    /// <summary>In the order of their numbers, from 1.</summary>
    static readonly string[] Placements =
    [
        "income-buff", "speed-buff", "hire", "chest", "free-diamonds", "welcome-back", "star-up", "timed-income",
        "victory", "retry", "balloon", "achievement", "wheel", "town-reward", "new-task", "task-reward",
    ];

    public static IEnumerable<TableADS> Interstitials() =>
        [new() { InterstitialAds_cd = 600, InterstitialAds1_pro = 15, InterstitialAds2_pro = 10, InterstitialAds_unlock = 40 }];

    public static IEnumerable<TableMainAds> Networks() =>
    [
        new() { AdsType = 1, AdsAppId = "grellhaven-audience", AdsString = "Audience Network" },
        new() { AdsType = 2, AdsAppId = "grellhaven-admob", AdsString = "AdMob" },
    ];

    public static IEnumerable<TRow> Videos<TRow>(string network) where TRow : AdPlacementRow, new() =>
        Placements.Select((placement, i) => new TRow { AdsType = i + 1, AdsId = $"{network}/video/{placement}", AdsStr = placement });

    public static IEnumerable<TRow> Interstitial<TRow>(string network) where TRow : AdPlacementRow, new() =>
        [new() { AdsType = 1, AdsId = $"{network}/interstitial/dialog", AdsStr = "dialog" }];
}
