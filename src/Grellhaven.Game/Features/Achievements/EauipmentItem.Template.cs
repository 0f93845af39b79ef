/*
 * Builds the widget for one achievement row and stores in the item's fields the parts that
 * OnRenderer later fills. Both buttons are laid over the reward well at the same spot, and
 * OnRenderer chooses which is active.
 */
namespace Grellhaven;

public sealed partial class EauipmentItem
{
    const float Width = 640, Height = 116;
    const float MedalX = -262, GoalX = -36, GoalWidth = 340, RewardX = 228, RewardWidth = 160, RewardHeight = 92;

    public static EauipmentItem Build() => Kit.Widget<EauipmentItem>(Width, Height, (item, row) =>
    {
        row.Panel("ui/card", Width, Height);
        item.eff = row.Panel("ui/card-lit", Width, Height).Node;
        // The particles hang from the lit card's node, so switching eff on or off takes both with
        // it.
        item.eff.Particles(EffectRecipes.Twinkle(90, 80), MedalX);
        item.medal = row.Icon(null, 92, MedalX, y: 3);

        item.describe = row.Value(22, GoalX, y: 22, GoalWidth, height: 54, Align.Left).Tinted(Palette.Ink);
        item.bar = row.Bar(GoalWidth, GoalX, y: -24, "green");
        item.barText = row.Value(20, GoalX, y: -24, GoalWidth).Outlined();

        // Either button covers the well, and repeats its amount.
        var well = row.Panel("ui/inset", RewardWidth - 8, RewardHeight - 12, RewardX, y: 3).Node;
        well.Icon("icons/diamond", 52, x: -40);
        item.iconText = well.Value(28, x: 28, width: 84).Tinted(Palette.Ink);
        item.claimBtn = RewardButton(row, "Claim", ButtonStyle.Violet, "icons/video").Named("ClaimBtn");
        item.shareBtn = RewardButton(row, "Share", ButtonStyle.Blue, "icons/share").Named("ShareBtn");
    });

    /// <summary>
    /// One position and size for both buttons: 160 by 92, enough to hide the well of 152 by 80
    /// beneath.
    /// </summary>
    static PushButton RewardButton(Node row, string key, ButtonStyle style, string icon) =>
        row.PriceButton(key, "icons/diamond", RewardX, y: 2, RewardWidth, RewardHeight, style, icon);
}
