namespace Grellhaven;

public sealed partial class BuffView
{
    [Template("View/BuffView")]
    static BuffView Build() => Unbuilt.Dialog<BuffView>(); // UNBUILT
}
