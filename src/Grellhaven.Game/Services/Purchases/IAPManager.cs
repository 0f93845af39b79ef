namespace Grellhaven;

/// <summary>Sells the six diamond packs and the subscription through the store.</summary>
public sealed partial class IAPManager : SingerComponent<IAPManager>
{
    public void Init() { } // UNBUILT

    /// <summary>Buys a product: 0 to 5 are the diamond packs and 6 is the subscription.</summary>
    public void OnBuyDiamonds(int idx) { } // UNBUILT

    public void OnRestore() { } // UNBUILT
}
