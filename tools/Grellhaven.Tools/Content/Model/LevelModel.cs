/*
 * Builds one table row per level, numbered from 1, by asking the street, police and timed task
 * models for their part and Balance for position and money. Chances arrive as lists whose order
 * carries the meaning, and the row builder cuts them into columns by index. Little is decided here
 * beyond the fly-by and town rewards and the region names.
 */
namespace Grellhaven.Tools.Content;

/// <summary>Gathers what the other subjects say about each of the 250 levels.</summary>
public static class LevelModel
{
    /// <summary>
    /// Seconds of income rather than a number of coins, since it is paid as TimeCoin.
    /// </summary>
    const int VultureSeconds = 40;
    /// <summary>
    /// A base amount, like the town's: Balance.Diamonds turns it into the level's figure.
    /// </summary>
    const int BalloonDiamonds = 8;
    const int TownDiamonds = 40;
    const int LeastFlyByPause = 70;
    const int MostFlyByPause = 110;

    /// <summary>About one level's income. Much more would put the player so far ahead that nothing is affordable for minutes.</summary>
    static readonly Ramp TownSeconds = new((10, 120), (20, 150), (100, 600));

    /// <summary>
    /// Indexed by region number less one, so the order must follow the regions and each needs a
    /// name.
    /// </summary>
    static readonly string[] Regions = ["Eastern", "Northeast", "Southern", "Midwest", "Western"];

    public static IEnumerable<TableLevel> Levels() => Enumerable.Range(1, Balance.Levels).Select(Level);

    static TableLevel Level(int level)
    {
        // The id is the position plus one and must match the order of StreetModel's kinds. The
        // slices below rely on it too: ids 1 to 3 are passers-by, 4 and 5 the chest and map
        // carriers, 6 the policeman, 7 to 11 the gunmen from white to gold.
        string[] spawns = [.. StreetModel.SpawnWeights(level).Select((weight, i) => Cell.Item(i + 1, weight))];
        var qualities = Cell.Weights(StreetModel.Qualities(level));
        var purse = Cell.Fine(Balance.Purse(level));
        // One entry per task kind in enum order, so entry 0 belongs to kind 1.
        var taskRewards = TimedTaskModel.Rewards(level);
        return new TableLevel
        {
            levelQuality = Balance.Region(level),
            levelCount = Balance.LevelInRegion(level),
            LevelName = Regions[Balance.Region(level) - 1],
            NodeName1 = $"{Balance.Town(level)}-{(level - 1) % Balance.LevelsPerTown + 1}",
            sceneRes = Balance.Region(level),
            monsterWaveNumber = StreetModel.WaveSize,
            oneWaveCount = StreetModel.WaveSize,
            passerbyChance = Cell.Items(spawns[..3]),
            monsterChance = Cell.Items(spawns[3..5]),
            policeChance = spawns[5],
            teamChance = Cell.Items(spawns[6..]),
            monsterType1 = (int)RewardType.Coin,
            monsterRewardValue1 = purse.value,
            monsterRewardCompany1 = purse.company,
            monsterType2 = Cell.Item(RewardType.Diamonds, StreetModel.DiamondChance, 1),
            Team1Chance = qualities[0],
            Team2Chance = qualities[1],
            Team3Chance = qualities[2],
            Team4Chance = qualities[3],
            Team5Chance = qualities[4],
            boxDrop = Balance.Town(level),
            police_victoryReward = PoliceModel.Wheel(level),
            ReplaceChance = PoliceModel.GoldEquipmentChance.Rounded(level),
            ReplaceValue = Cell.Weighted(LootModel.GoldEquipment.Select(kind => ((int)kind, 1.0))),
            police_failedReward = PoliceModel.Consolation(level),
            police_runAway = PoliceModel.Escape(level),
            TimeReward1 = Cell.Reward(RewardType.TimeCoin, VultureSeconds),
            TimeReward2 = Cell.Reward(RewardType.Diamonds, Balance.Diamonds(BalloonDiamonds, level)),
            TimeReward_cd = Cell.Item(LeastFlyByPause, MostFlyByPause),
            mapReward = Balance.EndsTown(level)
                ? Cell.Groups(Cell.Reward(RewardType.TimeCoin, TownSeconds.Rounded(level)), Cell.Reward(RewardType.Diamonds, Balance.Diamonds(TownDiamonds, level)))
                : "",
            newTaskRefresh = TimedTaskModel.Offers(level),
            newTaskReward1 = taskRewards[0],
            newTaskReward2 = taskRewards[1],
            newTaskReward3 = taskRewards[2],
            newTaskReward4 = taskRewards[3],
            newTaskReward5 = taskRewards[4],
            newTaskReward6 = taskRewards[5],
            newTaskReward7 = taskRewards[6],
            newTaskReward8 = taskRewards[7],
        };
    }
}
