namespace Grellhaven.Tools.Content;

/// <summary>Who walks down the street, how often, and what they carry.</summary>
public static class StreetModel
{
    /// <summary>The income formula counts three passers-by in two pursuit times; four in two and a half come to nearly the same.</summary>
    public const int WaveSize = 4;

    public const int FragmentsPerMap = 12;

    /// <summary>Out of 10000, before the even chance that the street adds.</summary>
    public const int DiamondChance = 300;

    const double SecondsPerChest = 100;
    const double SecondsPerPoliceman = 200;
    const double SecondsPerRecruit = 70;

    /// <summary>What a wave of passers-by and a lone figure take for the par player.</summary>
    static readonly Ramp WaveSeconds = new((1, 6.6), (50, 5.2), (100, 4.5), (150, 3.5), (250, 2.6));
    static readonly Ramp LoneSeconds = new((1, 2.9), (50, 2.2), (100, 1.9), (150, 1.5), (250, 1.1));

    static readonly Ramp[] PasserByShares = [new((1, 70), (250, 50)), new((1, 25), (250, 35)), new((1, 5), (250, 15))];

    /// <summary>White to gold, by level. Each region makes the next quality common.</summary>
    static readonly Ramp[] QualityShares =
    [
        new((4, 100), (20, 65), (50, 40), (100, 20), (250, 8)),
        new((4, 0), (10, 20), (50, 45), (100, 35), (250, 12)),
        new((15, 0), (50, 13), (100, 33), (150, 35), (250, 20)),
        new((40, 0), (100, 10), (150, 28), (250, 28)),
        new((70, 0), (100, 2), (150, 10), (200, 25), (250, 32)),
    ];

    /// <summary>Purses are whole numbers because they multiply dropped diamonds too.</summary>
    static readonly (string Name, int Purses, float Seconds)[] Kinds =
    [
        ("Walker", 1, 3.7f), ("Rider", 2, 4.1f), ("Carriage", 4, 4.7f),
        ("Chest carrier", 2, 4.2f), ("Map carrier", 2, 4.2f), ("Policeman", 3, 4.2f),
        ("White gunman", 2, 4.2f), ("Green gunman", 3, 4.2f), ("Blue gunman", 4, 4.2f), ("Violet gunman", 5, 4.2f), ("Gold gunman", 6, 4.2f),
    ];

    public static IEnumerable<TableMonsterType> Figures() => Kinds.Select((kind, i) => new TableMonsterType
    {
        monsterType = i + 1,
        monsterQuality = Math.Max(i - 5, 1),
        monsterName = kind.Name,
        rewardValue = kind.Purses,
        monsterBePursuedTime = kind.Seconds,
    });

    /// <summary>How common each quality of gunman and chest is, as fractions from white to gold.</summary>
    public static double[] Qualities(int level) => Fractions(QualityShares, level);

    /// <summary>The weights with which each of the eleven kinds opens a wave.</summary>
    public static int[] SpawnWeights(int level)
    {
        double PerSecond(int fromLevel, double seconds) => level >= fromLevel ? 1 / seconds : 0;
        double[] lone =
        [
            PerSecond(UnlockModel.Chests, SecondsPerChest),
            FragmentsPerMap / (Balance.MinutesToFindMap[level] * 60),
            PerSecond(UnlockModel.Police, SecondsPerPoliceman),
            .. Qualities(level).Select(share => share * PerSecond(UnlockModel.Recruits, SecondsPerRecruit)),
        ];

        // Passers-by fill the time that the lone figures leave.
        var waves = (1 - lone.Sum() * LoneSeconds[level]) / WaveSeconds[level];
        return Cell.Weights([.. Fractions(PasserByShares, level).Select(share => share * waves), .. lone]);
    }

    static double[] Fractions(Ramp[] shares, int level) => [.. shares.Select(share => share[level] / shares.Sum(other => other[level]))];
}
