namespace Grellhaven;

/// <summary>What a bonus number means. Only for those who read the tables.</summary>
public sealed class TableAttribute
{
    public int id;
    public string desc = "";
}

public sealed class TableAttributeList : Table<TableAttributeList, TableAttribute>
{
    protected override bool MayBeEmpty => true;
}
