/*
 * Lays out the victory chest's dialog and hands the strips, pointer and sparks to the
 * BoxRewardAnimation, which BoxRewardView.Init starts once a prize is drawn.
 */
namespace Grellhaven;

public sealed partial class BoxRewardView
{
    [Template("View/BoxRewardView")]
    static BoxRewardView Build() => Kit.Dialog<BoxRewardView>("reel.title", height: 700, width: 650, build: (view, body) =>
    {
        body.Figure("chest-4", y: -312, scale: 0.95f).Play("open").Seek(0.9f);
        body.Picture("shop/coins-3", x: -205, y: -250, width: 190);
        body.Picture("shop/diamonds-3", x: 200, y: -250, width: 190);

        var cabinet = body.Group("Reel", y: 125);
        var window = cabinet.Group("Window", y: -17, width: 500, height: 150);
        window.Clips = true;
        // Its Awake swings the pointer, so it must not run before point is set below.
        var reel = view.boxRewardAnimation = window.Add<BoxRewardAnimation>();
        reel.bar0 = BuildStrip(window);
        reel.bar1 = BuildStrip(window);
        cabinet.Picture("reel/cabinet");
        reel.point = cabinet.Picture("reel/pointer", y: 67).Node;
        reel.point.Pivot = new(0.5f, 0.61f);
        reel.sparks = cabinet.Effect(EffectRecipes.Burst(260), y: -17);
    });

    static Node BuildStrip(Node window)
    {
        var kinds = BoxRewardAnimation.itemTypeList;
        var strip = window.Group("Bar");
        for (int i = 0; i < kinds.Length; i++)
        {
            // InitBar finds cells by child index, so a strip needs exactly one per kind, in the
            // order of itemTypeList. The six middles run from -350 to 350 in steps of 140.
            var cell = strip.Picture("reel/cell", x: BoxRewardAnimation.CellX(i)).Named($"{(int)kinds[i]}").Node;
            cell.Add(new BoxRewardItem { Slot = cell.Slot(112) });
        }
        return strip;
    }
}
