/*
 * Lays out the hire screen through the shared LayOut and names its two buttons.
 */
namespace Grellhaven;

public sealed partial class TeamEmployView
{
    [Template("View/TeamEmployView")]
    static TeamEmployView Build() => Kit.Dialog<TeamEmployView>("hire.title", PaperHeight, width: PaperWidth, build: (view, body) =>
    {
        // Tab 0 has a general icon; the others show the first of their quality's four gunmen: 1
        // gives 1, 2 gives 5.
        view.LayOut(body, "illustrations/hiring", TeamHeadItem.Build, quality => quality == 0 ? "icons/recruit" : $"portraits/gunman-{4 * quality - 3}",
            (Pay: "hire.hire", Sell: "gang.dismiss", Empty: "hire.empty"));
        view.employBtn.Named("EmployBtn");
        view.dismissBtn.Named("DismissBtn");
    });
}
