namespace Grellhaven;

/// <summary>One achievement, at row id − 1.</summary>
public class TableTask
{
    public int id;

    /// <summary>A label and the kind, 1 to 12, joined by "_".</summary>
    public string taskType = "";

    public int taskValue1;
    public int taskValue2;
    public int rewardType;

    /// <summary>Diamonds.</summary>
    public int rewardValue;

    public string desc1 = "";
    public string? decs2;
}

public sealed class TableTaskList : Table<TableTaskList, TableTask>
{
    protected override bool MayBeEmpty => true;
}
