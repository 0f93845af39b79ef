namespace Grellhaven;

/// <summary>One prize of the victory chest: coins, diamonds, equipment and a gunman, in this order.</summary>
public sealed class TableBossRewardType
{
    public int RewardType;
    public string RewardName = "";

    /// <summary>Seconds of income in row 0, diamonds in row 1.</summary>
    public int RewardValue;

    /// <summary>Cumulative, out of 100.</summary>
    public int RewardChance;
}

public sealed class TableBossRewardTypeList : Table<TableBossRewardTypeList, TableBossRewardType>;
