namespace Grellhaven;

/// <summary>The seven-day sign-in calendar.</summary>
public sealed partial class SignView : UIView
{
    /// <summary>Prepares the calendar at each opening.</summary>
    public void Enable() { } // UNBUILT
}
