namespace Grellhaven;

/// <summary>
/// The most that the game can ever hold or owe of each kind. What a save holds beyond them no play could have given, so the
/// checks of what is owed and the recovery of what is held both read them from here.
/// </summary>
public static class Bounds
{
    public const int Qualities = 5;

    /// <summary>Gunmen are named by ids 1 to this, in each quality.</summary>
    public const int GunmanNames = 20;

    public const int MostStars = 5;

    /// <summary>The most pieces, chests or recruits in one stack: far beyond play, and it keeps the sum of a list's stacks within an int.</summary>
    public const int StackSize = 10_000_000;

    /// <summary>The gunmen owed at once besides a hire: one of the sign-in and one of a prize.</summary>
    const int SingleGunmen = 2;

    /// <summary>The longest span whose income a dialog or video pays, in seconds: the timed income and the longest paid absence.</summary>
    public static int IncomeSeconds =>
        TableGameSettingList.inst.list is [var setting, ..] ? Math.Max(setting.timeProp_time, setting.offline_timeLimit) : 0;

    /// <summary>The most recruits that can ever wait, and so the largest hire.</summary>
    public static int WaitingRecruits => TableLeadList.inst.list.Count > 0 ? TableLeadList.inst.list.Max(row => row.ui_teamCount) : 0;

    /// <summary>The gunmen that a save may owe in all: the largest hire and the single gunmen that may be owed beside it.</summary>
    public static int OwedGunmen => WaitingRecruits + SingleGunmen;

    public static bool IsQuality(int quality) => quality is >= 1 and <= Qualities;

    public static bool IsGunman(int id, int type, int quality) => id is >= 1 and <= GunmanNames && type is 0 or 1 && IsQuality(quality);

    public static bool IsEquipment(int id) => id >= 1 && id <= TableEquipList.inst.list.Count;

    public static bool IsChest(int id) => id >= 1 && id <= TableBoxChancesList.inst.list.Count;

    /// <summary>Adds to a count without ever passing <paramref name="most"/> or falling below 0.</summary>
    public static int Add(int count, long more, int most = int.MaxValue) => (int)Math.Clamp(count + more, 0, most);
}
