namespace Grellhaven;

public sealed partial class BoxRewardView
{
    [Template("View/BoxRewardView")]
    static BoxRewardView Build() => Unbuilt.Dialog<BoxRewardView>(); // UNBUILT
}
