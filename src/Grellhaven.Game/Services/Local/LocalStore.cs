namespace Grellhaven;

/// <summary>
/// The desktop's store, which asks on a sheet and charges nothing. Like any store it keeps its own books, in "purchases.json":
/// the purchases that are still open, and the subscriptions that can be restored.
/// </summary>
public class LocalStore : IStore
{
    public const string FileName = "purchases.json";

    List<Receipt> receipts = [];

    public IReadOnlyList<Product> Products { get; private set; } = [];

    /// <summary>How many purchases the game has not finished yet.</summary>
    public int OpenPurchases => receipts.Count(receipt => !receipt.IsFinished);

    protected IStoreListener Listener { get; private set; } = null!;

    public virtual void Initialize(IStoreListener listener, IReadOnlyList<Product> products)
    {
        (Listener, Products) = (listener, products);
        receipts = LocalFile.Read<Receipt>(FileName).FindAll(receipt => receipt.TransactionId is not null && Find(receipt) is not null);

        // A frame later, when the rest of the game has started too.
        IAPManager.Instance.After(0, () =>
        {
            listener.OnInitialized(this);
            foreach (var receipt in receipts.FindAll(receipt => !receipt.IsFinished))
                listener.ProcessPurchase(new(Find(receipt)!, receipt.TransactionId));
        });
    }

    public virtual void Buy(Product product) => ConfirmSheet.ForProduct(product, isConfirmed =>
    {
        if (isConfirmed)
            Listener.ProcessPurchase(Book(product));
        else
            Listener.OnPurchaseFailed(product, "UserCancelled");
    });

    public void Finish(Purchase purchase)
    {
        receipts.RemoveAll(receipt => receipt.TransactionId == purchase.TransactionId || (receipt.IsFinished && receipt.ProductId == purchase.Product.Id));
        if (purchase.Product.IsSubscription)
            receipts.Add(new(purchase.Product.Id, purchase.TransactionId, IsFinished: true));
        LocalFile.Write(FileName, receipts);
    }

    public virtual void Restore(Action<bool> completed)
    {
        foreach (var receipt in receipts.FindAll(receipt => receipt.IsFinished))
            Listener.ProcessPurchase(Book(Find(receipt)!));
        completed(true);
    }

    /// <summary>Enters a new, open purchase in the books.</summary>
    protected Purchase Book(Product product)
    {
        var purchase = new Purchase(product, Guid.NewGuid().ToString("N"));
        receipts.Add(new(product.Id, purchase.TransactionId, IsFinished: false));
        LocalFile.Write(FileName, receipts);
        return purchase;
    }

    Product? Find(Receipt receipt) => Products.FirstOrDefault(product => product.Id == receipt.ProductId);

    sealed record Receipt(string ProductId, string TransactionId, bool IsFinished);
}
