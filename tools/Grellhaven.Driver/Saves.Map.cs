namespace Grellhaven;

public static partial class Saves
{
    /// <summary>A player on a level by its row, 0 to 249.</summary>
    public static Action AtRow(int row) => () =>
        (Data.LevelQuality, Data.LevelCount) = (row / LevelManager.LevelsPerRegion + 1, row % LevelManager.LevelsPerRegion + 1);

    /// <summary>A town whose reward waits, with its amounts as they are saved, such as "12.5_K_30".</summary>
    public static Action TownReward(int town, string amounts) => () =>
    {
        Data.GetBigMapReward = With(Data.GetBigMapReward, $"{town}_1");
        Data.GetBigMapRewardValue = With(Data.GetBigMapRewardValue, amounts);

        string With(string entries, string entry) => string.Join(',', entries.Split(',').Select((old, i) => i == town - 1 ? entry : old));
    };
}
