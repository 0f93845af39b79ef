namespace Grellhaven;

/// <summary>One coin pack of the shop.</summary>
public sealed class TableCoinsShop
{
    public int id;
    public string desc = "";

    /// <summary>Seconds of income that the pack pays.</summary>
    public int time;

    public int expendType;

    /// <summary>The price in diamonds.</summary>
    public int expendValue;
}

public sealed class TableCoinsShopList : Table<TableCoinsShopList, TableCoinsShop>;
