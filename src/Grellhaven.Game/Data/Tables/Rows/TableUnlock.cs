namespace Grellhaven;

/// <summary>When one feature opens, at the row of its unlock type.</summary>
public sealed class TableUnlock
{
    public int id;
    public string desc = "";

    /// <summary>0: <see cref="value"/> is region_level. Otherwise it is a level of the leader.</summary>
    public int unlockCondition;

    public string value = "";
}

public sealed class TableUnlockList : Table<TableUnlockList, TableUnlock>;
