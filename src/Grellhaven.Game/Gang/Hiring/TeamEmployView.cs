namespace Grellhaven;

/// <summary>The hire screen, where waiting recruits are hired or sent away.</summary>
public sealed partial class TeamEmployView : UIView
{
    /// <summary>Refreshes the screen; <paramref name="flag"/> keeps the current tab.</summary>
    public void Init(bool flag) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void BuyTeanAdsCallBack() { } // UNBUILT
}
