namespace Grellhaven;

/// <summary>The shop of diamond packs, coin packs and free diamonds.</summary>
public sealed partial class ShopView : UIView
{
    public void Init() { } // UNBUILT

    /// <summary>Runs when the video has paid.</summary>
    public void BuyDiamondsCallBack() { } // UNBUILT

    /// <summary>Grants a bought diamond pack, whether or not the dialog exists.</summary>
    public static void PayCallBack(int id) { } // UNBUILT
}
