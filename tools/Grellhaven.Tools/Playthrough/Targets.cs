/*
 * Turns the diaries of played games into figures that are met or missed. Judge goes seed by seed;
 * the regular player's diary is judged for its pace and also serves as the yardstick for the other
 * players of that seed. Figures about the whole game are added only when the playthrough covers
 * the last level. The helpers return nothing, but add to the one Figures object that Judge hands
 * back.
 */
using Grellhaven.Tools.Content;

namespace Grellhaven.Tools.Playthrough;

/// <summary>What a good game must show. A figure that a shortened playthrough cannot tell is left out.</summary>
public static class Targets
{
    /// <summary>How many times the regular player's hours the leader alone must need at least, and a player without videos at most.</summary>
    public const double LeaderOnlyFactor = 2, NoVideoFactor = 2.5;

    /// <summary>
    /// Diary times are in seconds. Never stays infinite when divided by Minute or Hour, so
    /// something that did not happen exceeds every limit.
    /// </summary>
    const double Minute = 60, Hour = 3600, Never = double.PositiveInfinity;

    /// <summary>"Late" is the second half of the map.</summary>
    const int FirstLateLevel = Balance.Levels / 2 + 1;

    public static Figures Judge(IReadOnlyList<Diary> diaries, int lastLevel)
    {
        var figures = new Figures();
        foreach (var seed in diaries.GroupBy(diary => diary.Seed).OrderBy(seed => seed.Key))
        {
            string prefix = $"seed {seed.Key}: ";
            var regular = seed.FirstOrDefault(diary => diary.Player == Player.Regular);
            foreach (var broken in seed.Where(diary => diary.Fault is not null))
                figures.Add($"{prefix}{broken.Player.Name} plays on", $"fault on level {broken.Level}", "no fault", isMet: false);
            if (regular is not null)
                JudgePace(figures, prefix, regular, lastLevel);
            if (regular is not null && lastLevel == Balance.Levels)
                JudgeWholeGame(figures, prefix, regular);
            foreach (var other in seed.Where(diary => diary != regular))
                JudgeChoice(figures, prefix, other, regular, lastLevel);
        }
        return figures;
    }

    /// <summary>
    /// Levels count from 1 and the list from 0. A level that was not won lies past the end of the
    /// list and gives Never.
    /// </summary>
    static double WonAt(Diary diary, int level) => diary.Levels.ElementAtOrDefault(level - 1)?.At ?? Never;

    static void JudgePace(Figures figures, string prefix, Diary diary, int lastLevel)
    {
        figures.AtMost(prefix + "first boss", WonAt(diary, 1) / Minute, 4, "min");
        if (lastLevel >= Balance.LevelsPerTown)
            figures.AtMost(prefix + "first town", WonAt(diary, Balance.LevelsPerTown) / Minute, 30, "min");
        // The level still being played is appended, so a player stuck on it is counted and Max has
        // a value even before the first win.
        figures.AtMost(prefix + "longest level", diary.Levels.Select(level => level.Seconds).Append(diary.SecondsOnLevel).Max() / Minute, 25, "min");

        // A game that is cut short is judged by the time since the last opening, too.
        double[] news = [0, .. diary.Openings.Values.Order(), diary.AllOpenAt ?? diary.Seconds];
        // Pairs each time with the next one: openings at 300 and 900 s in a game cut at 1000 s
        // give gaps of 300, 600 and 100 s, so the longest is 10 min.
        figures.AtMost(prefix + "longest time with nothing new", news.Zip(news[1..], (from, to) => to - from).Max() / Minute, 10, "min");
        // A game of up to 90 minutes with features still closed proves nothing and gets no figure;
        // past that, it counts as Never.
        if (diary.AllOpenAt is not null || diary.Seconds > 90 * Minute)
            figures.AtMost(prefix + "all features open", (diary.AllOpenAt ?? Never) / Minute, 90, "min");

        figures.AtMost(prefix + "longest wait to buy, first hour", diary.Lulls.Where(lull => lull.From < Hour).Max(lull => lull.Seconds), 90, "s");
        // A lull belongs to the hour it starts in. Testing the last one first ensures that Max has
        // a lull to look at.
        if (diary.Lulls[^1].From >= Hour)
            figures.AtMost(prefix + "longest wait to buy, later", diary.Lulls.Where(lull => lull.From >= Hour).Max(lull => lull.Seconds) / Minute, 10, "min");
    }

    static void JudgeWholeGame(Figures figures, string prefix, Diary diary)
    {
        figures.Between(prefix + "all levels", WonAt(diary, Balance.Levels) / Hour, 20, 45, "h");
        // A null level compares as false, so "never" misses the target.
        foreach (var (name, level) in new[] { ("first five-star member", diary.FiveStars), ("first skill at its top", diary.TopSkill), ("every skill at its top", diary.AllSkills) })
            figures.Add(prefix + name, level is null ? "never" : $"level {level}", $"level {FirstLateLevel} to {Balance.Levels}", level >= FirstLateLevel);
    }

    static void JudgeChoice(Figures figures, string prefix, Diary diary, Diary? regular, int lastLevel)
    {
        string place = $"{(diary.IsStopped ? "stopped on" : "reached")} level {Math.Min(diary.Level, Balance.Levels)}";
        if (diary.Player == Player.NoUpgrades && lastLevel >= Balance.LevelsPerTown)
            figures.Add(prefix + "without upgrades", place, "stopped in the first town", diary.IsStopped && diary.Level <= Balance.LevelsPerTown);
        // The comparisons below need the regular player's full time; the figure above does not.
        if (regular is not { IsFinished: true })
            return;

        double factor = diary.Seconds / regular.Seconds;
        // An unfinished game counts as Never, since its short time would otherwise look good.
        if (diary.Player == Player.NoVideo)
            figures.AtMost(prefix + "without videos", diary.IsFinished ? factor : Never, NoVideoFactor, "x as long");
        if (diary.Player == Player.LeaderOnly)
        {
            figures.Add(prefix + "without gang, stars and equipment", $"{place} in {Figures.Amount(factor)} x the time", $"stopped in the first region, or {LeaderOnlyFactor} x as long",
                factor >= LeaderOnlyFactor || (diary.IsStopped && diary.Level <= Balance.LevelsPerRegion));
        }
    }
}
