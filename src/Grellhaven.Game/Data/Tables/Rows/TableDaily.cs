namespace Grellhaven;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class TableDaily
{
    /// <summary>The day, 1 to 7.</summary>
    public int times;

    /// <summary>kind_cumulative chance_amount items.</summary>
    public string rewardItem = "";

    public string display = "";
}

public sealed class TableDailyList : Table<TableDailyList, TableDaily>;
