namespace Grellhaven;

/// <summary>One amount of the shop's free diamonds.</summary>
public sealed class TableFreeDiamonds
{
    public int counts;

    /// <summary>Cumulative; the last row's is the range of the draw.</summary>
    public int probability;

    /// <summary>Seconds between two gifts, in row 0.</summary>
    public int cd;
}

public sealed class TableFreeDiamondsList : Table<TableFreeDiamondsList, TableFreeDiamonds>;
