namespace Grellhaven;

/// <summary>The buff dialog, where a video starts or lengthens a buff.</summary>
public sealed partial class BuffView : UIView
{
    /// <summary>0 fills the dialog; 1 and 2 animate the income bar and the speed bar.</summary>
    public void Init(int index) { } // UNBUILT

    /// <summary>Runs when the income buff's video has paid.</summary>
    public void IncomeAdsCallBack() { } // UNBUILT

    /// <summary>Runs when the speed buff's video has paid.</summary>
    public void SpeedAdsCallBack() { } // UNBUILT
}
