/*
 * Lays out the member dialog and stores its widgets in the view's fields, which Init fills and
 * Start wires to clicks.
 */
namespace Grellhaven;

public sealed partial class TeamView
{
    [Template("View/TeamView")]
    static TeamView Build() => Kit.Dialog<TeamView>("member.title", height: 720, width: 640, build: (view, body) =>
    {
        body.Picture("illustrations/hiring", y: 248);
        // Left is minus half the width of 580, which centres the card.
        view.card = MemberCard.Build(body, portrait: 160, width: 580, left: -290, y: 90);
        view.describe = body.Value(24, y: -24, width: 570, height: 56);
        view.nextStar = NextStarPanel.Build(body, y: -124);
        view.disMissBtn = Dismissal.Build(body, x: -175, y: -266);
        view.starUpBtn = body.Button("star.up", x: 125, y: -266, width: 330, height: 116, icon: "icons/star").Named("StarUpBtn");
        view.closeBtn = body.CloseButton();
    });
}
