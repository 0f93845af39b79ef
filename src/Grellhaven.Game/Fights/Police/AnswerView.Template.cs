/*
 * Lays out the police encounter, a scene with two figures above three choices. Build stores the
 * choice buttons for Awake to bind and the sheriff for Init to animate, and binds the close button
 * itself.
 */
namespace Grellhaven;

public sealed partial class AnswerView
{
    [Template("View/AnswerView")]
    static AnswerView Build() => Kit.Dialog<AnswerView>("police.title", height: 830, (view, body) =>
    {
        var scene = body.Panel("ui/rounded", 560, 358, y: 180).Tinted(Palette.Ink).Node.Group("Scene", width: 548, height: 346);
        // The backdrop is 600 wide and the scene 548, so without clipping it would stick out 26 at
        // each side.
        scene.Clips = true;
        scene.Picture("scenes/boss-1", y: 20, width: 600).Tinted(Color.Hex("#f0e0cc"));
        view.skeletonAnimation = scene.Figure("sheriff", x: 138, y: -165);
        scene.Figure("leader-fight", "idle", x: -175, y: -165, scale: 0.95f);
        var bubble = scene.Panel("ui/bubble", 290, 122, x: -118, y: 104).Node;
        bubble.Picture("ui/bubble-tail", x: 154, y: 4).Node.Rotation = 90;
        bubble.Text("police.encounter", 24, y: 3, width: 256, height: 92).Tinted(Palette.Ink);

        // The rows lie 126 apart and their panels are 114 high, which leaves gaps of 12.
        view.ChallengeBtn = Choice(body, "police.challenge", ButtonStyle.Gold, "icons/attack", y: -68).Named("ChallengeBtn");
        view.RunAwayBtn = Choice(body, "police.run", ButtonStyle.Blue, "icons/speed", y: -194).Named("RunAwayBtn");
        view.SurrenderBtn = Choice(body, "police.surrender", ButtonStyle.Wood, "icons/white-flag", y: -320).Named("SurrenderBtn");
        view.CloseOn(body.CloseButton());
    });

    /// <summary>A button with what it may lead to written beside it.</summary>
    static PushButton Choice(Node body, string key, ButtonStyle style, string icon, float y)
    {
        // The hint's text key is derived from the button's: "police.run" also needs
        // "police.run.hint".
        body.Panel("ui/inset", 560, 114, y: y).Node.Text(key + ".hint", 22, x: 138, width: 256, height: 98, align: Align.Left);
        return body.Button(key, x: -138, y: y, style: style, icon: icon);
    }
}
