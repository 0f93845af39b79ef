namespace Grellhaven;

// What the gang tables say: prices, star-up needs, skills, attack and speed.
public sealed partial class TeamManager
{
    /// <summary>The highest level of a member.</summary>
    public static int TopLevel => Levels[^1].teamLv;

    static List<TableTeam> Levels => TableTeamList.inst.list;
    static List<TableTeamAttributes> Attributes => TableTeamAttributesList.inst.list;

    /// <summary>The position of the last attribute row for a quality, star and type; 0 when there is none.</summary>
    public int ID(int quality, int star, int type)
    {
        // No closure: the street asks for the gang's speed with every figure.
        var rows = Attributes;
        int index = rows.Count - 1;
        while (index > 0 && !Matches(rows[index], type, quality, star))
            index--;
        return Math.Max(0, index);
    }

    public TableTeamAttributes? GetTableTeamAttributes(int type, int quality, int star) => Attributes.FindLast(row => Matches(row, type, quality, star));

    /// <summary>The diamonds that a hire costs, before the pub's discount.</summary>
    public int Hire(int quality, int star) => (int)(FirstRow(quality, star)?.hire ?? 0);

    /// <summary>The diamonds that a dismissal brings.</summary>
    public float DisMiss(int quality, int star) => FirstRow(quality, star)?.disMiss ?? 0;

    /// <summary>The diamonds that a star-up costs, after the pub's discount.</summary>
    public int ExpendGoldValue(int quality, int star) => LastRow(quality, star) is { } row ? (int)LeadManager.Instance.TeamStarDiamonds(row.expendGoldValue) : 0;

    /// <summary>The fodder weight that a star-up needs.</summary>
    public int ExpendTeamCount(int quality, int star) => LastRow(quality, star)?.expendTeam ?? 0;

    /// <summary>The level that a star-up needs.</summary>
    public int UpStar(int quality, int star) => LastRow(quality, star)?.expendTeamCount ?? 0;

    /// <summary>Whether there is a next star and the level is enough for it.</summary>
    public bool CanUpStar(int lv, int quality, int star) =>
        star < TopStar && Attributes.Exists(row => row.quality == quality && row.star == star && row.expendTeamCount <= lv);

    /// <summary>The fodder weight of a member with so many stars: itself, and what the table's first rows say that its stars consumed.</summary>
    public int StarZroe(int star)
    {
        int weight = 1;
        for (int row = 0; row < star && row < Attributes.Count; row++)
            weight += Attributes[row].expendTeam;
        return weight;
    }

    /// <summary>The members who could be fodder for the one at <paramref name="index"/>.</summary>
    public List<TableTeam> SetList(int index)
    {
        var member = tableTeams[index];
        return tableTeams.FindAll(other => other != member && other.quality == member.quality && other.star <= member.star && other.upper != 1);
    }

    /// <summary>The weight of all the fodder for the member at <paramref name="index"/>.</summary>
    public int OtherStar(int index) => SetList(index).Sum(fodder => StarZroe(fodder.star));

    /// <summary>A skill cell's kind and value.</summary>
    public string[] SkillValue(string text) => text.Split('_');

    public string SkillDescribe(TableTeam tableTeam) => SkillText(tableTeam.teamType, tableTeam.quality, tableTeam.star, isNext: false);

    public string SkillDescribe(UITeam uITeam) => SkillText(uITeam.teamType, uITeam.quality, 0, isNext: false);

    /// <summary>A recruit's skill, worded as something still to come.</summary>
    public string SkillDescribe1(UITeam uITeam) => SkillText(uITeam.teamType, uITeam.quality, 0, isNext: true);

    /// <summary>A member's skill after the next star.</summary>
    public string SkillNextDescribe(TableTeam tableTeam) =>
        tableTeam.star >= TopStar ? "" : SkillText(tableTeam.teamType, tableTeam.quality, tableTeam.star + 1, isNext: true);

    /// <summary>One member's attack as digits, cut to those that its display text shows. <paramref name="flag"/> has no effect.</summary>
    public string Aggressivity(int lv, int star, int quality, int type, bool flag)
    {
        var level = Levels[lv - 1];
        var attributes = Attributes[ID(quality, star, type)];
        float typeFactor = Levels[lv - 1 + (type == 0 ? 0 : Levels.Count / 2)].teamTypevalue;
        float attack = attributes.starValue * (level.teamAttack * typeFactor) * SkillFactor(attributes, Bonus.Attack);
        var shown = Unit2String.String2CoinAndUnit(Unit2String.UnitToString(FloatText.Round(attack, 1), level.unit));
        return Unit2String.UnitToString(shown.value, shown.company);
    }

    /// <summary>The deployed members' attack as digits.</summary>
    public string Aggressivity()
    {
        string sum = "0";
        foreach (var member in tableTeams)
        {
            if (member.upper == 1)
                sum = ComputingUtils.Add(sum, Aggressivity(member.teamLv, member.star, member.quality, member.teamType, false));
        }
        return sum;
    }

    /// <summary>The speed that the deployed members add.</summary>
    public float SpeedPercentage()
    {
        float sum = 0;
        foreach (var member in tableTeams)
        {
            if (member.upper == 1)
                sum += member.teamSpeed * SkillFactor(Attributes[ID(member.quality, member.star, member.teamType)], Bonus.Speed);
        }
        return sum;
    }

    /// <summary>As digits, what a level costs a member of a quality, from its base price and before the pub's discount.</summary>
    public string GetCoin(int quality, float coin, string unit) =>
        Unit2String.UnitToString(FloatText.Round(TableTeamQualityList.inst.list[quality - 1].coefficient * coin, 1), unit);

    static bool Matches(TableTeamAttributes row, int type, int quality, int star) => row.teamType == type && row.quality == quality && row.star == star;

    static TableTeamAttributes? FirstRow(int quality, int star) => Attributes.Find(row => row.quality == quality && row.star == star);

    static TableTeamAttributes? LastRow(int quality, int star) => Attributes.FindLast(row => row.quality == quality && row.star == star);

    static float SkillFactor(TableTeamAttributes row, Bonus bonus)
    {
        var skill = row.attType_skillValue.AsSpan();
        int split = skill.IndexOf('_');
        return split >= 0 && FloatText.Parse(skill[..split]) == (int)bonus ? 1 + FloatText.Parse(skill[(split + 1)..]) : 1;
    }

    static string SkillText(int type, int quality, int star, bool isNext) => Attributes.Find(row => Matches(row, type, quality, star)) is { } row
        ? LanguageManager.inst.Format(isNext ? row.skillNextDescribe : row.skillDescribe, row.skillDisplayValue)
        : "";
}
