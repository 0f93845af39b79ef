namespace Grellhaven;

public sealed partial class AnswerView
{
    [Template("View/AnswerView")]
    static AnswerView Build() => Kit.Dialog<AnswerView>("police.title", height: 830, (view, body) =>
    {
        var scene = body.Group("Scene", y: 182, width: 560, height: 350);
        scene.Clips = true;
        scene.Picture("scenes/boss-1", y: 20, width: 600).Tinted(Color.Hex("#f0e0cc"));
        view.skeletonAnimation = scene.Figure("sheriff", x: 138, y: -165);
        var bubble = scene.Panel("ui/bubble", 260, 160, x: -135, y: 70).Node;
        bubble.Picture("ui/bubble-tail", x: 80, y: -90).Node.LocalScale = new(-1, 1);
        bubble.Text("police.encounter", 26, y: 3, width: 220, height: 120).Tinted(Palette.Ink);

        view.ChallengeBtn = Choice(body, "police.challenge", ButtonStyle.Gold, "icons/attack", y: -68).Named("ChallengeBtn");
        view.RunAwayBtn = Choice(body, "police.run", ButtonStyle.Blue, "icons/speed", y: -194).Named("RunAwayBtn");
        view.SurrenderBtn = Choice(body, "police.surrender", ButtonStyle.Wood, "icons/flag", y: -320).Named("SurrenderBtn");
        view.CloseOn(body.CloseButton());
    });

    /// <summary>A button with what it may lead to written beside it.</summary>
    static PushButton Choice(Node body, string key, ButtonStyle style, string icon, float y)
    {
        body.Panel("ui/inset", 560, 114, y: y).Node.Text(key + ".hint", 22, x: 138, width: 256, height: 98, align: Align.Left);
        return body.Button(key, x: -138, y: y, style: style, icon: icon);
    }
}
