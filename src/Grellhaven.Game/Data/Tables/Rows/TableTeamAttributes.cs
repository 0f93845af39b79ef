namespace Grellhaven;

/// <summary>The values of one kind, quality and star of gang member.</summary>
public sealed class TableTeamAttributes
{
    public int teamType;
    public int quality;
    public int star;

    /// <summary>The attack factor.</summary>
    public float starValue;

    public int expendGoldType;

    /// <summary>Diamonds for the next star.</summary>
    public int expendGoldValue;

    /// <summary>The weight of the members that the next star consumes.</summary>
    public int expendTeam;

    /// <summary>The level that the next star needs.</summary>
    public int expendTeamCount;

    /// <summary>The skill: 4_fraction adds attack, 6_fraction speed.</summary>
    public string attType_skillValue = "";

    public string skillDescribe = "";
    public string skillNextDescribe = "";
    public int skillDisplayValue;
    public int hireType;

    /// <summary>Diamonds to hire.</summary>
    public float hire;

    public string hireUnit = "";
    public int disMissType;

    /// <summary>Diamonds for dismissing.</summary>
    public float disMiss;

    public string diaMissUnit = "";

    /// <summary>Per cent of star-ups that bring an offer.</summary>
    public int starUpPro;

    /// <summary>The offer: price factor_weight items, the weights adding up to 1.</summary>
    public string discount_pro = "";

    public string discountDesc = "";
}

public sealed class TableTeamAttributesList : Table<TableTeamAttributesList, TableTeamAttributes>;
