/*
 * Supplies the "View/RunFailView" template with a dialog obtained from Unbuilt.Dialog.
 */
namespace Grellhaven;

public sealed partial class RunFailView
{
    [Template("View/RunFailView")]
    static RunFailView Build() => Unbuilt.Dialog<RunFailView>(); // UNBUILT
}
