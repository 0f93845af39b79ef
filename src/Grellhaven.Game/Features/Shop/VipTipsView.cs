namespace Grellhaven;

/// <summary>The popup that greets a new subscriber.</summary>
public sealed partial class VipTipsView : UIView
{
    /// <summary>Plays the greeting. The action runs when the popup hides.</summary>
    public void Init(Action? action) { } // UNBUILT
}
