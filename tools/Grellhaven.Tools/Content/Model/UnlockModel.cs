namespace Grellhaven.Tools.Content;

/// <summary>When each thing first appears. With the places in the gang, the first hour brings something new about every second level.</summary>
public static class UnlockModel
{
    public const int Recruits = 2;
    public const int Shop = 5;
    public const int Chests = 3;
    public const int Achievements = 11;
    public const int Police = 8;
    public const int Buffs = 15;
    public const int TimedTasks = 19;
    public const int Pub = 21;

    /// <summary>After the first hour: two hours of income put a player so far ahead that the next levels take minutes to afford.</summary>
    public const int TimedIncome = 25;

    /// <summary>A level of the leader, since only that kind of gate starts the fly-by clock. Par reaches it on level 13.</summary>
    public const int FlyBysLeaderLevel = 34;

    /// <summary>In the order of the unlock types.</summary>
    public static IEnumerable<TableUnlock> Gates() =>
    [
        AtLevel(1, "Achievements", Achievements),
        AtLevel(2, "Timed income", TimedIncome),
        AtLevel(3, "Buffs", Buffs),
        AtLevel(4, "Shop", Shop),
        AtLeaderLevel(5, "Fly-bys", FlyBysLeaderLevel),
        AtLevel(6, "The gang's red dot", Recruits),
        AtLevel(7, "The equipment's red dot", Chests),
        AtLevel(8, "Pub", Pub),
        AtLevel(9, "Timed tasks", TimedTasks),
    ];

    static TableUnlock AtLevel(int id, string feature, int level) =>
        new() { id = id, desc = feature, unlockCondition = 0, value = Cell.Item(Balance.Region(level), Balance.LevelInRegion(level)) };

    static TableUnlock AtLeaderLevel(int id, string feature, int level) =>
        new() { id = id, desc = feature, unlockCondition = 1, value = Cell.Item(level) };
}
