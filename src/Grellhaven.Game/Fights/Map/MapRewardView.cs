namespace Grellhaven;

/// <summary>The reward of a finished town.</summary>
public sealed partial class MapRewardView : UIView
{
    /// <summary>Shows the reward of a town, numbered from 1.</summary>
    public void Init(int mapReward) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
