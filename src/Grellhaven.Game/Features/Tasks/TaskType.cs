namespace Grellhaven;

/// <summary>The kinds of timed task. <see cref="Data.TaskType"/> holds the number, and 8 before the first task is drawn.</summary>
public enum TaskType
{
    Vultures,
    HotAirBalloon,
    RecruitTeam,
    OpenBox,
    ChallengeThePolice,

    /// <summary>Take the timed income.</summary>
    TimeAcceleration,

    /// <summary>Win boss fights without losing one.</summary>
    Checkpoint,
    RobberyCoins,
}
