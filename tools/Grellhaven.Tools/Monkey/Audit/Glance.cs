/*
 * Copies the wallet, the levels, the claim marks and the open screens into one immutable value.
 * Auditor keeps the previous glance as last, takes a new one at each look and enters the
 * difference. Because a click's handler may already have changed the screen, trades are priced
 * from the older glance.
 */
namespace Grellhaven.Tools.Monkey;

/// <summary>The marks that trades and claims leave, and the offers on screen, at one moment. Two glances in a row tell what happened between them.</summary>
readonly record struct Glance
{
    /// <summary>What the hire screen or the chest dialog is set to.</summary>
    public readonly record struct Selection(int Quality, int Picked);

    /// <summary>
    /// EnterUpgrades uses this less 1 as a table index, so it must be at least 1 when a level is
    /// gained.
    /// </summary>
    public int LeaderLevel { get; init; }
    /// <summary>
    /// In the order of the skill numbers. Skill returns the fifth for any number outside 1 to 4,
    /// even 0, so callers must keep to valid numbers.
    /// </summary>
    public (int, int, int, int, int) SkillLevels { get; init; }
    /// <summary>
    /// The balance before a tap, by which BuyCoins tells whether a pack could be afforded.
    /// </summary>
    public int Diamonds { get; init; }
    public int Achievements { get; init; }
    public int SignDay { get; init; }
    public (int Year, int Month, int Day) SignedOn { get; init; }
    public (int Year, int Month, int Day) Today { get; init; }
    public bool IsTaskComplete { get; init; }
    public string TaskReward { get; init; }
    public string Towns { get; init; }
    public string AutoSale { get; init; }
    public string OffLine { get; init; }
    public bool HasBegun { get; init; }
    public bool IsTimedIncomeShowing { get; init; }
    public bool IsWon { get; init; }
    public Prize? ReelPrize { get; init; }
    public Prize? WheelPrize { get; init; }
    public string? TaskCoinsShown { get; init; }
    /// <summary>
    /// Quality and Picked are both 0 when the screen is missing or has nothing selected.
    /// </summary>
    public Selection Recruits { get; init; }
    public Selection Chests { get; init; }

    public static Glance Take()
    {
        // May be null, as a launch takes a glance before its first frame. The view's flags are
        // then false, its prizes and text null and its selections default, while the rest still
        // comes from Data.
        var main = MainView.InstanceOrNull;
        return new()
        {
            LeaderLevel = Data.LeadLv,
            SkillLevels = (Data.Skill1Lv, Data.Skill2Lv, Data.Skill3Lv, Data.Skill4Lv, Data.Skill5Lv),
            Diamonds = Data.Diamonds,
            Achievements = Data.TaskCompleteCount,
            SignDay = Data.Days,
            SignedOn = (Data.Year, Data.Month, Data.Day),
            Today = (Data._Year, Data._Month, Data._Day),
            IsTaskComplete = Data.TaskState == (int)TaskState.Complete,
            TaskReward = Data.TaskReward,
            Towns = Data.GetBigMapReward,
            AutoSale = Data.Sale,
            OffLine = Data.Off_Line,
            HasBegun = Data.Titles == 1,
            IsTimedIncomeShowing = main?.timeIncome.mMask.Active == true,
            IsWon = main?.bossView.isWin == true,
            ReelPrize = main?.boxRewardView?.boxRewardAnimation.prize,
            WheelPrize = main?.getAnswerView?.LastWon,
            TaskCoinsShown = main?.taskView?.rewardCount2.Text,
            Recruits = main?.employView is { Selected: { } recruits } hiring ? new(recruits.quality, hiring.Picked) : default,
            Chests = main?.boxEmployView is { Selected: { } chests } opening ? new(chests.quality, opening.Picked) : default,
        };
    }

    /// <summary>The level of a pub skill, numbered from 1.</summary>
    public int Skill(int skill) => skill switch { 1 => SkillLevels.Item1, 2 => SkillLevels.Item2, 3 => SkillLevels.Item3, 4 => SkillLevels.Item4, _ => SkillLevels.Item5 };
}
