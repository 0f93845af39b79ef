namespace Grellhaven;

/// <summary>The defeat dialog of a boss fight.</summary>
public sealed partial class GameFailView : UIView
{
    public void Init() { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
