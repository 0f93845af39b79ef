using System.Globalization;

namespace Grellhaven.Tools.Monkey;

/// <summary>What things are worth, worked out from the tables with none of the game's arithmetic.</summary>
static class Worth
{
    public static double Coins(double mantissa, string? unit) => mantissa * Math.Pow(1000, unit switch
    {
        null or "" => 0,
        ['a', var letter] => 5 + letter - 'a',
        _ => 1 + "KMBT".IndexOf(unit, StringComparison.Ordinal),
    });

    /// <summary>An amount as a label shows it, such as "12.3K".</summary>
    public static double Shown(string text)
    {
        int digits = text.TakeWhile(c => !char.IsLetter(c)).Count();
        return digits == 0 ? 0 : Coins(double.Parse(text.AsSpan(0, digits), CultureInfo.InvariantCulture), text[digits..]);
    }

    /// <summary>The street's income of some seconds, before any multiplier. The formula is the game's: the audit counts how often it is paid.</summary>
    public static (double Coins, double Diamonds) Income(double seconds)
    {
        var income = LeadManager.Instance.OutTimeIncome((int)seconds);
        return (Coins(income[0].count, income[0].unit), income[1].count);
    }

    /// <summary>The share of a price that a pub skill leaves to pay.</summary>
    public static double Discounted(int skill, Glance at) => 1 - SkillRow(skill, at.Skill(skill)).Percent / 100.0;

    public static (int Percent, int Cost) SkillRow(int skill, int level) => TableSkillLevelList.inst.list.ElementAtOrDefault(level - 1) is not { } row ? default : skill switch
    {
        1 => (row.skill1Value, row.skill1Cost),
        2 => (row.skill2Value, row.skill2Cost),
        3 => (row.skill3Value, row.skill3Cost),
        4 => (row.skill4Value, row.skill4Cost),
        _ => (row.skill5Value, row.skill5Cost),
    };

    /// <summary>A price in diamonds after a pub skill.</summary>
    public static double Diamonds(double price, int skill, Glance at) => Math.Max(1, Math.Floor(price * Discounted(skill, at) + 1e-6));

    public static TableTeamAttributes Gunman(int quality, int star = 0) => TableTeamAttributesList.inst.list.First(row => row.quality == quality && row.star == star);

    public static TableBoxChances Chest(int quality) => TableBoxChancesList.inst.list.First(row => row.BoxType == quality);

    /// <summary>The three numbers of a table's "type_chance_amount" item.</summary>
    public static (RewardType Type, bool IsCertain, int Amount) Item(string item) =>
        item.Split('_').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray() is [var type, var chance, var amount] ? ((RewardType)type, chance >= 10_000, amount) : default;
}
