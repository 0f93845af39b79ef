namespace Grellhaven;

/// <summary>The balloon's offer of diamonds for a video.</summary>
public sealed partial class TimeRewardVIew : UIView
{
    public void Init(int diamond) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
