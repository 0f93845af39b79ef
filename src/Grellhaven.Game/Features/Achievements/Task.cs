using System.Globalization;

namespace Grellhaven;

/// <summary>An achievement: its table row, copied when it was first met, and how far it has come.</summary>
public sealed class Task : TableTask
{
    /// <summary>The target has been reached.</summary>
    public bool complete;

    /// <summary>The reward has been claimed.</summary>
    public bool receive;

    public static Task From(TableTask row) => new()
    {
        id = row.id,
        taskType = row.taskType,
        taskValue1 = row.taskValue1,
        taskValue2 = row.taskValue2,
        rewardType = row.rewardType,
        rewardValue = row.rewardValue,
        desc1 = row.desc1,
    };

    /// <summary>The number after the label; a table may hold one that is no kind.</summary>
    public AchievementKind Kind() =>
        (AchievementKind)(int.TryParse(taskType.AsSpan(taskType.IndexOf('_') + 1), NumberStyles.None, CultureInfo.InvariantCulture, out int kind) ? kind : 0);

    /// <summary>Whether the first value is a quality or a star, each of which has a ladder of its own.</summary>
    public bool IsGraded() => Kind() is AchievementKind.MembersOfQuality or AchievementKind.MembersOfStar;

    /// <summary>The count that completes it.</summary>
    public int Target() => Kind() == AchievementKind.Share ? taskValue1 + 1 : IsGraded() ? taskValue2 : taskValue1;
}
