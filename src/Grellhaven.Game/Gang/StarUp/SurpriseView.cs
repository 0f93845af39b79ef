namespace Grellhaven;

/// <summary>The offer of a cheaper star-up for a video.</summary>
public sealed partial class SurpriseView : UIView
{
    /// <summary>Draws the discount. The action runs after the charge, when the offer closes.</summary>
    public void Init(TableTeam team, Action? action) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
