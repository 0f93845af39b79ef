namespace Grellhaven;

/// <summary>The local store without its sheet. It answers a purchase after a moment.</summary>
public sealed class HeadlessStore : LocalStore
{
    public const float AnswerSeconds = 0.1f;

    /// <summary>The player has been charged. Raised once, however often the purchase is reported.</summary>
    public event Action<Product>? Sold;

    public Answer Answer { get; set; }

    /// <summary>Makes the store fail to start at the next launch.</summary>
    public bool Offline { get; set; }

    /// <summary>Lets the latest stalled purchase go through after all.</summary>
    public Action? Unstall { get; private set; }

    public override void Initialize(IStoreListener listener, IReadOnlyList<Product> products)
    {
        if (Offline)
            listener.OnInitializeFailed("PurchasingUnavailable");
        else
            base.Initialize(listener, products);
    }

    public override void Buy(Product product) => IAPManager.Instance.After(AnswerSeconds, () =>
    {
        if (Answer == Answer.Stall)
            Unstall = () => Sell(product);
        else if (Answer is Answer.Cancel or Answer.Fail)
            Listener.OnPurchaseFailed(product, Answer == Answer.Cancel ? "UserCancelled" : "PaymentDeclined");
        else
            Sell(product);
    });

    public override void Restore(Action<bool> completed)
    {
        if (Answer is Answer.Cancel or Answer.Fail)
            completed(false);
        else if (Answer != Answer.Stall)
            base.Restore(completed);
    }

    void Sell(Product product)
    {
        var purchase = Book(product);
        Sold?.Invoke(product);
        Listener.ProcessPurchase(purchase);
        if (Answer == Answer.Twice)
            Listener.ProcessPurchase(purchase);
    }
}
