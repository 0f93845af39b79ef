namespace Grellhaven;

/// <summary>The equipment behind a reward number, at the row of that number.</summary>
public sealed class TableRewardType
{
    public int RewardType;

    /// <summary>Equipment ids, as id_weight_count items in rising order.</summary>
    public string RewardChance = "";

    public string RewardString = "";
}

public sealed class TableRewardTypeList : Table<TableRewardTypeList, TableRewardType>;
