namespace Grellhaven;

/// <summary>What is stored of one buff. Both buffs follow the same rules, each under its own keys.</summary>
public sealed class BuffState
{
    public const int SpeedType = 6, IncomeType = 7;
    public const int TopLevel = 15;

    public const int LongestSeconds = 86_400;

    public static readonly BuffState Income = new(IncomeType), Speed = new(SpeedType);

    BuffState(int type) => Type = type;

    /// <summary>The buff table's number for this buff.</summary>
    public int Type { get; }

    public int Level
    {
        get => IsIncome ? Data.IncomeBuffLv : Data.SpeedBuffLv;
        set => _ = IsIncome ? Data.IncomeBuffLv = value : Data.SpeedBuffLv = value;
    }

    /// <summary>Videos watched towards the next level.</summary>
    public int Videos
    {
        get => IsIncome ? Data.IncomeBuffNum : Data.SpeedBuffNum;
        set => _ = IsIncome ? Data.IncomeBuffNum = value : Data.SpeedBuffNum = value;
    }

    /// <summary>Seconds from the last video to the buff's end.</summary>
    public int Duration => IsIncome ? Data.IncomeBuffPrescription : Data.SpeedBuffPrescription;

    /// <summary>Started and not yet cleared. Its time may have run out since the last tick.</summary>
    public bool OnRecord => Stamp != "";

    public bool IsRunning => OnRecord && !TimerCtrl.TimeExpired(Start, Duration);

    public int SecondsLeft => OnRecord ? (int)TimerCtrl.TimeRemainingSeconds(Start, Duration) : 0;

    /// <summary>The buff table's row for its level.</summary>
    public TableBuff Row => BuffManager.Instance.Buff(Level, Type)!;

    bool IsIncome => Type == IncomeType;

    string Stamp => IsIncome ? Data.IncomeBuff : Data.SpeedBuff;

    long Start => TimeUtils.SecondOf(Stamp);

    public static BuffState OfType(int type) => type == IncomeType ? Income : Speed;

    /// <summary>Starts the buff, or adds to what is left of it up to a day.</summary>
    public void Extend(int seconds) => Record(TimeUtils.Stamp(), (int)Math.Min((long)SecondsLeft + seconds, LongestSeconds));

    public void Clear() => Record("", 0);

    void Record(string stamp, int duration)
    {
        if (IsIncome)
            (Data.IncomeBuff, Data.IncomeBuffPrescription) = (stamp, duration);
        else
            (Data.SpeedBuff, Data.SpeedBuffPrescription) = (stamp, duration);
    }
}
