namespace Grellhaven;

/// <summary>The tutorial's overlay: its talk bubbles and its pointing hand.</summary>
public sealed partial class GuideView : UIView
{
    public void Init() { } // UNBUILT
}
