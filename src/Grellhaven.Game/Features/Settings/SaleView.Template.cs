namespace Grellhaven;

public sealed partial class SaleView
{
    [Template("View/SaleView")]
    static SaleView Build() => Unbuilt.Dialog<SaleView>(); // UNBUILT
}
