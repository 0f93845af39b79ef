namespace Grellhaven;

/// <summary>Starts the flights of loot out of the street. A flight runs its action when it reaches its counter.</summary>
public sealed partial class AnimationManager : SingerComponent<AnimationManager>
{
    /// <summary>Drops coins, which are credited at once.</summary>
    public void AddCoinAnimation(float coin, string unit) { } // UNBUILT

    /// <summary>Drops diamonds, which are credited when the last one reaches the counter.</summary>
    public void AddDiamondsAnimation(float coin) { } // UNBUILT

    public void AddBoxAnimation(Vector2 pos, Action? action) => action?.Invoke(); // UNBUILT

    public void AddMapAnimation(Vector2 pos, Action? action) => action?.Invoke(); // UNBUILT

    public void AddPoliceAnimation(Vector2 pos, Action? action) => action?.Invoke(); // UNBUILT

    public void AddTeamAnimation(Vector2 pos, int id, RewardQualityType peopleType, Action? action) => action?.Invoke(); // UNBUILT
}
