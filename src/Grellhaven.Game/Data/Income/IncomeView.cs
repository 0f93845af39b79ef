namespace Grellhaven;

/// <summary>Shows the income of an absence, or the timed income.</summary>
public sealed partial class IncomeView : UIView
{
    /// <summary>Fills the dialog; <paramref name="flag"/> makes it the welcome back.</summary>
    public void Init(bool flag, BackReward[] backRewards) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
