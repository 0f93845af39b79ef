/*
 * Builds the settings dialog: the sound and music panel on top, then a row of auto-sell switches
 * for recruits and one for chests. SaleView pairs buttons, ticks and the managers' lists by index,
 * so both rows must keep the same length and order.
 */
namespace Grellhaven;

public sealed partial class SaleView
{
    [Template("View/SaleView")]
    static SaleView Build() => Kit.Dialog<SaleView>("settings.title", height: 950, (view, body) =>
    {
        // Picks one portrait per quality: quality 3 shows gunman-12.
        const int GunmenPerQuality = 4;

        body.Picture("illustrations/settings", y: 358);
        view.setView = SetView.Build(body, y: 206);

        body.Panel("ui/ribbon", 420, 64, y: 82).Node.Text("settings.auto-sell", 28, y: 6, width: 310).Outlined();
        body.Text("settings.auto-sell.hint", 22, y: 18, width: 550, height: 58);
        (view.teamBtns, view.teams) = Switches(body, "Recruits", "settings.recruits", y: -122, quality => $"portraits/gunman-{quality * GunmenPerQuality}");
        (view.boxBtns, view.boxs) = Switches(body, "Chests", "settings.chests", y: -338, quality => $"chests/chest-{quality}");
        view.closeBtn = body.CloseButton();
    });

    /// <summary>
    /// Builds one row of five switches, with quality q at index q − 1 of both lists.
    /// </summary>
    static (List<Node> Buttons, List<Node> Ticks) Switches(Node body, string name, string heading, float y, Func<int, string> picture)
    {
        var well = body.Panel("ui/inset", 560, 204, y: y).Named(name).Node;
        well.Text(heading, 25, y: 77, width: 500).Tinted(Palette.Ink);

        List<Node> buttons = [], ticks = [];
        for (int quality = 1; quality <= 5; quality++)
        {
            var button = well.TouchArea($"Quality{quality}", 104, 150, x: (quality - 3) * 108, y: -20);
            button.Slot(100, y: 26).Show(Picture.Load(picture(quality)), quality);
            // Only the inner tick is listed, so switching it off leaves the empty box in view.
            ticks.Add(button.Picture("ui/checkbox", y: -48, width: 52).Node.Picture("ui/checkbox-tick").Node);
            buttons.Add(button);
        }
        return (buttons, ticks);
    }
}
