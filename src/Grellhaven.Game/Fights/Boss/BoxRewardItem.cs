namespace Grellhaven;

/// <summary>One cell of the victory chest's reel.</summary>
public sealed class BoxRewardItem : Component
{
    public required ItemSlot Slot { get; init; }

    public void InitItem(Prize prize) => prize.ShowIn(Slot);
}
