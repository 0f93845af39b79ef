namespace Grellhaven;

/// <summary>The reel of the victory chest.</summary>
public sealed partial class BoxRewardView : UIView
{
    /// <summary>Draws the prize and starts the reel. The action runs just before the prize is granted.</summary>
    public void Init(Action? action) { } // UNBUILT
}
