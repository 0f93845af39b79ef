namespace Grellhaven;

/// <summary>One kind of chest, at row id − 1.</summary>
public sealed class TableBoxChances
{
    public int id;

    /// <summary>The quality, 1 to 5.</summary>
    public int BoxType;

    /// <summary>Equipment ids, each with a cumulative probability.</summary>
    public string probability = "";

    /// <summary>The text key of the name that the chest list shows; each kind has its own.</summary>
    public string box_name = "";
    public string remarks = "";
    public int buyType;

    /// <summary>Diamonds to open the chest.</summary>
    public int buyCount;

    public int sellType;

    /// <summary>Diamonds for selling it.</summary>
    public int sellCount;
}

public sealed class TableBoxChancesList : Table<TableBoxChancesList, TableBoxChances>;
