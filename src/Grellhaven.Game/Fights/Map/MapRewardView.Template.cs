namespace Grellhaven;

public sealed partial class MapRewardView
{
    [Template("View/MapRewardView")]
    static MapRewardView Build() => Unbuilt.Dialog<MapRewardView>(); // UNBUILT
}
