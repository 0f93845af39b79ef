namespace Grellhaven;

/// <summary>One kind of street figure, at row kind − 1.</summary>
public sealed class TableMonsterType
{
    public int monsterType;
    public int monsterQuality;
    public string monsterName = "";

    /// <summary>Multiplies the level's coins and diamonds.</summary>
    public float rewardValue;

    /// <summary>Seconds to catch the figure, before the gang's speed.</summary>
    public float monsterBePursuedTime;
}

public sealed class TableMonsterTypeList : Table<TableMonsterTypeList, TableMonsterType>;
