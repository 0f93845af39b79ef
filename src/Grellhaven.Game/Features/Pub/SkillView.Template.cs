/*
 * Builds the popup that shows a single pub skill. Parts for all the skills and for both states are
 * laid out once, and SkillView's Init and SetInfo then switch and fill them.
 */
namespace Grellhaven;

public sealed partial class SkillView
{
    [Template("View/SkillView")]
    static SkillView Build() => Kit.Dialog<SkillView>(null, height: 620, width: 540, build: (view, body) =>
    {
        const float HeadY = 150, ButtonY = -222;
        // The dialog is made without a title text, so its title label is taken over here for
        // SetInfo to fill with the skill's name.
        view._name = body.Find("Title/Text")!.Require<Label>();
        body.Particles(EffectRecipes.Rays(320), y: HeadY);
        for (int skill = 1; skill <= PubManager.Skills; skill++)
        {
            var head = body.Picture($"pub/head-{skill}", y: HeadY, width: 200).Node;
            head.Icon($"skills/skill-{skill}", 84, x: 88, y: -56);
            view.heads.Add(head);
        }

        view.levelBar = body.Bar(330, x: 60, y: 8);
        view.lv = body.Plaque(132, x: -164, y: 8, size: 26);
        view.skillInfo = body.Panel("ui/inset", 460, 112, y: -88).Node.Value(26, width: 430, height: 100).Tinted(Palette.Ink);
        view.upGradeBtn = body.PriceButton("Upgrade", "icons/skill-point", y: ButtonY, width: 280, icon: "icons/arrow-up").Named("UpGradeBtn");
        // Shares ButtonY with the upgrade button; SetInfo shows just one of the two.
        view.max = body.Panel("ui/ribbon", 380, 64, y: ButtonY).Named("Max").Node;
        view.max.Text("Skill mastered", 28, y: 6, width: 270).Outlined();
        view.eff = body.Effect(EffectRecipes.LevelUp, y: HeadY);
        view.closeBtn = body.CloseButton();
    });
}
