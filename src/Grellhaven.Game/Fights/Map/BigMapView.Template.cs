namespace Grellhaven;

public sealed partial class BigMapView
{
    [Template("View/BigMapView")]
    static BigMapView Build() => Unbuilt.Dialog<BigMapView>(); // UNBUILT
}
