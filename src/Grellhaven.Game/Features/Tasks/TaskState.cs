namespace Grellhaven;

/// <summary>How far the timed task has come.</summary>
public enum TaskState
{
    /// <summary>Offered.</summary>
    Accept,

    /// <summary>Running.</summary>
    Time,

    /// <summary>The reward waits.</summary>
    Complete,
}
