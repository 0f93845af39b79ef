namespace Grellhaven.Tools.Content;

/// <summary>
/// The knobs that set the pace of the whole game; docs/economy.md explains them. "Level" is the place on the map,
/// 1 to 250, and "par" is the player whom prices and bosses are made for: attentive, tapping the street a quarter of the time, and watching no video.
/// </summary>
public static class Balance
{
    public const int Levels = 250;
    public const int LevelsPerRegion = 50;
    public const int LevelsPerTown = 10;
    public const int LeaderLevels = 400;

    /// <summary>Minutes in which the par player earns the upgrades of one level. All coin prices follow it.</summary>
    public static readonly Ramp MinutesToEarn = new((1, 1.2), (10, 2.5), (24, 3.3), (50, 9), (100, 13), (250, 15.5));

    /// <summary>Minutes in which a map comes together for the par player. Nobody is much faster than this, however rich.</summary>
    public static readonly Ramp MinutesToFindMap = new((1, 1.5), (10, 2.3), (24, 2.7), (50, 6), (100, 8), (250, 9.5));

    /// <summary>The leader's level at which the par player beats each level's boss.</summary>
    public static readonly Ramp ParLeaderLevel = new((1, 3), (10, 26), (25, 60), (Levels, LeaderLevels - 4));

    /// <summary>The par gang's attack as a multiple of the leader's own: members, stars and guns together. Bosses follow it.</summary>
    public static readonly Ramp ParStrength = new((1, 0.43), (2, 1.15), (10, 2.8), (25, 7.4), (37, 11), (50, 18), (75, 50), (100, 105), (125, 190), (150, 335), (200, 800), (250, 1550));

    /// <summary>The par player's coins a minute, counted in walkers' purses: speed, hats and prizes together.</summary>
    public static readonly Ramp ParPursesPerMinute = new((1, 45), (10, 65), (25, 110), (50, 220), (75, 390), (100, 700), (125, 1150), (150, 1900), (200, 3900), (250, 8200));

    /// <summary>The share of one level's earnings that one level of the leader costs. It falls as the gang grows and takes the rest.</summary>
    public static readonly Ramp LeaderShare = new((1, 0.25), (10, 0.19), (25, 0.17), (50, 0.24), (150, 0.22), (250, 0.21));

    /// <summary>The coins that a walker carries.</summary>
    public static double Purse(double level) => 10 * Math.Pow(1.38, level - 1);

    /// <summary>The leader's own attack. It outgrows prices, so a weaker gang than par slows a player down but not in proportion.</summary>
    public static double Attack(double leaderLevel) => 20 * Math.Pow(1.3, leaderLevel - 1);

    /// <summary>Multiplies the diamonds of bosses, policemen, balloons, tasks and towns.</summary>
    public static readonly Ramp DiamondFactor = new((1, 1), (Levels, 3));

    public static int Diamonds(int atStart, int level) => (int)Math.Round(atStart * DiamondFactor[level]);

    public static int Region(int level) => (level - 1) / LevelsPerRegion + 1;

    public static int LevelInRegion(int level) => (level - 1) % LevelsPerRegion + 1;

    public static int Town(int level) => (level - 1) / LevelsPerTown + 1;

    public static bool EndsTown(int level) => level % LevelsPerTown == 0;
}
