/*
 * Builds the achievements from ladders, in which each target becomes a row and its position picks
 * the reward. Achievements joins the ladders in a fixed order and then numbers the rows, so a
 * target inserted midway shifts every later id. Ladder puts the target in taskValue1, while
 * GradedLadder puts the grade there and the target in taskValue2.
 */
namespace Grellhaven.Tools.Content;

/// <summary>The achievements, as ladders of rising targets. Saves address them by position: add new ones at the very end.</summary>
public static class AchievementModel
{
    const int ShareDiamonds = 50;

    /// <summary>The reward for each rung of a ladder.</summary>
    static readonly int[] RungDiamonds = [10, 15, 20, 25, 30, 40, 50, 60, 80, 100];

    public static IEnumerable<TableTask> Achievements()
    {
        // A real list, so that the ids set below stay on the rows returned; a lazy sequence would
        // build new rows on each pass.
        List<TableTask> all =
        [
            .. Ladder(1, "taps", 50, 200, 500, 1000, 2500, 5000, 10_000, 20_000),
            .. Ladder(2, "training", 10, 50, 150, 400, 800, 1500, 2500, 4000),
            .. Enumerable.Range(1, 5).SelectMany(quality => GradedLadder(3, $"hire.{quality}", quality, 2, 10, 25, 50)),
            .. Enumerable.Range(1, 5).SelectMany(star => GradedLadder(4, "stars", star, 1, 3, 8)),
            .. Ladder(5, "minutes", 15, 30, 60, 120, 240, 480, 720, 1200),
            .. Ladder(6, "leader", 10, 20, 40, 70, 100, 150, 200, 260, 330, Balance.LeaderLevels),
            .. Ladder(7, "speed", 2, 5, 15, 30, 60, 100),
            .. Ladder(8, "income", 2, 5, 15, 30, 60, 100),
            .. Ladder(9, "police", 3, 10, 25, 50, 100, 200, 350),
            .. Ladder(10, "gunmen", 5, 20, 50, 120, 300, 600, 1000),
            .. Ladder(11, "videos", 5, 15, 40, 80, 150, 300),
            Achievement(12, "share", 0, 0, ShareDiamonds),
        ];
        foreach (var (index, achievement) in all.Index())
            achievement.id = index + 1;
        return all;
    }

    /// <summary>
    /// RungDiamonds has ten rewards, so a ladder holds at most ten targets. A graded one starts at
    /// grade - 1: quality 5 with four targets pays 30, 40, 50 and 60.
    /// </summary>
    static IEnumerable<TableTask> Ladder(int kind, string name, params int[] targets) =>
        targets.Select((target, rung) => Achievement(kind, name, target, 0, RungDiamonds[rung]));

    /// <summary>A ladder for one quality or star. The higher the grade, the higher its rewards start.</summary>
    static IEnumerable<TableTask> GradedLadder(int kind, string name, int grade, params int[] targets) =>
        targets.Select((target, rung) => Achievement(kind, name, grade, target, RungDiamonds[grade - 1 + rung]));

    static TableTask Achievement(int kind, string name, int value1, int value2, int diamonds) => new()
    {
        taskType = Cell.Item(name, kind),
        taskValue1 = value1,
        taskValue2 = value2,
        rewardType = (int)RewardType.Diamonds,
        rewardValue = diamonds,
        desc1 = $"achievement.{name}",
        decs2 = "",
    };
}
