namespace Grellhaven;

/// <summary>The victory dialog of a boss fight.</summary>
public sealed partial class GameWinView : UIView
{
    public void Init() { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
