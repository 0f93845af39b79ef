namespace Grellhaven;

public sealed partial class ShopView
{
    [Template("View/ShopView")]
    static ShopView Build() => Unbuilt.Dialog<ShopView>(); // UNBUILT
}
