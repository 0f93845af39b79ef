namespace Grellhaven;

/// <summary>The settings: sound, music and the auto-sell switches.</summary>
public sealed partial class SaleView : UIView
{
    public void Init() { } // UNBUILT
}
