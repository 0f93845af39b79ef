namespace Grellhaven;

public sealed partial class PurchasingView
{
    [Template("View/PurchasingView")]
    static PurchasingView Build() => Unbuilt.Dialog<PurchasingView>(); // UNBUILT
}
