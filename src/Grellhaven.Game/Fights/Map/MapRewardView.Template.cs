/*
 * Builds the town reward dialog and hands the view the labels and buttons that its Init fills and
 * its Awake binds.
 */
namespace Grellhaven;

public sealed partial class MapRewardView
{
    [Template("View/MapRewardView")]
    static MapRewardView Build() => Kit.Dialog<MapRewardView>(null, height: 640, (view, body) =>
    {
        // Kit.Dialog gets null for the title because the text depends on the town: Init writes its
        // name into this label.
        view.title = body.Find("Title/Text")!.Require<Label>();
        body.Picture("illustrations/town-reward", y: 132, width: 500);
        body.Text("map.reward", 25, y: -42, width: 560, height: 60);
        view.CoinText = body.Amount("icons/coin", x: -142, y: -120, width: 268, height: 76);
        view.DiamondText = body.Amount("icons/diamond", x: 142, y: -120, width: 268, height: 76);
        view.ClaimButton = body.Button("Claim", x: 142, y: -232, width: 268).Named("ClaimBtn");
        view.AdsButton = body.VideoButton("Double", x: -142, y: -232, width: 268).Named("DoubleBtn");
        view.CloseButton = body.CloseButton();
    });
}
