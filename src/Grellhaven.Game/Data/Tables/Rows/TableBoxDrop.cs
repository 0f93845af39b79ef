namespace Grellhaven;

/// <summary>The chests that a level can drop, at row boxDrop − 1.</summary>
public sealed class TableBoxDrop
{
    public int id;
    public string box_id = "";

    /// <summary>Rows of <see cref="TableBoxChances"/>, from 1, each with a cumulative probability.</summary>
    public string pro_boxDrop = "";
}

public sealed class TableBoxDropList : Table<TableBoxDropList, TableBoxDrop>;
