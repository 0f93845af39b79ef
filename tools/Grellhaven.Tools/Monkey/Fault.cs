namespace Grellhaven.Tools.Monkey;

/// <summary>What the game must never do.</summary>
public enum FaultKind
{
    Exception,

    /// <summary>A negative balance, or counts that contradict each other.</summary>
    BrokenState,
    DeadEnd,

    /// <summary>The player has less than was paid for, claimed or saved.</summary>
    Missing,

    /// <summary>The player has more than that.</summary>
    PaidTwice,
    LateSave,
}

/// <summary>Ends a run at the first thing that is wrong.</summary>
public sealed class Fault(FaultKind kind, string message) : Exception(message)
{
    public FaultKind Kind => kind;

    /// <summary>Anything else that is thrown counts as the game's exception.</summary>
    public static Fault From(Exception problem) => problem as Fault ?? new(FaultKind.Exception, problem is DriverException ? problem.Message : problem.ToString());
}
