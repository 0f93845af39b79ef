namespace Grellhaven;

/// <summary>The policeman's lines. Row 2 explains a lost challenge.</summary>
public sealed class TablePolice
{
    public int id;
    public string pos = "";
    public string txt = "";
}

public sealed class TablePoliceList : Table<TablePoliceList, TablePolice>;
