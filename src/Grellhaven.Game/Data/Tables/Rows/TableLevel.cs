namespace Grellhaven;

/// <summary>One level, at row 50 × (region − 1) + level − 1.</summary>
public sealed class TableLevel
{
    public int levelQuality;
    public int levelCount;
    public string LevelName = "";
    public string NodeName1 = "";

    /// <summary>The street's scenery, from 1.</summary>
    public int sceneRes;

    public int monsterWaveNumber;

    /// <summary>Figures in a wave of passers-by.</summary>
    public int oneWaveCount;

    /// <summary>Spawn weights, as kind_weight items. The four spawn cells together list the eleven kinds in order.</summary>
    public string passerbyChance = "";

    public string monsterChance = "";
    public string policeChance = "";
    public string teamChance = "";

    /// <summary>The reward kind that every figure carries, with its amount and unit.</summary>
    public int monsterType1;

    public float monsterRewardValue1;
    public string monsterRewardCompany1 = "";

    /// <summary>Further drops: one group of kind_chance_amount items.</summary>
    public string monsterType2 = "";

    /// <summary>Weights of the five qualities of a prize gunman, out of 10000.</summary>
    public int Team1Chance;

    public int Team2Chance;
    public int Team3Chance;
    public int Team4Chance;
    public int Team5Chance;

    /// <summary>The row of <see cref="TableBoxDrop"/>, from 1.</summary>
    public int boxDrop;

    /// <summary>The six prizes of the wheel, as kind_weight_amount items.</summary>
    public string police_victoryReward = "";

    /// <summary>Per cent of the wheel's equipment that is drawn from <see cref="ReplaceValue"/> instead of a chest.</summary>
    public int ReplaceChance;

    /// <summary>Rows of <see cref="TableRewardType"/>, as row_weight items.</summary>
    public string ReplaceValue = "";

    /// <summary>The consolation for a lost challenge: 7_10000_diamonds.</summary>
    public string police_failedReward = "";

    /// <summary>The reward for an escape: 7_10000_diamonds.</summary>
    public string police_runAway = "";

    /// <summary>The vulture: 33_chance_seconds of income.</summary>
    public string TimeReward1 = "";

    /// <summary>The balloon: 7_chance_diamonds.</summary>
    public string TimeReward2 = "";

    /// <summary>Seconds between fly-bys: least_most.</summary>
    public string TimeReward_cd = "";

    /// <summary>The town's reward, on its tenth level: kind_chance_amount items joined by "/".</summary>
    public string mapReward = "";

    /// <summary>The timed tasks on offer: row_weight items, rows from 1.</summary>
    public string newTaskRefresh = "";

    /// <summary>The reward of each kind of timed task: 35_chance_skill points/kind_chance_amount.</summary>
    public string newTaskReward1 = "";

    public string newTaskReward2 = "";
    public string newTaskReward3 = "";
    public string newTaskReward4 = "";
    public string newTaskReward5 = "";
    public string newTaskReward6 = "";
    public string newTaskReward7 = "";
    public string newTaskReward8 = "";
}

public sealed class TableLevelList : Table<TableLevelList, TableLevel>;
