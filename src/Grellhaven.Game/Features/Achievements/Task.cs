namespace Grellhaven;

/// <summary>An achievement: its table row, copied when it was first met, and how far it has come.</summary>
public sealed class Task : TableTask
{
    /// <summary>The target has been reached.</summary>
    public bool complete;

    /// <summary>The reward has been claimed.</summary>
    public bool receive;
}
