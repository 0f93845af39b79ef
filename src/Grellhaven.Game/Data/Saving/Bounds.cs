using System.Globalization;
using System.Runtime.InteropServices;

namespace Grellhaven;

/// <summary>
/// The most that the game can ever hold or owe of each kind. What a save holds beyond them no play could have given, so the
/// checks of what is owed and the recovery of what is held both read them from here.
/// </summary>
public static class Bounds
{
    public const int Qualities = 5;

    /// <summary>Gunmen are named by ids 1 to this, in each quality.</summary>
    public const int GunmanNames = 20;

    public const int MostStars = 5;

    /// <summary>The most pieces, chests or recruits in one stack: far beyond play, and it keeps the sum of a list's stacks within an int.</summary>
    public const int StackSize = 10_000_000;

    /// <summary>The gunmen owed at once besides a hire: one of the sign-in and one of a prize.</summary>
    const int SingleGunmen = 2;

    /// <summary>
    /// The seconds of income that a save may owe in all. Only the timed income is owed as seconds, one at a time, and no dialog
    /// or video pays a longer span than the longest paid absence; the larger of the two leaves room.
    /// </summary>
    public static int IncomeSeconds => Setting is { } setting ? Math.Max(setting.timeProp_time, setting.offline_timeLimit) : 0;

    /// <summary>The most recruits that can ever wait, and so the largest hire.</summary>
    public static int WaitingRecruits => TableLeadList.inst.list.Count > 0 ? TableLeadList.inst.list.Max(row => row.ui_teamCount) : 0;

    /// <summary>The gunmen that a save may owe in all: the largest hire and the single gunmen that may be owed beside it.</summary>
    public static int OwedGunmen => WaitingRecruits + SingleGunmen;

    /// <summary>
    /// The entries that a save may owe at once. A busy moment of play owes a few dozen: two for each dialog that pays, one for
    /// each burst in the air and for each loot of the street on its way to its counter. A thousand leaves room.
    /// </summary>
    public const int OwedEntries = 1000;

    /// <summary>
    /// The chests, and the recruits, that a save may owe at once. Each is owed only while it flies from its robbery to its
    /// counter, under a second, and the street robs at most one figure each fifth of a second: 5 at once, 20 leaves room. Under
    /// auto-sell each one is paid as its sale in diamonds, so this bounds those diamonds too.
    /// </summary>
    public const int OwedLoot = 20;

    /// <summary>
    /// The grants of which a save may owe one at most: the next level (a chain of them would win levels never fought), the
    /// verdict of a boss fight on a timed task, the captured policeman an encounter uses up, the one a won challenge gives back.
    /// </summary>
    public const int OwedSingle = 1;

    /// <summary>The most fragments that a save may owe: the map, since a fragment beyond it adds nothing.</summary>
    public static int OwedFragments => Setting?.MapMaxCount ?? 0;

    /// <summary>The most captured policemen that a save may owe: the largest cap of any leader level.</summary>
    public static int OwedPolicemen => TableLeadList.inst.list.Count > 0 ? TableLeadList.inst.list.Max(row => row.ui_policeCount) : 0;

    /// <summary>
    /// The equipment pieces that a save may owe in all: a chest gives one piece, so opening the most chests that can be held
    /// owes that many, and the sign-in and the prize wheel a piece each. Twice that leaves room.
    /// </summary>
    public static int OwedPieces => 2 * (MostHeld(row => row.ui_boxCount) + 2);

    /// <summary>
    /// The skill points that a save may owe in all: only the timed task pays them, doubled by a video. Twice that leaves room.
    /// </summary>
    public static int OwedSkillPoints => 2 * 2 * (int)Math.Min(LargestReward(SkillPointsReward), int.MaxValue / 4);

    /// <summary>
    /// The diamonds that a save may owe in all, the VIP factor and the doubling by a video included. At once play owes at most
    /// a burst for every pack of the shop, bought one after the other; each reward that pays diamonds (the boss, an achievement,
    /// the sign-in, the free diamonds, the balloon, the prize wheel, the timed task, a town, the tutorial's gift), doubled; the
    /// sale of the most recruits and of the most chests that can be held; and the diamonds of the longest income that a dialog
    /// pays, doubled. Twice that leaves room, for the robbery's drops in the air among the rest.
    /// </summary>
    public static long OwedDiamonds(int levelRow)
    {
        var rewards = Math.Max(LargestReward(DiamondsReward), Largest(TableBossDataList.inst.list, row => row.BossRewardValue));
        rewards = Math.Max(rewards, Largest(TableTaskList.inst.list, row => row.rewardValue));
        rewards = Math.Max(rewards, Largest(TableFreeDiamondsList.inst.list, row => row.counts));
        rewards = Math.Max(rewards, Largest(TableGuideList.inst.list.Where(step => step.handle_type == (int)GuideType.HandleType.AddDiamonds),
            step => GuideHandler.Number(step.handle_value1)));
        var sales = WaitingRecruits * Largest(TableTeamAttributesList.inst.list, row => row.disMiss)
            + MostHeld(row => row.ui_boxCount) * Largest(TableBoxChancesList.inst.list, row => row.sellCount);
        var income = Levels(levelRow).Max(level => Earnings(level).Diamonds) * IncomeSeconds * Doubled;
        var most = Product.Catalog.Sum(pack => (double)pack.Diamonds) + DiamondRewards * rewards * Doubled + sales + income;
        return (long)Math.Min(2 * most, int.MaxValue);
    }

    /// <summary>
    /// The coins, as a digit string, that a save may owe in all, the multipliers included. They follow from the income of the
    /// save's own level and those before it, as the wallet reckons it, at the fastest pursuit that the wallet allows and with
    /// the largest income buff, VIP and the equipment held. At once play owes at most the doubling of the longest paid absence,
    /// a timed income, a burst for every coin pack of the shop, and each reward that pays seconds of income (the vulture, the
    /// sign-in, the prize wheel, the boss's chest, the timed task, a town), doubled. Twice that leaves room.
    /// </summary>
    public static string OwedCoins(int levelRow)
    {
        var seconds = (double)(Setting?.offline_timeLimit ?? 0) + (Setting?.timeProp_time ?? 0)
            + TableCoinsShopList.inst.list.Sum(pack => (double)pack.time)
            + CoinRewards * Doubled * Math.Max(LargestReward(CoinsReward),
                Largest(TableBossRewardTypeList.inst.list.Where(row => row.RewardType == 0), row => row.RewardValue));
        var buff = Math.Max(1, Largest(TableBuffList.inst.list.Where(row => row.type == IncomeBuff), row => row.value));
        var multiplier = buff * (Vip + EquipmentManager.Instance.CoinPercentage());
        var most = "0";
        foreach (var level in Levels(levelRow))
        {
            var amount = Unit2String.UnitToString((float)Math.Min(2 * Earnings(level).Coins * seconds * multiplier, float.MaxValue), level.monsterRewardCompany1);
            if (ComputingUtils.Num1BiggerThanNum2(amount, most) > 0)
                most = amount;
        }
        // A town's reward was reckoned when the town was finished, and is paid at the amount saved with it, doubled by a video:
        // the largest of the save's own amounts, twice over for room, is owed beside the rest.
        var town = "0";
        foreach (var amounts in Data.GetBigMapRewardValue.Split(','))
        {
            if (amounts.Split('_') is [var coins, var unit, _] && coins != "" && TownRewards.IsSound(amounts)
                && Unit2String.UnitToString((float)(FloatText.Parse(coins) * 2 * Doubled), unit) is var reward && ComputingUtils.Num1BiggerThanNum2(reward, town) > 0)
                town = reward;
        }
        return ComputingUtils.Add(most, town);
    }

    /// <summary>The diamonds that the owed seconds of income pay at most, beside those owed as diamonds.</summary>
    public static long OwedIncomeDiamonds(int levelRow) =>
        (long)Math.Min(Levels(levelRow).Max(level => Earnings(level).Diamonds) * IncomeSeconds, int.MaxValue);

    /// <summary>The level row that the save stands on, from its region and level.</summary>
    public static int SavedLevelRow => Math.Clamp(LevelManager.LevelsPerRegion * (Data.LevelQuality - 1) + Data.LevelCount - 1, 0,
        Math.Max(TableLevelList.inst.list.Count - 1, 0));

    public static bool IsQuality(int quality) => quality is >= 1 and <= Qualities;

    public static bool IsGunman(int id, int type, int quality) => id is >= 1 and <= GunmanNames && type is 0 or 1 && IsQuality(quality);

    public static bool IsEquipment(int id) => id >= 1 && id <= TableEquipList.inst.list.Count;

    public static bool IsChest(int id) => id >= 1 && id <= TableBoxChancesList.inst.list.Count;

    static TableGameSetting? Setting => TableGameSettingList.inst.list is [var setting, ..] ? setting : null;

    // The reward kinds of the table cells that pay into the wallet.
    const int CoinsReward = 33, DiamondsReward = 7, SkillPointsReward = 35;

    /// <summary>The wallet's income buff kind, its VIP factor of coins, and its shortest pursuit of a figure.</summary>
    const int IncomeBuff = 7;
    const double Vip = 1.3, ShortestPursuit = 0.2;

    /// <summary>The VIP factor of diamonds times the doubling by a video.</summary>
    const double Doubled = 1.5 * 2;

    /// <summary>The rewards that each may be owed at once, in diamonds and in seconds of income; see the bounds above.</summary>
    const int DiamondRewards = 9, CoinRewards = 6;

    static double Largest<T>(IEnumerable<T> rows, Func<T, double> value) => rows.Select(value).DefaultIfEmpty(0).Max();

    static int MostHeld(Func<TableLead, int> cap) => TableLeadList.inst.list.Count > 0 ? TableLeadList.inst.list.Max(cap) : 0;

    /// <summary>The save's level row and those before it, or none when the table is empty.</summary>
    static IEnumerable<TableLevel> Levels(int levelRow) =>
        TableLevelList.inst.list.Take(Math.Clamp(levelRow + 1, 1, TableLevelList.inst.list.Count)).DefaultIfEmpty(new TableLevel());

    /// <summary>The largest amount of a reward kind in the cells of the levels and the sign-in that pay rewards.</summary>
    static double LargestReward(int kind)
    {
        var cells = TableLevelList.inst.list.SelectMany(level => new[]
        {
            level.TimeReward1, level.TimeReward2, level.mapReward, level.police_victoryReward, level.police_failedReward,
            level.police_runAway, level.newTaskReward1, level.newTaskReward2, level.newTaskReward3, level.newTaskReward4,
            level.newTaskReward5, level.newTaskReward6, level.newTaskReward7, level.newTaskReward8,
        }).Concat(TableDailyList.inst.list.Select(day => day.rewardItem));
        return Largest(cells.SelectMany(cell => StringUtils.StringSplitValue(cell ?? "", '/', ',', '_').SelectMany(group => group))
            .Where(item => item.Type == kind), item => item.Value);
    }

    /// <summary>
    /// The most that a level earns in a second, as the wallet reckons its income, with every figure caught at the fastest
    /// pursuit: the coins, in the level's unit, and the diamonds.
    /// </summary>
    static (double Coins, double Diamonds) Earnings(TableLevel level)
    {
        var kinds = TableMonsterTypeList.inst.list;
        List<MonsterProbability> spawns;
        try
        {
            spawns = LevelManager.SpawnList(level);
        }
        catch (Exception exception) when (exception is FormatException or IndexOutOfRangeException or OverflowException)
        {
            return (0, 0);
        }
        double reward = 0, seconds = 0;
        for (var i = 0; i < Math.Min(spawns.Count, kinds.Count); i++)
        {
            var chance = spawns[i]._peopleProbability / 10000.0;
            reward += Math.Max(kinds[i].rewardValue, 0) * chance;
            seconds += ShortestPursuit * chance;
            if (i == 2)
                (reward, seconds) = (reward * 3, seconds * 2);
        }
        if (!(seconds > 0))
            return (0, 0);
        var drop = StringUtils.StringSplitValue(level.monsterType2, '/', ',', '_') is [[var first, ..], ..] ? first : default;
        return (Math.Max(level.monsterRewardValue1, 0) * reward / seconds, Math.Max(drop.Chance / 10000.0 * drop.Value, 0) * reward / seconds);
    }

    /// <summary>Adds to a count without ever passing <paramref name="most"/> or falling below 0.</summary>
    public static int Add(int count, long more, int most = int.MaxValue) => (int)Math.Clamp(count + more, 0, most);
}

/// <summary>What may still be owed of each kind while the grants of a save are bounded, oldest first.</summary>
public sealed class OwedRoom
{
    readonly Dictionary<GrantKind, long> bounds, left;

    /// <summary>The coins, as a digit string.</summary>
    public string Coins;

    /// <summary>The room of a save, from its level and what it holds.</summary>
    public OwedRoom()
    {
        var row = Bounds.SavedLevelRow;
        bounds = new()
        {
            [GrantKind.Diamonds] = Bounds.OwedDiamonds(row),
            [GrantKind.SkillPoints] = Bounds.OwedSkillPoints,
            [GrantKind.Income] = Bounds.IncomeSeconds,
            [GrantKind.Gunmen] = Bounds.OwedGunmen,
            [GrantKind.Equipment] = Bounds.OwedPieces,
            [GrantKind.Chest] = Bounds.OwedLoot,
            [GrantKind.Recruit] = Bounds.OwedLoot,
            [GrantKind.Fragment] = Bounds.OwedFragments,
            [GrantKind.Policeman] = Bounds.OwedPolicemen,
            [GrantKind.PolicemanSpent] = Bounds.OwedSingle,
            [GrantKind.PolicemanBack] = Bounds.OwedSingle,
            [GrantKind.Level] = Bounds.OwedSingle,
            [GrantKind.Checkpoint] = Bounds.OwedSingle,
        };
        left = new(bounds);
        Coins = CoinBound = Bounds.OwedCoins(row);
    }

    /// <summary>The coins that the save may owe in all.</summary>
    public string CoinBound { get; }

    /// <summary>What may still be owed of a kind other than coins; a hire shares the gunmen's room.</summary>
    public ref long Most(GrantKind kind) => ref CollectionsMarshal.GetValueRefOrAddDefault(left, Shared(kind), out _);

    /// <summary>What the save may owe in all of a kind.</summary>
    public string Bound(GrantKind kind) => kind == GrantKind.Coins ? $"{CoinBound.Length} digits"
        : bounds.GetValueOrDefault(Shared(kind)).ToString(CultureInfo.InvariantCulture);

    static GrantKind Shared(GrantKind kind) => kind == GrantKind.Hire ? GrantKind.Gunmen : kind;
}

