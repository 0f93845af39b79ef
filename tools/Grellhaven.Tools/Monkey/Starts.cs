using Grellhaven.Tools.Content;

namespace Grellhaven.Tools.Monkey;

/// <summary>How far along the player of a run is.</summary>
public enum Start { NewGame, Early, Middle, Late }

/// <summary>Makes up saves with something to spend, to claim and to fight wherever the monkey looks.</summary>
static class Starts
{
    /// <summary>The levels on whose arrival a guide starts. An early player is on one of them, or a fight short of it.</summary>
    static readonly int[] GuidedLevels = [.. GuideModel.Steps().Where(step => step.Trigger == GuideType.TriggerType.NewLevel).Select(step => int.Parse(step.trigger_value2))];

    public static Action? Save(Start start, Random random) => start switch
    {
        Start.NewGame => null,
        Start.Early => At(random.OneOf(GuidedLevels) - random.Next(1, 3), random),
        Start.Middle => At(random.Next(UnlockModel.Pub, 150), random),
        _ => At(random.Chance(0.2) ? LevelManager.Regions * LevelManager.LevelsPerRegion - 1 : random.Next(150, 250), random),
    };

    static Action At(int row, Random random) => Saves.Returning + Saves.AtBoss(row / LevelManager.LevelsPerRegion + 1, row % LevelManager.LevelsPerRegion + 1) + (() =>
    {
        MakeLeader(row, random);
        MakeGang(random);
        MakeClaims(row, random);

        // Some guides may have been missed, and are made up for at once.
        int taught = row - random.OneOf(0, 0, 3);
        Saves.GuidesAhead([.. TableGuideList.inst.list.Where(step => step.Trigger == GuideType.TriggerType.NewLevel && int.Parse(step.trigger_value2) > taught).Select(step => step.id)])();
    });

    /// <summary>One who is about a match for the boss, so that fights go both ways.</summary>
    static void MakeLeader(int row, Random random)
    {
        var (boss, leaders) = (TableBossDataList.inst.list[row], TableLeadList.inst.list);
        double wanted = Worth.Coins(boss.BossHp, boss.BossHpCompany) / boss.ChallengeTime * Math.Pow(10, random.Between(-2.5f, 0.5f));
        var leader = leaders.Find(leader => Worth.Coins(leader.aggressivity, leader.atkUnit) >= wanted) ?? leaders[^1];
        Data.LeadLv = leader.lv;
        Data.Coin = $"{new BigInteger(Worth.Coins(leader.currencyCount, leader.currencyUnit) * random.OneOf(0, 3, 30))}";
        Data.Diamonds = random.OneOf(0, 40, 400, 4000);
        Data.VIP = random.Chance(0.2) ? 1 : 0;
        if (row >= UnlockModel.Pub)
            Saves.Pub(random.Next(60), [.. Enumerable.Range(0, random.Next(1, 6)).Select(_ => random.Next(1, TableSkillLevelList.inst.list.Count + 1))])();
    }

    static void MakeGang(Random random)
    {
        Saves.Gang(() => Enumerable.Range(0, random.OneOf(0, 3, 12, 40)).Select(i =>
            Saves.Member(random.Next(1, random.OneOf(5, 21)), Math.Min(TeamManager.TopLevel, random.Next(Data.LeadLv / 2, Data.LeadLv) + 1), random.OneOf(0, 0, 0, 0, 1, 4, 5), deployed: i == 0)))();
        Saves.Recruits([.. Stacks(kinds: 20)])();
        Saves.Chests([.. Stacks(kinds: 5)])();
        Saves.Equipment([.. Stacks(kinds: TableEquipList.inst.list.Count)])();

        IEnumerable<(int, int)> Stacks(int kinds) => Enumerable.Range(0, 3).Select(_ => (Kind: random.Next(1, kinds + 1), random.Next(1, 4))).DistinctBy(stack => stack.Kind);
    }

    static void MakeClaims(int row, Random random)
    {
        Saves.Policemen([.. Enumerable.Range(0, random.Next(4)).Select(_ => random.Next(row + 1))])();
        (Data.Days, Data.ClickCount) = (random.Next(1, 8), random.Next(5000));
        int finished = row / LevelManager.LevelsPerTown, towns = Data.NoTownFinished.Split(',').Length;
        Data.GetBigMapReward = string.Join(',', Enumerable.Range(1, towns).Select(town => $"{town}_{(town > finished ? 0 : random.Next(1, 3))}"));
        var level = TableLevelList.inst.list[row];
        Data.GetBigMapRewardValue = string.Join(',', Enumerable.Range(1, towns).Select(town => town > finished ? "0__0" : $"{(int)level.monsterRewardValue1 * 500}_{level.monsterRewardCompany1}_30"));
        if (row >= UnlockModel.TimedTasks && random.Chance(0.5))
        {
            Saves.OfferedTask(TaskType.OpenBox, random.OneOf(level.newTaskReward4, level.newTaskReward8))();
            Data.TaskState = (int)random.OneOf(TaskState.Time, TaskState.Complete);
        }

        // This starts the clock of the fly-bys, if the leader is far enough.
        UnlockManager.Instance.Inspect(UnlockType.TimeReward);
    }
}
