/*
 * Builds the prize wheel's dialog: a disc with one item for each segment, fixed parts around it,
 * and the buttons. The view's code relies on turnTableItems being in segment order.
 */
namespace Grellhaven;

public sealed partial class GetAnswerView
{
    const float SeatRadius = 165;

    [Template("View/GetAnswerView")]
    static GetAnswerView Build() => Kit.Dialog<GetAnswerView>("police.won.title", height: 900, width: 650, build: (view, body) =>
    {
        body.Text("police.won", 27, y: 374, width: 580);

        var wheel = body.Group("Wheel", y: 22);
        var disc = wheel.Group("Turntable");
        disc.Picture("wheel/disc").Node.Rotation = turntableAngles[0];
        for (int segment = 0; segment < Segments; segment++)
        {
            // Each spoke is turned by its segment's angle and holds its item SeatRadius from the
            // middle. Turning the disc back by that angle, 150 for segment 2, brings the item
            // under the pointer.
            var spoke = disc.Group("Segment");
            spoke.Rotation = turntableAngles[segment];
            view.turnTableItems.Add(TurnTableItem.Build(spoke.Group("Item", y: SeatRadius)));
        }
        view.luckyTurntable = wheel.Add(new LuckyTurntable { node = disc });
        // Rim, hub and pointer hang on the wheel and not on the disc, so they stay still during a
        // spin.
        wheel.Picture("wheel/rim");
        wheel.Picture("wheel/hub");
        wheel.Picture("wheel/pointer", y: 272).Named("Pointer");

        view.closeBtn = body.Button(null, x: -160, y: -362, width: 250).Named("CloseBtn");
        // This button and the next two share one place; ShowOnly keeps a single one of them
        // active.
        view.startButton = body.Button("wheel.spin", x: 135, y: -362, width: 300, icon: "icons/reload").Named("StartBtn");
        view.adsButton = body.VideoButton("wheel.again", x: 135, y: -362, width: 300).Named("AdsBtn");
        view.endButton = body.Button("wheel.done", x: 135, y: -362, width: 300, icon: "icons/check").Named("EndBtn");
    });
}
