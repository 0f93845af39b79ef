namespace Grellhaven;

/// <summary>One step of the tutorial. Rows with the same id are one guide.</summary>
public sealed class TableGuide
{
    public int id;

    /// <summary>The kind of event that starts the step.</summary>
    public int trigger_type;

    /// <summary>The kind of action that the step takes.</summary>
    public int handle_type;

    public string trigger_value1 = "";
    public string trigger_value2 = "";
    public string handle_value1 = "";
    public string handle_value2 = "";
    public int can_skip;
    public int step_id;

    /// <summary>The step at which an interrupted guide resumes.</summary>
    public int breakBack;
}

public sealed class TableGuideList : Table<TableGuideList, TableGuide>;
