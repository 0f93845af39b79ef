namespace Grellhaven;

/// <summary>One reward of an income: coins as <see cref="RewardType.TimeCoin"/> with a unit, or diamonds without one.</summary>
public sealed class BackReward
{
    public RewardType rewardType;
    public float count;
    public string? unit;
}
