namespace Grellhaven.Tools.Playthrough;

/// <summary>How things stood when a level's boss fell.</summary>
/// <param name="At">Seconds since the first launch.</param>
/// <param name="Seconds">What the level took.</param>
/// <param name="Earned">The coins that came in during the level.</param>
/// <param name="Strength">The attack as a multiple of the leader's own.</param>
/// <param name="MapSeconds">How much of the level went by before its map was complete.</param>
/// <param name="LongestWait">The longest time without a purchase that ended on this level.</param>
public sealed record LevelEntry(int Level, double At, double Seconds, double MapSeconds, double LongestWait, double Earned, double Attack, double Strength, int LeaderLevel, int Diamonds);

/// <summary>A stretch of play in which nothing was bought. Boss fights do not count towards it.</summary>
public readonly record struct Lull(double From, double Seconds);

/// <summary>What happened in one playthrough. All times are seconds on the player's watch.</summary>
public sealed class Diary(Player player, int seed)
{
    public Player Player => player;
    public int Seed => seed;
    public List<LevelEntry> Levels { get; } = [];
    public List<Lull> Lulls { get; } = [];

    /// <summary>When each new thing opened, up to the last feature.</summary>
    public Dictionary<string, double> Openings { get; } = [];

    public double? AllOpenAt { get; set; }

    /// <summary>The levels on which these were first reached.</summary>
    public int? FiveStars { get; set; }
    public int? TopSkill { get; set; }
    public int? AllSkills { get; set; }

    public double Seconds { get; set; }
    public int Videos { get; set; }
    public int Defeats { get; set; }
    public bool IsFinished { get; set; }

    /// <summary>What went wrong in the game, if something did. It ended the playthrough.</summary>
    public string? Fault { get; set; }

    /// <summary>The level being played has lasted three hours.</summary>
    public bool IsStopped => SecondsOnLevel > 3 * 3600;

    /// <summary>The level being played.</summary>
    public int Level => Levels.Count + 1;

    public double SecondsOnLevel => Seconds - (Levels.Count == 0 ? 0 : Levels[^1].At);
}
