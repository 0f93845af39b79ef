namespace Grellhaven.Tools.Content;

/// <summary>The starting purse and the income of time away.</summary>
public static class SettingsModel
{
    public const int TimedIncomePause = 15 * 60;

    const int Hour = 3600;

    public static IEnumerable<TableGameSetting> Settings() =>
    [
        new()
        {
            MapMaxCount = StreetModel.FragmentsPerMap,

            // The dialog's title promises two hours.
            timeProp_time = 2 * Hour,
            timeProp_cd = TimedIncomePause,
            offline_cd = 120,
            offline_timeLimit = 4 * Hour,

            // Enough for the leader's first level, and for the first recruits and chests.
            startCoins = (int)(1.5 * Cell.Shown(LeaderModel.Price(1)).value),
            startDiamonds = 20,
            startSp = 2,
        },
    ];

    public static IEnumerable<TableTips> Tips() =>
        new[] { "tap", "stars", "equipment" }.Select((subject, i) => new TableTips { id = i + 1, tips = $"tip.{subject}", tipsDisplay = subject });
}
