namespace Grellhaven;

public sealed partial class GuideView
{
    [Template("View/GuideView")]
    static GuideView Build() => Unbuilt.Dialog<GuideView>(); // UNBUILT
}
