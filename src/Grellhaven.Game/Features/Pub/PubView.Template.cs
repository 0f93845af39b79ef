namespace Grellhaven;

public sealed partial class PubView
{
    [Template("View/PubView")]
    static PubView Build() => Unbuilt.Dialog<PubView>(); // UNBUILT
}
