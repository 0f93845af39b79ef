/*
 * Builds the victory dialog with two alternative centrepieces, a chest to tap and a spoils group,
 * between which Init chooses by the victory's HasChest.
 */
namespace Grellhaven;

public sealed partial class GameWinView
{
    [Template("View/GameWinView")]
    static GameWinView Build() => Kit.Dialog<GameWinView>(null, height: 640, (view, body) =>
    {
        // The banner takes the title board's place.
        body.LocalY = -50;
        body.Find("Title")!.SetActive(false);
        body.Particles(EffectRecipes.Rays(480), y: 90);

        // The chest figure hangs under its touch area, so switching boxBtn off hides both. The
        // hint is a separate group because BoxOnClick hides it while the chest plays on.
        view.boxBtn = body.TouchArea("BoxBtn", 320, 260, y: 85);
        view.box = view.boxBtn.Figure("chest-4", y: -105);
        view.boxHint = body.Group("BoxHint");
        view.boxHint.Figure("hand", "anniu", x: 105, y: 60, scale: 0.65f);
        view.boxHint.Text("victory.chest", 26, y: -62, width: 540);

        // Shown only when TableIndex is 0, as HasChest needs a higher row.
        view.spoils = body.Group("Spoils");
        view.spoils.Figure("leader-fight", "victory", x: -125, y: -60, scale: 1.15f);
        view.spoils.Picture("shop/diamonds-4", x: 115, y: 25, width: 260);

        view.diamondText = body.Amount("icons/diamond", y: -130);
        view.claimBtn = body.Button("Claim", x: 142, y: -238, width: 268).Named("ClaimBtn");
        view.adsBtn = body.VideoButton("Double", x: -142, y: -238, width: 268).Named("AdsBtn");

        view.gird = body.Figure("victory-banner", y: 350);
        view.gird.Node.Text("victory.title", 44, y: -38, width: 390).Outlined().Node.PopIn();
        body.Particles(EffectRecipes.Confetti, y: 330);
        view.closeBtn = body.CloseButton();
    });
}
