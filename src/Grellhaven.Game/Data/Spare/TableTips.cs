namespace Grellhaven;

/// <summary>A hint for players. No screen shows them.</summary>
public sealed class TableTips
{
    public int id;
    public string tips = "";
    public string tipsDisplay = "";
}

public sealed class TableTipsList : Table<TableTipsList, TableTips>
{
    protected override bool MayBeEmpty => true;
}
