namespace Grellhaven;

/// <summary>One quality of gang member, at row quality − 1.</summary>
public sealed class TableTeamQuality
{
    public int quality;

    /// <summary>Multiplies the price of a level.</summary>
    public float coefficient;
}

public sealed class TableTeamQualityList : Table<TableTeamQualityList, TableTeamQuality>;
