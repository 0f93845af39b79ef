namespace Grellhaven;

/// <summary>The prize wheel of a won police challenge.</summary>
public sealed partial class GetAnswerView : UIView
{
    /// <summary>Prepares the dialog for a policeman caught on this level row.</summary>
    public void Init(int policeIndex) { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void AdsCallBack() { } // UNBUILT
}
