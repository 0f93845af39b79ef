/*
 * Supplies the "View/RunAwayView" template with a dialog obtained from Unbuilt.Dialog.
 */
namespace Grellhaven;

public sealed partial class RunAwayView
{
    [Template("View/RunAwayView")]
    static RunAwayView Build() => Unbuilt.Dialog<RunAwayView>(); // UNBUILT
}
