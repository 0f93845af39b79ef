namespace Grellhaven;

public sealed partial class VipTipsView
{
    [Template("View/VipTipsView")]
    static VipTipsView Build() => Unbuilt.Dialog<VipTipsView>(); // UNBUILT
}
