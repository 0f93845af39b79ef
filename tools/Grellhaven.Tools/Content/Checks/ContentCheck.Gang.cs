/*
 * Holds the tables of the leader, the gang, buffs, equipment, chests and rewards to their rules.
 * Many tables are laid out by position: the predicate works out from a row's index which level,
 * kind, quality or star belongs there, so inserting or moving a row breaks the rules for those
 * after it. The number of leader levels also bounds the gang's tables, and the equipment table is
 * looked up by id to judge chests and rewards.
 */
namespace Grellhaven.Tools.Content;

public sealed partial class ContentCheck
{
    void CheckGang()
    {
        var leaders = Rows<TableLead>();
        Each((TableLead row) => row.lv, "count from 1", (level, index) => level == index + 1);
        // Value brings mantissa and unit together, so that levels with different units can be
        // compared. The test for index 0 comes first because the first level has none before it.
        Each((TableLead row) => (row.aggressivity, row.atkUnit), "be an amount above the level before",
            (attack, index) => IsAmount(attack) && (index == 0 || Value(attack) > Value((leaders[index - 1].aggressivity, leaders[index - 1].atkUnit))));
        Each((TableLead row) => (row.currencyCount, row.currencyUnit), "be an amount no lower than the level before",
            (price, index) => IsAmount(price) && (index == 0 || Value(price) >= Value((leaders[index - 1].currencyCount, leaders[index - 1].currencyUnit))));
        // The first row is compared with itself, which keeps the index from falling below 0.
        Each((TableLead row) => row.teamCount, "be 1 to 8 and never fall", (count, index) => count is >= 1 and <= 8 && count >= leaders[Math.Max(index - 1, 0)].teamCount);
        Each((TableLead row) => (row.ui_policeCount, row.ui_teamCount, row.ui_boxCount, row.leadSpeed), "be above 0", values => values is ( > 0, > 0, > 0, > 0));

        Count<TableTeam>(2 * leaders.Count);
        // Both kinds have as many levels as the leader. With 100 leader levels, row 99 is kind 0
        // at level 100 and row 100 is kind 1 at level 1.
        Each((TableTeam row) => (row.teamType, row.teamLv), "run through the levels of kind 0, then of kind 1",
            (place, index) => place == (index / leaders.Count, index % leaders.Count + 1));
        Each((TableTeam row) => (row.teamAttack, row.unit), "be an amount", IsAmount);
        Each((TableTeam row) => (row.expendGoldValue, row.Unit), "be an amount", IsAmount);
        Each((TableTeam row) => row.ExpendGoldType, "be coins, the only price that the roster shows", currency => currency == 0);
        Each((TableTeam row) => row.teamTypevalue, "be above 0", factor => factor > 0);
        Count<TableTeamQuality>(5);
        Each((TableTeamQuality row) => row.coefficient, "be above 0", factor => factor > 0);

        var attributes = Rows<TableTeamAttributes>();
        // 2 kinds × 5 qualities × 6 stars.
        Count<TableTeamAttributes>(60);
        // Row 37, for example, is kind 37 / 30 = 1, quality 37 / 6 % 5 + 1 = 2 and star 37 % 6 =
        // 1.
        Each((TableTeamAttributes row) => (row.teamType, row.quality, row.star), "run through kinds, qualities and stars in order",
            (key, index) => key == (index / 30, index / 6 % 5 + 1, index % 6));
        // A star's weight is 1 plus the weights of all lower stars, so stars 0 to 4 weigh 1, 2, 4,
        // 8 and 16. The sum is taken from the table's first rows, which holds every kind and
        // quality to the same weights. Star 5 is exempt.
        Each((TableTeamAttributes row) => row.expendTeam, "be the weight of one member of the same star",
            (weight, index) => index % 6 == 5 || weight == 1 + attributes.Take(index % 6).Sum(row => row.expendTeam));
        Each((TableTeamAttributes row) => row.expendTeamCount, "be a level that members reach", level => level <= leaders.Count);
        // The bonus is stored as a fraction and shown as a percentage: 0.15 must come with a
        // display value of 15.
        Each((TableTeamAttributes row) => (row.attType_skillValue, row.skillDisplayValue), "be attack or speed, and show what it gives",
            skill => Parts(skill.Item1) is [4 or 6, var fraction] && fraction * 100 == skill.Item2);
        Each((TableTeamAttributes row) => row.discount_pro, "weigh price factors to 1", cell => Items(cell).All(item => item[0] < 1) && TotalWeight(cell) == 1);
        // Only members without a star are compared. The hire price is first lowered by the
        // discount of the last skill level and cut to a whole number: at 1000 and 20 percent it is
        // 800, so dismissing may pay 799 at most.
        Each((TableTeamAttributes row) => (row.hire, row.disMiss), "never make hiring and dismissing pay",
            (prices, index) => index % 6 != 0 || prices.disMiss < (int)(prices.hire * (100 - Rows<TableSkillLevel>()[^1].skill3Value) / 100));

        Count<TableBuff>(30);
        Each((TableBuff row) => (row.type, row.buff_lv), "be 15 speed levels, then 15 income levels", (key, index) => key == (6 + index / 15, index % 15 + 1));
        // index / 15 * 15 is the first row of the same type: rows 15 to 29 are all compared with
        // row 15.
        Each((TableBuff row) => row.value, "equal that of level 1, which the game reads for every level", (value, index) => value > 1 && value == Rows<TableBuff>()[index / 15 * 15].value);
        Each((TableBuff row) => (row.time_start, row.count), "be above 0", values => values is ( > 0, > 0));
    }

    void CheckLoot()
    {
        // The ids are checked to count from 1, which is what lets the rules below find a piece at
        // equipment[id - 1].
        var equipment = Rows<TableEquip>();
        Each((TableEquip row) => row.id, "count from 1", (id, index) => id == index + 1);
        Each((TableEquip row) => (row.equip_id, row.grade, row.attr_type, row.attr_value), "be an icon, a grade and a bonus",
            piece => piece is ( >= 1 and <= 15, >= 1 and <= 5, 4 or 6 or 7, > 0));
        // The rule above allows 3 bonuses and 5 grades, so 15 different pairs can only be all of
        // them.
        Whole<TableEquip>("use all 15 icons, and each bonus in all 5 grades",
            rows => rows.DistinctBy(row => row.equip_id).Count() == 15 && rows.DistinctBy(row => (row.attr_type, row.grade)).Count() == 15);

        Each((TableBoxChances row) => row.id, "count from 1", (id, index) => id == index + 1);
        // Index 1 is the chest with id 2.
        Each((TableBoxChances row) => row.BoxType, "be a quality, and 1 for the tutorial's chest 2", (quality, index) => index == 1 ? quality == 1 : quality is >= 1 and <= 5);
        Each((TableBoxChances row) => row.probability, "hold up to three pieces of the chest's quality, with chances that rise to 1", (cell, index) =>
            Items(cell).Length is >= 1 and <= 3 && RisesTo(Items(cell).Select(item => item[1]), 1) && Kinds(cell).All(id => equipment[id - 1].grade == Rows<TableBoxChances>()[index].BoxType));
        Each((TableBoxChances row) => (row.buyCount, row.sellCount), "be above 0", prices => prices is ( > 0, > 0));
        Each((TableBoxDrop row) => row.pro_boxDrop, "name chests with chances that rise to 1", cell => NamesRowsOf<TableBoxChances>(cell) && RisesTo(Items(cell).Select(item => item[1]), 1));

        Count<TableRewardType>(Enum.GetValues<RewardType>().Length);
        Each((TableRewardType row) => row.RewardType, "be the row's position", (kind, index) => kind == index);
        // Only the rows of kinds 12, 17 and 22 are judged, the same kinds that a daily gift may
        // hold as equipment. Their ids must follow one another without a gap from the first
        // item's, and each must be a piece of grade 5.
        Each((TableRewardType row) => row.RewardChance, "weigh a run of gold pieces to 10000, three parts an item", (cell, index) =>
            index is not (12 or 17 or 22) || (Items(cell) is var items && items.All(item => item.Length == 3) && TotalWeight(cell) == 10_000
                && Kinds(cell).SequenceEqual(Enumerable.Range((int)items[0][0], items.Length)) && Kinds(cell).All(id => equipment[id - 1].grade == 5)));
    }
}
