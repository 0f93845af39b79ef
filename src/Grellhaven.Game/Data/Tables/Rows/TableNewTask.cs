namespace Grellhaven;

/// <summary>One timed task.</summary>
public sealed class TableNewTask
{
    public int id;

    /// <summary>The task's kind + 1.</summary>
    public int type;

    /// <summary>The time limit in seconds.</summary>
    public int value1;

    /// <summary>The target, in <see cref="value2Unit"/>.</summary>
    public float value2;

    public string value2Unit = "";

    /// <summary>The quality that a hiring task asks for.</summary>
    public int value3;

    public string desc = "";
}

public sealed class TableNewTaskList : Table<TableNewTaskList, TableNewTask>;
