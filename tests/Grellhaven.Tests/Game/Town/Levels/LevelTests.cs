/*
 * Checks how a victory moves the player through regions and levels, when features unlock, and what
 * the level tables let the game draw. The tests put their own rows into the managers' tables
 * before calling them, so the expected values follow from numbers visible here.
 */
namespace Grellhaven.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// Rows count 50 levels to a region, from zero: region 2, level 50 is 50 + 49 = 99. Every tenth
    /// level finishes a town, so winning 2-50 finishes town 100 / 10 = 10. After 5-50 there is no
    /// further region, so the player returns to 5-1 and the game is marked as over.
    /// </summary>
    [Theory]
    [InlineData(2, 49, 2, 50, 99, 0)]
    [InlineData(1, 11, 1, 12, 11, 0)]
    [InlineData(1, 10, 1, 11, 10, 1)]
    [InlineData(2, 50, 3, 1, 100, 10)]
    [InlineData(5, 50, 5, 1, 200, 25)]
    public void A_victory_moves_on_and_records_a_finished_town(int region, int level, int nextRegion, int nextLevel, int nextRow, int town)
    {
        using var game = Driver.Launch(() => (Data.VIP, Data.LevelQuality, Data.LevelCount) = (1, region, level));
        var levels = LevelManager.Instance;
        levels.tableLevel.mapReward = "33_10000_600/7_10000_5";
        // Worked out before LevelUp, from the state in which the level is won. The 600 is the
        // number in the map reward set above.
        var income = LeadManager.Instance.PerSecondIncome(600);
        var coins = LeadManager.Instance.GiveCoin(income.value, income.company, false);

        levels.LevelUp();

        Assert.Equal((nextRegion, nextLevel, nextRow), (Data.LevelQuality, Data.LevelCount, levels.tableIndex));
        Assert.Equal(town == 25 ? 1 : 0, Data.IsOverGame);
        Assert.Equal(town > 0, LeadManager.Instance.CanGetMapReward());
        Assert.Equal(Enumerable.Range(1, 25).Select(n => $"{n}_{(n == town ? 1 : 0)}"), Data.GetBigMapReward.Split(','));
        Assert.Equal(
            Enumerable.Range(1, 25).Select(n => n == town ? $"{FloatText.General(coins.value)}_{coins.company}_7" : "0__0"),
            Data.GetBigMapRewardValue.Split(','));
    }

    /// <summary>
    /// Condition 0 compares the region first and the level only within it: 2-3 is past 1-5, but
    /// 1-50 is short of 2-1. Condition 1 looks only at the leader's level, 7 here, so even 5-50
    /// does not open a feature that needs 8.
    /// </summary>
    [Theory]
    [InlineData(0, "1_5", 1, 4, false)]
    [InlineData(0, "1_5", 1, 5, true)]
    [InlineData(0, "1_5", 2, 3, true)]
    [InlineData(0, "2_1", 1, 50, false)]
    [InlineData(1, "7", 1, 1, true)]
    [InlineData(1, "8", 5, 50, false)]
    public void A_feature_opens_at_a_place_or_a_leader_level_and_stays_open(int condition, string value, int region, int level, bool isOpen)
    {
        using var game = Driver.Bare();
        TableUnlockList.inst.list = [new() { unlockCondition = condition, value = value }];
        (Data.LeadLv, Data.LevelQuality, Data.LevelCount) = (7, region, level);

        Assert.Equal(isOpen, UnlockManager.Instance.Inspect(UnlockType.Task));
    }

    [Fact]
    public void Every_roll_falls_in_the_window_of_its_quality()
    {
        // The chances add up to window edges at 5000, 8000, 9500, 9900 and 10000. An edge belongs
        // to the next quality, so 4999 gives 1 and 5000 gives 2, while 10000 still gives 5. A row
        // without chances falls back to white.
        var level = new TableLevel { Team1Chance = 5000, Team2Chance = 3000, Team3Chance = 1500, Team4Chance = 400, Team5Chance = 100 };
        int[] rolls = [1, 4999, 5000, 7999, 8000, 9499, 9500, 9899, 9900, 10000];

        Assert.Equal([1, 1, 2, 2, 3, 3, 4, 4, 5, 5], rolls.Select(roll => (int)LevelManager.QualityOfRoll(level, roll)));
        Assert.Equal(RewardQualityType.WhiteQuality, LevelManager.QualityOfRoll(new TableLevel(), 1));
    }

    [Fact]
    public void The_draws_give_all_that_the_row_offers_and_nothing_else()
    {
        using var game = Driver.Bare();
        var levels = LevelManager.Instance;
        levels.tableLevels = [new() { boxDrop = 1, passerbyChance = "1_50%,,2_50%", teamChance = "7_3" }];
        levels.tableBoxDrops = [new() { pro_boxDrop = "2_0.5,1_0.8" }];
        levels.tableBoxChances = [new() { id = 11, BoxType = 1 }, new() { id = 12, BoxType = 4 }];
        // Has to follow the table changes, since it builds the list checked next. The empty entry
        // between the two commas is skipped, and the team entry comes after the passers-by.
        levels.InitData(1, 1);

        Assert.Equal([new(1, 50), new(2, 50), new(7, 3)], levels.levelNotBornPeopleList);
        Assert.Equal([new(0, 0), new(11, 1), new(12, 4)], Draw(levels.BornBox).OrderBy(box => box.id));
        Assert.Equal(["0/5", "0/7", "1/6", "1/8"], Draw(() => string.Join('/', levels.GetTeamTypeAndId(RewardQualityType.GreenQuality))).Order());

        // Collects the different results of 200 draws; callers sort them because their order is
        // random. An outcome with a 5% chance would be missed about once in 28,000 runs.
        static IEnumerable<T> Draw<T>(Func<T> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct();
    }
}
