/*
 * Lays out the reward popup and fills the fields that the rest of the class works on: ShowReward
 * sets the pictures and texts, and Reveal grows the title, the reward and the OK button from
 * nothing.
 */
namespace Grellhaven;

public sealed partial class GetView
{
    [Template("View/GetView")]
    static GetView Build() => Kit.Dialog<GetView>("Your reward", height: 620, width: 560, build: (view, body) =>
    {
        view.get = body.Find("Title")!;

        // The effects play behind the reward, so that its amount stays readable.
        view.tongyongEff = body.Effect(EffectRecipes.Burst(360), y: 110);
        view.eff = body.Effect(EffectRecipes.Confetti, y: 110);
        // The whole prize hangs under this group, so that Reveal can scale it as one and Show can
        // shift it.
        view.reward = body.Group("Reward");
        view.reward.Picture("fx/glow", y: 120, width: 400).Tinted(Palette.Gold);
        view.reward.Particles(EffectRecipes.Rays(400), y: 120);

        var slot = view.reward.Slot(146, y: 124);
        slot.Node.Scale = 1.5f;
        (view.bg, view.head, view.frame) = (slot.Back, slot.Item, slot.Frame);
        view.box = slot.Item.Node.Icon(null, PictureWidth);

        view.reward.Panel("ui/ribbon", 480, 76, y: -36);
        view._name = view.reward.Value(34, y: -29, width: 350).Outlined();
        view.count = view.reward.Value(30, y: -92, width: 480);
        // The field holds the label, not the pill; Show hides both through the label's parent.
        view.teamInfo = view.reward.Panel("ui/pill", 480, 52, y: -146).Node.Value(25, width: 440, height: 46).Outlined();

        view.okBtn = body.Button("OK", y: -234).Named("OkBtn");
        view.closeBtn = body.CloseButton();
    });
}
