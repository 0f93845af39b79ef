namespace Grellhaven;

/// <summary>A robbed recruit's card, flying to the gang button.</summary>
public sealed partial class TeamAnimation : Component
{
    public void Init(int id, RewardQualityType peopleType, Action? action) => action?.Invoke(); // UNBUILT
}
