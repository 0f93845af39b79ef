namespace Grellhaven;

/// <summary>The offer of the VIP subscription.</summary>
public sealed partial class VIPView : UIView
{
    public void Init() { } // UNBUILT

    /// <summary>Grants a bought or restored subscription, whether or not the dialog exists.</summary>
    public static void PayCallBack() { } // UNBUILT
}
