namespace Grellhaven;

/// <summary>What tells the player how the fight goes: the call to tap, the bonus that a tap gives, and the damage of each hit.</summary>
public sealed class FightFeedback : Component
{
    const float ChestHeight = 60, DamageHeight = 150, DamageRise = 60, DamageSeconds = 0.85f, DamageRightmost = 220, BoostedScale = 1.35f;
    const float HintY = 425, HintWidth = 330, HintHeight = 38;

    Node hint = null!, bonus = null!;
    Label damage = null!;
    EffUtils impact = null!, tap = null!;

    static ParticleRecipe[] Impact =>
    [
        new("fx/blast-1") { Burst = 2, Lifetime = 0.2f, Area = new(60, 50), Size = 36, Growth = 1.8f, Rotation = (0, 360) },
        new("fx/spark") { Burst = 5, Lifetime = (0.2f, 0.35f), Direction = (-60, 80), Speed = (240, 420), Drag = 3, Size = (12, 20), Colors = [Palette.Gold] },
    ];

    public static FightFeedback Build(Node parent, int order)
    {
        var node = parent.Group("Feedback");
        var feedback = node.Add<FightFeedback>();
        node.SortingOrder = order;

        feedback.hint = node.Panel("ui/pill", HintWidth, HintHeight, y: HintY).Named("Hint").Node;
        feedback.hint.Text("boss.tap", 22, x: 16, width: HintWidth - 68).Outlined();
        feedback.hint.Figure("hand", "anniu", x: 14 - HintWidth / 2, y: 14, scale: 0.36f);

        feedback.bonus = node.Panel("ui/pill", HintWidth, HintHeight, y: HintY).Named("Bonus").Node.PopIn().SetActive(false);
        feedback.bonus.Particles(EffectRecipes.Twinkle(HintWidth, HintHeight));
        feedback.bonus.Icon("fx/flame", 44, x: 24 - HintWidth / 2, y: 6);
        feedback.bonus.Icon("fx/flame", 44, x: HintWidth / 2 - 24, y: 6);
        feedback.bonus.Text("boss.bonus", 26, width: HintWidth - 96).Outlined(Palette.Gold);

        feedback.impact = node.Effect(Impact);
        feedback.tap = node.Effect(EffectRecipes.Burst(110));
        feedback.damage = node.Value(36).Outlined();
        return feedback;
    }

    public void ShowHint(bool isFighting, bool isBoosted)
    {
        hint.SetActive(isFighting && !isBoosted);
        bonus.SetActive(isFighting && isBoosted);
    }

    /// <summary>Sparks under the finger, at a point of the canvas.</summary>
    public void ShowTap(Vector2 point)
    {
        tap.Node.Position = point / Canvas.UnitsPerWorldUnit;
        tap.PlayEff();
    }

    /// <summary>Lets the damage rise from the boss whose feet are at <paramref name="feet"/>.</summary>
    public void ShowHit(Vector2 feet, string attack, bool isBoosted)
    {
        impact.Node.LocalPosition = feet + new Vector2(0, ChestHeight);
        impact.PlayEff();

        damage.Text = "-" + Unit2String.StringToUnit(attack, false);
        damage.Color = isBoosted ? Palette.Gold : Palette.Cream;
        var node = damage.Node;
        node.KillTweens();
        node.LocalPosition = new(Math.Min(feet.X, DamageRightmost), feet.Y + DamageHeight);
        (node.Alpha, node.Scale) = (1, isBoosted ? BoostedScale : 1);
        node.TweenLocalY(node.LocalY + DamageRise, DamageSeconds);
        node.TweenAlpha(0, DamageSeconds / 3).SetDelay(DamageSeconds * 2 / 3);
    }

    // Effects play again when their node is shown, and the next fight must not open on the last one's sparks.
    protected override void OnDisable()
    {
        impact.Hide();
        tap.Hide();
    }
}
