/*
 * Builds the chest dialog through the shared LayOut, then names its two buttons.
 */
namespace Grellhaven;

public sealed partial class BoxEmployView
{
    [Template("View/BoxEmployView")]
    static BoxEmployView Build() => Kit.Dialog<BoxEmployView>("chest.title", PaperHeight, width: PaperWidth, build: (view, body) =>
    {
        // Quality 0 takes the plain chest icon; quality 3 takes chests/chest-3.
        view.LayOut(body, "illustrations/treasure", OpenBoxItem.Build, quality => quality == 0 ? "icons/chest" : $"chests/chest-{quality}",
            (Pay: "chest.open", Sell: "chest.sell", Empty: "chest.empty"));
        view.openBtn.Named("OpenBtn");
        view.sellBtn.Named("SellBtn");
    });
}
