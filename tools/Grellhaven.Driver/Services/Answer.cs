namespace Grellhaven;

/// <summary>How a headless service answers.</summary>
public enum Answer
{
    Succeed,

    /// <summary>The player breaks off.</summary>
    Cancel,

    /// <summary>The service reports an error.</summary>
    Fail,

    /// <summary>No answer comes.</summary>
    Stall,

    /// <summary>Success is reported twice.</summary>
    Twice,
}
