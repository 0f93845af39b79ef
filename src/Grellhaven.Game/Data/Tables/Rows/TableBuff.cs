namespace Grellhaven;

/// <summary>One level of a buff: the 15 speed rows, then the 15 income rows.</summary>
public sealed class TableBuff
{
    public int buff_lv;

    /// <summary>6 speed, 7 income.</summary>
    public int type;

    /// <summary>The multiplier.</summary>
    public int value;

    /// <summary>Seconds that one video adds.</summary>
    public int time_start;

    /// <summary>Videos to the next level.</summary>
    public int count;

    public string describe = "";
}

public sealed class TableBuffList : Table<TableBuffList, TableBuff>;
