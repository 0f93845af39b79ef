namespace Grellhaven;

/// <summary>What an achievement counts, numbered as in the table.</summary>
public enum AchievementKind
{
    Taps = 1,
    MemberLevelUps,

    /// <summary>Members ever gained of one quality.</summary>
    MembersOfQuality,

    /// <summary>Members who ever reached one star.</summary>
    MembersOfStar,
    MinutesPlayed,
    LeaderLevel,
    SpeedBuffs,
    IncomeBuffs,
    PoliceChallenges,
    RecruitsRobbed,
    Videos,
    Share,
}
