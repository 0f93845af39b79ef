/*
 * Lays out one roster row and hands its parts to the fields of TeamItem. Nothing here depends on a
 * member: UpdateInfo fills the row in, and Start binds the touch areas.
 */
namespace Grellhaven;

public sealed partial class TeamItem
{
    public static TeamItem Build() => Kit.Widget<TeamItem>(640, 132, (row, node) =>
    {
        row.bg = node.Panel("ui/card", 640, 132);
        var face = row.bg.Node;
        row.card = MemberCard.Build(face, portrait: 110, width: 340, left: -310, y: 3);
        // Centred on the portrait, at -310 + 110 / 2 = -255, as is the level-up effect below.
        row.upTispEff = face.Group("StarHint", x: -255, y: 3);
        row.upTispEff.Particles(EffectRecipes.Twinkle(100, 100));
        row.upTispEff.Picture("fx/glow", x: 40, y: -36, width: 84).Tinted(Palette.Gold);
        row.upTispEff.Icon("icons/star", 44, x: 36, y: -34);
        row.upTispEff.Icon("icons/arrow-up", 26, x: 50, y: -42);
        // Spans x -320 to 30 and so ends short of the deploy button, which starts at 32.
        row.pardlowBtn = node.TouchArea("StarBtn", 350, 132, x: -145);

        row.choiceBtn = node.TouchArea("ChoiceBtn", 96, 116, x: 80, y: 3);
        row.choiceBtn.Picture("ui/checkbox", y: 12);
        row.choice = row.choiceBtn.Picture("ui/checkbox-tick", y: 12).Node;
        row.choiceBtn.Text("gang.deploy", 19, y: -32, width: 96);

        row.upgradeBtn = node.PriceButton("Upgrade", "icons/coin", x: 219, y: 2, width: 180, height: 104).Named("UpgradeBtn");
        // Kept in a field so that OnRenderer can release it when the row passes to another member.
        row.hold = row.upgradeBtn.Node.Add(new HoldRepeat { Repeat = row.Upgrade });
        row.max = row.upgradeBtn.Node.Text("gang.max", 34, y: 4, width: 150).Outlined(Palette.Gold).Node;
        row.eff = node.Effect(EffectRecipes.LevelUp, x: -255);
    });
}
