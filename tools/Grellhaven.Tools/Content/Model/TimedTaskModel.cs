namespace Grellhaven.Tools.Content;

/// <summary>The timed tasks, the levels that offer each, and their rewards, which are the only source of skill points.</summary>
public static class TimedTaskModel
{
    /// <summary>Numbered as the table holds them.</summary>
    enum Kind { Vultures = 1, Balloon, Hire, Chests, Police, TimedIncome, Boss, Coins }

    /// <summary>A hiring task asks only for a quality that at least this share of the level's recruits has.</summary>
    const double CommonQuality = 0.25;

    /// <summary>A robbing task asks for this many minutes of the par income.</summary>
    const double RobbingMinutes = 0.75;
    const int RobbingSeconds = 360;

    const int RewardSeconds = 120;
    const int RewardDiamonds = 8;
    static readonly Ramp SkillPoints = new((UnlockModel.TimedTasks, 2), (Balance.Levels, 6));

    /// <summary>Each task with its share of a level's draw. Saves hold a task's position: add new ones at the very end.</summary>
    static readonly (TableNewTask Task, Func<int, double> Share)[] Offered =
    [
        (Counted(Kind.Vultures, "vulture", 1, 600), From(UnlockModel.TimedTasks, 14)),
        (Counted(Kind.Balloon, "balloon", 1, 600), From(UnlockModel.TimedTasks, 6)),
        (Counted(Kind.Chests, "chests", 2, 480), From(UnlockModel.Chests, 14)),
        (Counted(Kind.Chests, "chests", 4, 720), From(Balance.LevelsPerRegion, 6)),
        (Counted(Kind.Police, "police", 1, 600), From(UnlockModel.Police, 14)),

        // Rare, since a player may have used up the day's three.
        (Counted(Kind.TimedIncome, "income", 1, SettingsModel.TimedIncomePause), From(UnlockModel.TimedIncome, 2)),
        (Counted(Kind.Boss, "boss", 1, 900), From(1, 16)),
        .. Enumerable.Range(1, 5).Select(Hiring),
        .. Enumerable.Range(1, Balance.Levels).Select(Robbing),
    ];

    public static IReadOnlyList<TableNewTask> Tasks { get; } = [.. Offered.Select((offer, i) => Numbered(offer.Task, i + 1))];

    public static string Offers(int level) => Cell.Weighted(Offered.Select(offer => (offer.Task.id, offer.Share(level))));

    /// <summary>The reward of each kind. Those that cost diamonds or a video pay diamonds, and so does robbing.</summary>
    public static string[] Rewards(int level) =>
    [
        .. Enum.GetValues<Kind>().Select(kind => Cell.Groups(
            Cell.Reward(RewardType.SkillPoint, SkillPoints.Rounded(level)),
            kind is Kind.Vultures or Kind.Police or Kind.Boss
                ? Cell.Reward(RewardType.TimeCoin, RewardSeconds)
                : Cell.Reward(RewardType.Diamonds, Balance.Diamonds(RewardDiamonds, level)))),
    ];

    static Func<int, double> From(int firstLevel, double share) => level => level >= firstLevel ? share : 0;

    static TableNewTask Counted(Kind kind, string name, int count, int seconds) =>
        new() { type = (int)kind, value1 = seconds, value2 = count, desc = $"task.{name}" };

    static (TableNewTask, Func<int, double>) Hiring(int quality)
    {
        var task = Counted(Kind.Hire, $"hire.{quality}", 1, 720);
        task.value3 = quality;
        return (task, level => level >= UnlockModel.Recruits && StreetModel.Qualities(level)[quality - 1] >= CommonQuality ? 8 : 0);
    }

    static (TableNewTask, Func<int, double>) Robbing(int level)
    {
        var target = Cell.Shown(Balance.Purse(level) * Balance.ParPursesPerMinute[level] * RobbingMinutes);
        var task = new TableNewTask { type = (int)Kind.Coins, value1 = RobbingSeconds, value2 = target.value, value2Unit = target.company, desc = "task.coins" };
        return (task, offeredAt => offeredAt == level ? 20 : 0);
    }

    static TableNewTask Numbered(TableNewTask task, int id)
    {
        task.id = id;
        return task;
    }
}
