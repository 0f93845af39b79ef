namespace Grellhaven;

/// <summary>A pretend store for trying out screens: every purchase succeeds at once. The game buys through <see cref="IAPManager"/>.</summary>
public sealed class PurchaseManager : Component
{
    public Action? OnInit;
    public Action<string>? OnInitFailed, OnBuyFailed, OnBuySuccess;
    public string PackageId = "";
    public bool isDefaultSet;

    public static PurchaseManager inst => OwnObject<PurchaseManager>.Get(nameof(PurchaseManager));

    public void Init(bool isDefaultSet) => this.isDefaultSet = isDefaultSet;

    public void OnPurchaseClicked(string productId) => OnBuySuccess?.Invoke(productId);

    public void RestorePurchases() => Log.Error("恢复购买");
}
