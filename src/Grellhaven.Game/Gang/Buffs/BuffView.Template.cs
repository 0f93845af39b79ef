/*
 * Builds the buff dialog from two cards of one layout, income above speed, and a close button.
 * BuildCard lays out the fixed parts first, then hands the widgets that change to a BuffCard,
 * whose Show and FillBar write to them later. Build keeps the cards and the close button in the
 * fields that Start wires to clicks.
 */
namespace Grellhaven;

public sealed partial class BuffView
{
    [Template("View/BuffView")]
    static BuffView Build() => Kit.Dialog<BuffView>("buff.title", height: 736, (view, body) =>
    {
        // The cards' positions lie 326 apart and each is 310 high, which leaves a gap of 16.
        view.income = BuildCard(body, BuffState.Income, "Income", "buffs/income", "buff.income.name", y: 156);
        view.speed = BuildCard(body, BuffState.Speed, "Speed", "buffs/speed", "buff.speed.name", y: -170);
        view.closeBtn = body.CloseButton();
    });

    static BuffCard BuildCard(Node body, BuffState buff, string name, string picture, string title, float y)
    {
        var card = body.Panel("ui/card", 568, 310, y: y).Named(name).Node;
        card.Particles(EffectRecipes.Glow(200), -182, 56);
        card.Picture(picture, -182, 56);
        card.Text(title, 32, 90, 112, width: 344, align: Align.Left).Tinted(Palette.Ink);

        var bar = card.Bar(344, 90, -16, "green", height: 34);

        // The next level's box lies over this one until there is no next level.
        var top = card.Panel("ui/inset", 252, 76, -138, -92).Node;
        top.Icon("icons/trophy", 52, x: -90);
        top.Text("leader.max", 28, 28, width: 172);
        // As large as its parent, so it covers the trophy and its text while active; Show
        // deactivates it when the table has no row for Level + 1.
        var next = top.Panel("ui/inset", 252, 76).Named("Duration").Node;
        next.Icon("icons/clock", 52, x: -90);
        next.Text("buff.next", 20, 28, 17, width: 172);

        return card.Add(new BuffCard
        {
            Buff = buff,
            LvText = card.Plaque(124, -182, -22),
            Describe = card.Value(24, 90, 48, width: 344, height: 68, align: Align.Left),
            Bar = bar,
            BarText = bar.Node.Parent!.Value(22).Outlined(),
            Duration = next,
            DurationText = next.Value(28, 28, -13, width: 172).Tinted(Palette.Green),
            AdsBtn = card.VideoButton(null, 134, -92, width: 256).Named(name + "AdsBtn"),
        });
    }
}
