namespace Grellhaven;

/// <summary>One level of the leader, at row level − 1.</summary>
public sealed class TableLead
{
    public int lv;

    /// <summary>The leader's own attack, in <see cref="atkUnit"/>.</summary>
    public float aggressivity;

    public string atkUnit = "";

    /// <summary>The most members that may be deployed.</summary>
    public int teamCount;

    /// <summary>The currency of the next level: 0 coins, otherwise diamonds.</summary>
    public int currencyType;

    public float currencyCount;
    public string currencyUnit = "";

    /// <summary>The most captured policemen held.</summary>
    public int ui_policeCount;

    /// <summary>The most recruits waiting.</summary>
    public int ui_teamCount;

    /// <summary>The most chests held.</summary>
    public int ui_boxCount;

    public float leadSpeed;
    public int team_LvLimit;
}

public sealed class TableLeadList : Table<TableLeadList, TableLead>;
