namespace Grellhaven;

public static partial class Saves
{
    /// <summary>A player on a level whose map is complete.</summary>
    public static Action AtBoss(int region, int level) => () =>
        (Data.LevelQuality, Data.LevelCount, Data.MapCount) = (region, level, TableGameSettingList.inst.list[0].MapMaxCount);

    /// <summary>Captured policemen, oldest first, by the row of the level where each was caught.</summary>
    public static Action Policemen(params int[] rows) => () => (Data.PoliceCount, Data.PoliceRewardLevel) = (rows.Length, string.Join('/', rows));
}
