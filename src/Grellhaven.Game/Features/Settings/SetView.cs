namespace Grellhaven;

/// <summary>The sound and music switches, a panel of the settings dialog.</summary>
public sealed partial class SetView : UIView
{
    public void Init() { } // UNBUILT
}
