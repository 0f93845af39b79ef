namespace Grellhaven;

public sealed partial class BoxEmployView
{
    [Template("View/BoxEmployView")]
    static BoxEmployView Build() => Unbuilt.Dialog<BoxEmployView>(); // UNBUILT
}
