namespace Grellhaven;

/// <summary>The chest dialog, where chests are opened or sold.</summary>
public sealed partial class BoxEmployView : UIView
{
    /// <summary>Refreshes the dialog; <paramref name="flag"/> keeps the current tab and <paramref name="flag1"/> its selection.</summary>
    public void Init(bool flag, bool flag1) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void BuyBoxCallBack() { } // UNBUILT
}
