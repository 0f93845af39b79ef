namespace Grellhaven;

public static partial class Saves
{
    /// <summary>Far enough along for the timed income.</summary>
    public static Action TimedIncomeOpen => AtRow(26);

    /// <summary>Every fragment of the level's map is found.</summary>
    public static Action MapComplete => () => Data.MapCount = TableGameSettingList.inst.list[0].MapMaxCount;
}
