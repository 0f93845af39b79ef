namespace Grellhaven;

/// <summary>One day's reward of the sign-in calendar.</summary>
public sealed class Sign
{
    public RewardType rewardType;

    /// <summary>A gang member's id less 1.</summary>
    public int teamId;

    /// <summary>A piece of equipment's id.</summary>
    public int equipId;

    /// <summary>Diamonds, seconds of income, or the count shown.</summary>
    public int count;

    /// <summary>The day's label.</summary>
    public string display = "";
}
