/*
 * Supplies the member dialog for the View/TeamView template through Unbuilt.Dialog.
 */
namespace Grellhaven;

public sealed partial class TeamView
{
    [Template("View/TeamView")]
    static TeamView Build() => Unbuilt.Dialog<TeamView>(); // UNBUILT
}
