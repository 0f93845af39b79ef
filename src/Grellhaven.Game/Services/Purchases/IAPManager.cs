/*
 * Carries a purchase from the shop to the store and back. Init registers the catalogue, and the
 * store answers through the listener methods; until OnInitialized has kept the store in
 * m_Controller, buying and restoring only write to the log. A buy raises the waiting overlay,
 * which ProcessPurchase or OnPurchaseFailed takes down. Products are known by their place in
 * Product.Catalog, from the button pressed to the diamonds granted.
 */
namespace Grellhaven;

/// <summary>Sells the six diamond packs and the subscription through the store.</summary>
public sealed class IAPManager : SingerComponent<IAPManager>, IStoreListener
{
    /// <summary>The subscription's place among the products; the packs come before it.</summary>
    public const int Subscription = 6;

    const string OrderId = "1";
    public const string GrantedKey = "GrantedPurchases";
    public const int RememberedPurchases = 16;

    /// <summary>
    /// Keeps the catalogue's order, so an index found here also fits Product.Catalog,
    /// ShopView.PayCallBack and the Subscription constant.
    /// </summary>
    readonly string[] KProducts = [.. Product.Catalog.Select(product => product.Id)];
    IStore? m_Controller;

    /// <summary>Only the stores of Apple devices hand earlier purchases back.</summary>
    public static bool CanRestore => World.Current.Host.Platform == Platform.Apple;

    public void Init() => InitializePurchasing();

    public bool IsInitialized() => m_Controller is not null;

    /// <summary>Buys a product: 0 to 5 are the diamond packs and 6 is the subscription.</summary>
    public void OnBuyDiamonds(int idx)
    {
        // Goes up before the product is checked. If BuyProductID returns early, no listener call
        // follows and the overlay leaves by its own four-second limit.
        MainView.Instance.ShowPurchasingView();
        BuyDiamondsWithIdx(idx);
    }

    public void OnRestore() => RestorePurchases();

    public void OnInitializeFailed(string reason) => Log.Error("OnInitializeFailed InitializationFailureReason:" + reason);

    /// <summary>
    /// Grants a purchase, and finishes it only once the grant is on the disk. Until then the store may report it again,
    /// so the save also remembers which transactions it holds.
    /// </summary>
    public void ProcessPurchase(Purchase purchase)
    {
        HideOverlay();
        // A repeated transaction skips the grant but still goes on to Finish, or the store would
        // report it again at the next launch.
        if (MarkGranted(purchase.TransactionId))
            Grant(purchase.Product);
        // The store is looked up when the callback runs. If it is still null then, the purchase
        // stays open, and MarkGranted recognises it when it is reported again.
        SaveManager.Instance.SaveSoon(() => m_Controller?.Finish(purchase));
    }

    public void OnPurchaseFailed(Product product, string reason)
    {
        TapDBComponent.Instance.onChargeFail(OrderId, reason);
        HideOverlay();
        Log.Error($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
    }

    public void OnInitialized(IStore controller)
    {
        Log.Error("OnInitialized: PASS");
        m_Controller = controller;
        foreach (var product in controller.Products.Where(product => product.IsAvailable))
            Log.Error(product.Title + "/");
    }

    static void HideOverlay() => MainView.InstanceOrNull?.purchasingView.Alive()?.HidePurchasingView();

    /// <summary>Whether the transaction is new.</summary>
    static bool MarkGranted(string transaction)
    {
        var store = World.Current.Store;
        string[] granted = store.GetString(GrantedKey).Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (granted.Contains(transaction))
            return false;
        // Keeps the newest 16: with 16 stored, the next one drops the oldest. Commas separate the
        // entries, so a transaction id must not contain one.
        store.SetString(GrantedKey, string.Join(',', granted.Append(transaction).TakeLast(RememberedPurchases)));
        return true;
    }

    /// <summary>
    /// Only logs, because restored subscriptions arrive one by one through ProcessPurchase and are
    /// granted there.
    /// </summary>
    static void HandleRestored(bool ok) => Log.Error(ok ? "Restore success!" : "Restore Failed!");

    void InitializePurchasing()
    {
        // A failed start leaves m_Controller null, so Init may be called again after it; once the
        // store has started, further calls end here.
        if (IsInitialized())
        {
            Log.Error("初始化失败");
            return;
        }
        if (World.Current.Host.Platform == Platform.Android)
            Array.ForEach(KProducts, id => Log.Info(id));
        Log.Error("初始化");
        OutsideServices.Current.Store.Initialize(this, Product.Catalog);
    }

    /// <summary>
    /// The catalogue has seven products, so idx must be 0 to 6; any other value throws.
    /// </summary>
    void BuyDiamondsWithIdx(int idx) => BuyProductID(KProducts[idx]);

    void BuyProductID(string productId)
    {
        if (m_Controller is null)
        {
            Log.Error("没出初始化");
            return;
        }
        Log.Error("Buy ProductID: " + productId);
        // Searches the store's own list, not the catalogue. The pattern rejects both an unknown
        // id, which gives null, and a product that is registered but not available.
        if (m_Controller.Products.FirstOrDefault(product => product.Id == productId) is not { IsAvailable: true } wanted)
        {
            Log.Error("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }
        Log.Error($"Purchasing product asychronously: '{wanted.Id}'");
        m_Controller.Buy(wanted);
    }

    void RestorePurchases()
    {
        if (m_Controller is null)
            Log.Info("没出初始化");
        else if (CanRestore)
            m_Controller.Restore(HandleRestored);
        else
            Log.Error("RestorePurchases FAIL. Not supported on this platform. Current = " + World.Current.Host.Platform);
    }

    void Grant(Product product)
    {
        Log.Error("=================购买成功====================");
        // Gives -1 for a product outside the catalogue: no pack is granted then, and the charge is
        // still reported, with 0 diamonds. The subscription returns before any charge is reported.
        int index = Array.IndexOf(KProducts, product.Id);
        if (index == Subscription)
        {
            VIPView.PayCallBack();
            return;
        }
        if (index >= 0)
            ShopView.PayCallBack(index);
        // The price goes out in hundredths: 4.99 becomes 499, exactly, since Price is a decimal.
        TapDBComponent.Instance.OnChargeRequest(OrderId, product.Title, (int)(product.Price * 100), null, index >= 0 ? Product.Catalog[index].Diamonds : 0, null);
        TapDBComponent.Instance.onChargeSuccess(OrderId);
    }
}
