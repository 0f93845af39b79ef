namespace Grellhaven;

/// <summary>The global settings, in row 0.</summary>
public sealed class TableGameSetting
{
    public int BornTimeInterval;

    /// <summary>Map fragments that open a boss fight.</summary>
    public int MapMaxCount;

    public int police_rewardCoins;
    public int police_rewardDiam1;
    public int police_rewardDiam2;
    public int police_rewardBox1;
    public int police_rewardBox2;
    public int police_rewardTeam1;
    public int police_rewardTeam2;

    /// <summary>Seconds of income that the timed income pays.</summary>
    public int timeProp_time;

    /// <summary>Seconds between two timed incomes.</summary>
    public int timeProp_cd;

    /// <summary>Seconds away beyond which the player is welcomed back.</summary>
    public int offline_cd;

    /// <summary>The most seconds away that are paid.</summary>
    public int offline_timeLimit;

    public int startCoins;
    public int startDiamonds;
    public int startSp;
}

public sealed class TableGameSettingList : Table<TableGameSettingList, TableGameSetting>;
