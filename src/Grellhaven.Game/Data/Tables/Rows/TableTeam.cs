namespace Grellhaven;

/// <summary>One level of a gang member: all levels of kind 0, then all of kind 1. A hired member is one of these too, and is saved under these names.</summary>
public sealed class TableTeam
{
    public int teamLv;

    /// <summary>0, or 1 for a member who also adds speed.</summary>
    public int teamType;

    /// <summary>The attack factor of the kind.</summary>
    public float teamTypevalue;

    public int quality;
    public float teamAttack;

    /// <summary>The unit of <see cref="teamAttack"/>.</summary>
    public string unit = "";

    /// <summary>The currency of the next level: 0 coins, otherwise diamonds.</summary>
    public int ExpendGoldType;

    public float expendGoldValue;

    /// <summary>The unit of <see cref="expendGoldValue"/>.</summary>
    public string Unit = "";

    public int _nameId;
    public int star;

    /// <summary>1 while the member is deployed.</summary>
    public int upper;

    public float teamSpeed;
}

public sealed class TableTeamList : Table<TableTeamList, TableTeam>;
