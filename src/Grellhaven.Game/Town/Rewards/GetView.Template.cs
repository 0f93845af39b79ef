namespace Grellhaven;

public sealed partial class GetView
{
    [Template("View/GetView")]
    static GetView Build() => Unbuilt.Dialog<GetView>(); // UNBUILT
}
