namespace Grellhaven;

public sealed partial class VIPView
{
    [Template("View/VIPView")]
    static VIPView Build() => Unbuilt.Dialog<VIPView>(); // UNBUILT
}
