/*
 * Builds the defeat dialog's nodes and stores the live ones in the view's fields, which Init fills
 * and Start wires to clicks.
 */
namespace Grellhaven;

public sealed partial class GameFailView
{
    [Template("View/GameFailView")]
    static GameFailView Build() => Kit.Dialog<GameFailView>("defeat.title", height: 780, (view, body) =>
    {
        body.Picture("illustrations/defeat", y: 208);
        // Init sets this bar and its label from the same bossHpPercentage: 0.37 gives a fill of
        // 0.37 and the number 37.
        view.healthBar = body.Bar(450, x: 14, y: 42, colour: "red", height: 36);
        view.healthText = body.Value(22, x: 14, y: 43, width: 380).Outlined();
        body.Icon("icons/skull", 58, x: -214, y: 42);
        body.Text("defeat.advice", 23, y: -26, width: 540, height: 66);

        // Touchable as a whole, since a tap here asks for the same video as adsBtn.
        view.againBtn = body.Panel("ui/card-lit", 540, 124, y: -134).Touchable().Named("AgainBtn").Node;
        view.againBtn.Icon("icons/clock", 76, x: -212, y: 3);
        view.offerText = view.againBtn.Value(24, y: 3, width: 336, height: 92).Tinted(Palette.Ink);
        view.againBtn.Icon("icons/video", 68, x: 214, y: 3);

        view.adsBtn = body.VideoButton("defeat.again", y: -260, width: 340).Named("AdsBtn");
        view.retriesText = body.Value(22, y: -334, width: 500);
        view.closeBtn = body.CloseButton();
    });
}
