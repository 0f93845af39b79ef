namespace Grellhaven;

/// <summary>The app store. It answers through its listener, on the main thread.</summary>
public interface IStore
{
    /// <summary>What was registered, once the store has started.</summary>
    IReadOnlyList<Product> Products { get; }

    void Initialize(IStoreListener listener, IReadOnlyList<Product> products);

    void Buy(Product product);

    /// <summary>Closes a purchase. One that is left open is reported again at the next launch.</summary>
    void Finish(Purchase purchase);

    /// <summary>Reports each subscription that the player owns as a purchase, and then whether that worked.</summary>
    void Restore(Action<bool> completed);
}

public interface IStoreListener
{
    void OnInitializeFailed(string reason);
    void ProcessPurchase(Purchase purchase);
    void OnPurchaseFailed(Product product, string reason);
    void OnInitialized(IStore store);
}

public sealed record Purchase(Product Product, string TransactionId);
