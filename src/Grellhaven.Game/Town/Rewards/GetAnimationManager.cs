namespace Grellhaven;

/// <summary>Plays the bursts of icons that fly to the main screen's counters. A burst pays nothing; its end action does.</summary>
public sealed partial class GetAnimationManager : SingerComponent<GetAnimationManager>
{
    public void GetCoinAnimation(Node parent, Action? endEvent) => endEvent?.Invoke(); // UNBUILT

    public void GetDiamondAnimation(Node parent, Action? endEvent) => endEvent?.Invoke(); // UNBUILT

    public void GetSkillPintAnimation(Node parent, Action? endEvent) => endEvent?.Invoke(); // UNBUILT
}
