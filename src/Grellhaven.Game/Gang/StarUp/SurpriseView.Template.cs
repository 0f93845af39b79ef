/*
 * Lays out the offer dialog and keeps in the view the labels that Init fills and the two nodes
 * whose clicks Start wires.
 */
namespace Grellhaven;

public sealed partial class SurpriseView
{
    [Template("View/SurpriseView")]
    static SurpriseView Build() => Kit.Dialog<SurpriseView>("offer.title", height: 700, width: 580, build: (view, body) =>
    {
        body.Picture("illustrations/bargain", y: 168);
        // Shares its place with discount: Init shows this one when the drawn share is 0 and the
        // other one otherwise, so the two texts do not overlap.
        view.free = body.Text("offer.free", 26, y: -14, width: 500, height: 84);
        view.discount = body.Value(26, y: -14, width: 500, height: 84);
        view.fullPrice = body.Amount("icons/diamond", x: -140, y: -100, width: 190);
        body.Icon("icons/arrow-right", 56, y: -100);
        view.offerPrice = body.Amount("icons/diamond", x: 140, y: -100, width: 190).Tinted(Palette.Green);
        view.adsBtn = body.VideoButton("offer.watch", y: -204, width: 320).Named("AdsBtn");
        body.Text("offer.decline", 20, y: -290, width: 510, height: 54);
        view.closeBtn = body.CloseButton();
    });
}
