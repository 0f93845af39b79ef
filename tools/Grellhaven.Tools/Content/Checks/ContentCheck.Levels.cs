/*
 * Holds the level, figure and boss tables to rules on counts, ranges and weights, and adds a fault
 * for each row or table that breaks one. CheckLevels and CheckBosses hand their tests to Count,
 * Whole and Each, which write the faults and go on with the next rule. Cells are text such as
 * 7_10000_5, which Parts and Items split into numbers. Row positions count from 0 but levels,
 * kinds and ids count from 1, so the tests convert between them.
 */
namespace Grellhaven.Tools.Content;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Kinds run from 1 to this number across the four chance cells that Spawns joins.
    /// </summary>
    const int FigureKinds = 11;
    /// <summary>
    /// Task type 3 numbers its gunmen from 1 to 5, which become kinds 7 to 11.
    /// </summary>
    const int FirstGunmanKind = 7;
    const string TaskReward = "be skill points, then coins or diamonds";

    void CheckLevels()
    {
        Count<TableLevel>(250);
        Count<TableMonsterType>(FigureKinds);
        Each((TableMonsterType row) => row.rewardValue, "be a whole number from 1, as it multiplies diamonds", value => value >= 1 && float.IsInteger(value));
        Each((TableMonsterType row) => row.monsterBePursuedTime, "be above 0", seconds => seconds > 0);

        Each((TableLevel row) => row.sceneRes, "be the region", (scene, index) => scene == index / 50 + 1);
        Each((TableLevel row) => row.oneWaveCount, "be above 0", count => count > 0);
        Each((TableLevel row) => row.passerbyChance, "list kinds 1 to 3, with some weight", cell => Kinds(cell).SequenceEqual([1, 2, 3]) && TotalWeight(cell) > 0);
        // The tuple only names the three fields in the fault. The test reads the joined list from
        // Spawns, passers-by included, so the sum covers all eleven kinds. Parts accepts decimals,
        // so the raw text is searched for a point.
        Each((TableLevel row) => (row.monsterChance, row.policeChance, row.teamChance), "list kinds 4 to 11 in order, with whole weights that bring the sum to 10000",
            (_, index) => Spawns(index) is var cell && Kinds(cell).SequenceEqual(Enumerable.Range(1, FigureKinds)) && TotalWeight(cell) == 10_000 && !cell.Contains('.'));
        Each((TableLevel row) => row.monsterChance, "let map carriers appear", (_, index) => Appears(5, index));
        Each((TableLevel row) => row.monsterType1, "be coins", kind => kind == (int)RewardType.Coin);
        Each((TableLevel row) => (row.monsterRewardValue1, row.monsterRewardCompany1), "be an amount whose mantissa, from 10, survives being cut",
            purse => IsAmount(purse) && purse.Item1 >= 10);
        // Row 200 is the first level of the fifth region. A hundred of its purses must exceed
        // 10^30, so one must be worth more than 10^28.
        Whole<TableLevel>("pay 10^30 coins a level by the last region", rows => Value((rows[200].monsterRewardValue1, rows[200].monsterRewardCompany1)) * 100 > BigInteger.Pow(10, 30));
        Each((TableLevel row) => row.monsterType2, "be one group that starts with diamonds", cell => Items(cell) is [[7, _, _], ..] items && items.All(item => item.Length == 3));
        Each((TableLevel row) => row.Team1Chance + row.Team2Chance + row.Team3Chance + row.Team4Chance + row.Team5Chance, "be 10000", sum => sum == 10_000);
        Each((TableLevel row) => row.boxDrop, "be a row of TableBoxDrop", drop => drop >= 1 && drop <= Rows<TableBoxDrop>().Count);

        Each((TableLevel row) => row.police_victoryReward, "hold six prizes of the kinds 2, 3, 7 and 33",
            cell => Items(cell) is { Length: 6 } prizes && prizes.All(prize => prize is [2 or 3 or 7 or 33, >= 1, >= 1]));
        Each((TableLevel row) => row.ReplaceChance, "be a percentage", chance => chance is >= 0 and <= 100);
        Each((TableLevel row) => row.ReplaceValue, "weigh rows 12, 17 and 22 to 10000", cell => Kinds(cell).All(kind => kind is 12 or 17 or 22) && TotalWeight(cell) == 10_000);
        Each((TableLevel row) => row.police_failedReward, "be certain diamonds", IsCertainDiamonds);
        Each((TableLevel row) => row.police_runAway, "be certain diamonds", IsCertainDiamonds);
        Each((TableLevel row) => row.TimeReward1, "be certain income", cell => Parts(cell) is [33, 10_000, >= 1]);
        Each((TableLevel row) => row.TimeReward2, "be certain diamonds", IsCertainDiamonds);
        Each((TableLevel row) => row.TimeReward_cd, "be a range longer than the 15 s of a flight", cell => Parts(cell) is [> 15 and var least, var most] && least <= most);
        // Rows 9, 19, 29 and so on end a town. Other rows pass with their cell unread.
        Each((TableLevel row) => row.mapReward, "hold coins and diamonds on a town's last level",
            (cell, index) => index % 10 != 9 || (Items(cell, '/') is var items && items.Any(item => item is [33, _, >= 1]) && items.Any(item => item is [7, _, >= 1])));

        // Entries of weight 0 and repeats don't count towards the two: 3_5000,3_5000 adds up to
        // 10000 but offers one task, so it fails.
        Each((TableLevel row) => row.newTaskRefresh, "weigh at least two different tasks to 10000",
            cell => NamesRowsOf<TableNewTask>(cell) && Items(cell).Where(item => item[1] > 0).DistinctBy(item => item[0]).Count() >= 2 && TotalWeight(cell) == 10_000);
        Each((TableLevel row) => row.newTaskRefresh, "offer only tasks that can be done on this level",
            (cell, index) => Kinds(cell).All(id => IsPossible(Rows<TableNewTask>()[id - 1], index)));
        Each((TableLevel row) => row.newTaskReward1, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward2, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward3, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward4, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward5, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward6, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward7, TaskReward, IsTaskReward);
        Each((TableLevel row) => row.newTaskReward8, TaskReward, IsTaskReward);
    }

    void CheckBosses()
    {
        Count<TableBossData>(250);
        Each((TableBossData row) => (row.BossHp, row.BossHpCompany), "be an amount", IsAmount);
        Each((TableBossData row) => row.ChallengeTime, "be 1 to 100 hits, as a hit counts from 1 %", seconds => seconds is >= 1 and <= 100);
        Each((TableBossData row) => row.BossRewardValue, "be above 0", diamonds => diamonds > 0);
        Whole<TableBossData>("let a leader of level 1 beat the first boss alone", rows => LeaderWins(Rows<TableLead>()[0], rows[0]));

        Count<TableBossRewardType>(4);
        // Each chance must exceed the one before, from above 0: 35, 60, 82, 100 passes, but a
        // repeated value fails.
        Whole<TableBossRewardType>("have chances that rise to 100", rows => RisesTo(rows.Select(row => (decimal)row.RewardChance), 100));
        Each((TableBossRewardType row) => row.RewardValue, "be above 0", value => value > 0);
    }

    /// <summary>
    /// Exactly two prizes in this order, parted by a slash. The middle number of each may be
    /// anything that parses.
    /// </summary>
    static bool IsTaskReward(string cell) => Items(cell, '/') is [[35, _, >= 1], [7 or 33, _, >= 1]];

    static bool IsCertainDiamonds(string cell) => Parts(cell) is [7, 10_000, >= 1];

    /// <summary>
    /// Keeps the order of the cell and its repeats, so that callers can test the order with
    /// SequenceEqual.
    /// </summary>
    static IEnumerable<int> Kinds(string cell) => Items(cell).Select(item => (int)item[0]);

    /// <summary>
    /// Plays one hit for each unit of ChallengeTime. The bar starts full at 1, each result of
    /// Percentage is the bar for the next hit, and only exactly 0 at the end is a win.
    /// </summary>
    static bool LeaderWins(TableLead leader, TableBossData boss)
    {
        var attack = Digits((leader.aggressivity, leader.atkUnit));
        return Enumerable.Range(0, boss.ChallengeTime).Aggregate(1f, (bar, _) => ComputingUtils.Percentage(attack, boss.BossHp, boss.BossHpCompany, bar)) == 0;
    }

    /// <summary>
    /// Joins the cells in the order of their kinds, so kind k stands at position k - 1, where
    /// Appears looks for it. Another order would make Appears read the wrong weight.
    /// </summary>
    string Spawns(int index)
    {
        var row = Rows<TableLevel>()[index];
        return Cell.Items(row.passerbyChance, row.monsterChance, row.policeChance, row.teamChance);
    }

    /// <summary>The last kind of the list loses one roll to its neighbour, so a weight of 1 is not enough.</summary>
    bool Appears(int kind, int index) => Items(Spawns(index))[kind - 1][1] > 1;

    /// <summary>
    /// Whether a task can be done on the level of the given row. Types 1 and 2 need room for twice
    /// value2 of the longest waits: with value2 of 3 and a range up to 60, value1 must be at least
    /// 360.
    /// </summary>
    bool IsPossible(TableNewTask task, int index)
    {
        var level = Rows<TableLevel>()[index];
        // A gate at region 2, level 3 opens on row 52; one that names no place throws, which Holds
        // turns into a fault. Type 8 divides value2 by 10000, so 50000 stands for 5 of its unit.
        return task.type switch
        {
            1 or 2 => task.value2 * Parts(level.TimeReward_cd).Max(seconds => (float)seconds) * 2 <= task.value1 && index >= OpeningRow(TimedTaskGate),
            3 => task.value3 is >= 1 and <= 5 && Appears(FirstGunmanKind + task.value3 - 1, index),
            4 => Appears(4, index),
            5 => Appears(6, index),
            6 => index >= OpeningRow(TimedIncomeGate) && task.value2 == 1,
            7 => true,

            // Progress keeps seven digits, and a purse must count well within them.
            8 => Value((level.monsterRewardValue1, level.monsterRewardCompany1)) >= Value((task.value2 / 10_000, task.value2Unit)),
            _ => false,
        };
    }

    /// <summary>The level row on which a gate of the place opens.</summary>
    int OpeningRow(int unlockType) => Rows<TableUnlock>()[unlockType] is { unlockCondition: 0 } gate && Parts(gate.value) is [>= 1 and <= 5 and var region, >= 1 and <= 50 and var level]
        ? (int)(50 * (region - 1) + level - 1)
        : throw new FormatException("The gate names no place.");
}
