namespace Grellhaven;

/// <summary>Something that the store sells.</summary>
/// <param name="Diamonds">What a pack holds; 0 for the subscription.</param>
public sealed record Product(string Id, int Diamonds, decimal Price)
{
    /// <summary>The six packs in the shop's order, and then the subscription.</summary>
    public static IReadOnlyList<Product> Catalog { get; } =
    [
        new(StorePage.AppID + ".one", 100, 0.99m),
        new(StorePage.AppID + ".two", 600, 4.99m),
        new(StorePage.AppID + ".three", 1400, 9.99m),
        new(StorePage.AppID + ".four", 3200, 19.99m),
        new(StorePage.AppID + ".five", 9000, 49.99m),
        new(StorePage.AppID + ".six", 20000, 99.99m),
        new("qxsubscribevip", 0, 7.99m),
    ];

    public bool IsAvailable { get; init; } = true;

    public bool IsSubscription => Diamonds == 0;

    /// <summary>Its name in the player's language.</summary>
    public string Title => IsSubscription ? LanguageManager.inst.GetTxt("store.vip") : LanguageManager.inst.Format("store.pack", Diamonds);

    public string PriceText => FormattableString.Invariant($"$ {Price}");
}
