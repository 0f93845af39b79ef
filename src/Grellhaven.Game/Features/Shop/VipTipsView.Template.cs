/*
 * Lays out the subscriber's greeting, from the rays and badge to the words and confetti, and keeps
 * the badge and the confetti in fields because Init plays them at each showing.
 */
namespace Grellhaven;

public sealed partial class VipTipsView
{
    [Template("View/VipTipsView")]
    static VipTipsView Build() => Kit.Screen<VipTipsView>((view, screen) =>
    {
        screen.Particles(EffectRecipes.Rays(760), y: 130);
        view.sa = screen.Figure("vip-badge", y: 130, scale: 1.35f);
        var words = screen.Group("Words", y: -150).PopIn();
        words.Panel("ui/paper", 520, 130, y: -80).Node.Text("vip.welcome", 26, y: -8, width: 460, height: 76);
        words.Panel("ui/board", 440, 84).Node.Text("订阅成功", 36, y: 3, width: 356).Outlined();
        view.eff = screen.Effect(EffectRecipes.Confetti, y: 130);
    });
}
