namespace Grellhaven;

public sealed partial class SurpriseView
{
    [Template("View/SurpriseView")]
    static SurpriseView Build() => Unbuilt.Dialog<SurpriseView>(); // UNBUILT
}
