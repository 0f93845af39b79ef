/*
 * Builds the star-up dialog from top to bottom and hands its parts to the view, whose Init and
 * ShowSelection fill them.
 */
namespace Grellhaven;

public sealed partial class TeamStarView
{
    [Template("View/TeamStarView")]
    static TeamStarView Build() => Kit.Dialog<TeamStarView>("star.title", height: 1060, width: 640, build: (view, body) =>
    {
        body.Picture("illustrations/star-up", y: 418);

        view.card = MemberCard.Build(body, portrait: 136, width: 396, left: -290, y: 274);
        view.describe = body.Panel("ui/inset", 180, 128, x: 200, y: 274).Node.Value(21, width: 152, height: 116);
        view.nextStar = NextStarPanel.Build(body, y: 136);

        view.bar = body.Bar(330, x: -125, y: 34, colour: "green", height: 36);
        view.barText = view.bar.Node.Value(24, y: 1).Outlined();
        view.selectBtn = body.TouchArea("SelectBtn", 240, Kit.SmallestTarget, x: 172, y: 34);
        // The empty box and its tick are two pictures in one place, so hiding select leaves the
        // box visible.
        view.selectBtn.Picture("ui/checkbox", x: -88, width: 50);
        view.select = view.selectBtn.Picture("ui/checkbox-tick", x: -88, width: 50).Node;
        view.selectBtn.Text("star.auto", 22, x: 32, width: 176, height: 56, align: Align.Left);

        var well = body.Panel("ui/inset", 588, 366, y: -186).Node;
        well.Text("star.fodder", 20, y: 160, width: 556);
        // Two cells of 274 and a gap of 6 take 554 of the 584 available, so a wider cell needs
        // this checked.
        view.tramStarD = well.List(TeamStarItem.Build, TeamStarItem.Size, width: 584, height: 314, y: -18, columns: 2, spacing: 6);
        view.tisp = well.Group("Empty");
        view.tisp.Icon("icons/gang", 130, y: 40).Tinted(Color.White.Faded(0.55f));
        view.tisp.Text("star.empty", 24, y: -84, width: 500, height: 100);

        view.disMissBtn = Dismissal.Build(body, x: -175, y: -442);
        view.upgradeBtn = body.PriceButton("star.up", "icons/diamond", x: 125, y: -442, width: 330, icon: "icons/star").Named("UpgradeBtn");
        view.closeBtn = body.CloseButton();

        // The new star goes under the parent of the first mark because UpStart copies a mark's
        // LocalPosition to it, and the two positions agree only under the same parent.
        var mark = view.card.stars.stars[0];
        view.starEff = mark.Parent!.Group("NewStar").PopIn();
        view.starEff.Particles(EffectRecipes.Burst(110));
        view.starEff.Icon("icons/star", mark.Size.X);
        view.starFrameEff = body.Particles(EffectRecipes.StarUp, x: -222, y: 274);
    });
}
