/*
 * Builds the leader, plain or VIP, from one layout in which only the rig names differ: the rider
 * sits on the horse's saddle, a trigger zone finds his victims, and the effects go to the fields
 * that the rest of the class plays.
 */
namespace Grellhaven;

public sealed partial class LeadControl
{
    /// <summary>How far ahead of himself he robs: well clear of his horse's nose, so that the victim's fright is seen.</summary>
    const float Reach = 195;

    [Template("Prefabs/lead")]
    static LeadControl Plain() => Build("leader");

    [Template("Prefabs/Viplead")]
    static LeadControl Vip() => Build("leader-vip");

    static LeadControl Build(string rig) => Kit.Widget<LeadControl>(0, 0, (lead, node) =>
    {
        node.Scale = 0.95f;
        node.Group("Hit", x: Reach);
        node.Add(new Trigger { IsZone = true, Area = new Rect(new Vector2(0, 0), new Vector2(Reach, 250)) });

        lead.eff3 = node.Particles(EffectRecipes.SpeedAura, y: 120).SetActive(false);
        node.Particles([EffectRecipes.Dust[0] with { Rate = 5, Size = (16, 26), Direction = (174, 180) }], x: -60, y: 2);
        lead.houseSA = node.Figure(rig + "-horse").Named("house");
        lead.leaderSA = node.Figure(rig);
        lead.leaderSA.RideOn(lead.houseSA, "saddle");

        // Needs no position here, because LateUpdate moves it to the rig's muzzle bone while it is
        // active.
        lead.eff = node.Effect(EffectRecipes.MuzzleFlash());
        lead.eff1 = node.Effect(EffectRecipes.SpeedLines, x: 60, y: 130);
        // Offsets are from the wind effect: 60 - 130 = -70 and 130 - 128 = 2 put this dust beside
        // the steady dust at (-60, 2).
        lead.eff1.Node.Particles(EffectRecipes.Dust, x: -130, y: -128);
        lead.eff2 = node.Effect(EffectRecipes.LevelUp, y: 140);

        var marker = node.Group("box", x: -20, y: 318).SetActive(false);
        marker.Panel("ui/bubble", 84, 76);
        marker.Picture("ui/bubble-tail", x: 8, y: -43, width: 32);
        marker.Icon("icons/chest", 58, y: 4);
    });
}
