/*
 * Builds the subscription dialog in code and hands its controls to the fields that the other half
 * of the class binds and restyles. The offer hangs from the dialog's top and the page links stand
 * on its bottom, so the room for the restore button opens between them. RestoreRoom must therefore
 * enter the height and both offsets alike.
 */
namespace Grellhaven;

public sealed partial class VIPView
{
    /// <summary>The height that the restore button takes, which the dialog does without where there is nothing to restore.</summary>
    static float RestoreRoom => IAPManager.CanRestore ? 76 : 0;

    [Template("View/VIPView")]
    static VIPView Build() => Kit.Dialog<VIPView>("vip.title", height: 984 + RestoreRoom, (view, body) =>
    {
        // Positions count from the dialog's middle, so a taller dialog needs a shift to keep the
        // offer equally far from the top: 0 at height 1060 with the restore button, and -38 at 984
        // without it.
        var offer = body.Group("Offer", y: RestoreRoom / 2 - 38);
        offer.Picture("illustrations/vip", y: 318);
        offer.Particles(EffectRecipes.Twinkle(500, 260), y: 318);

        var perks = offer.Grid(2, 8, y: -2);
        Perk(perks, "vip.coins").Icon("icons/coin", 62);
        Perk(perks, "vip.diamonds").Icon("icons/diamond", 62);
        Perk(perks, "vip.attack").Icon("icons/attack", 62);
        Perk(perks, "vip.daily").Icon("icons/gift", 62);
        Perk(perks, "vip.quiet").Icon("icons/no-ads", 62);
        Perk(perks, "vip.outfit").Figure("leader-vip-head", "donhua", y: 2, scale: 0.56f);

        view.image = offer.Panel("fx/glow", 600, 210, y: -230).Tinted(Palette.Gold.Faded(0.35f));
        view.vipBtn = offer.Button(null, y: -230, width: 420, height: 116).Named("VipBtn");
        // Raises the caption to leave room for the price beneath it; ShowSubscribed lowers it
        // again once the price is hidden.
        view.vipBtn.Caption.Node.LocalY = 22;
        view.price = view.vipBtn.Node.Value(26, y: -19).Outlined().Named("Text (1)");
        view.price.OutlineColor = ButtonStyle.Gold.Outline;
        view.price.Text = Product.Catalog[IAPManager.Subscription].PriceText;

        offer.Text("vip.free", 22, y: -320, width: 560);
        view.restore = offer.Button("vip.restore", y: -384, width: 340, height: 66, style: ButtonStyle.Wood).Named("Restore");
        // The button is built even where it stays hidden, because Awake binds it regardless.
        view.restore.SetActive(IAPManager.CanRestore);
        view.urlBtn1 = Link(body, "vip.terms", x: -190);
        view.urlBtn2 = Link(body, "vip.privacy", x: 0);
        view.urlBtn3 = Link(body, "vip.renewal", x: 190);
        view.closeBtn = body.CloseButton();
    });

    /// <summary>One benefit in its well. Returns the place for its picture.</summary>
    static Node Perk(Node grid, string key)
    {
        var well = grid.Panel("ui/inset", 278, 90).Node;
        well.Text(key, 24, x: 38, width: 184, height: 78, align: Align.Left).Tinted(Palette.Ink);
        return well.Group("Picture", x: -96);
    }

    static Node Link(Node body, string key, float x)
    {
        var blue = ButtonStyle.Blue.Outline;
        // Moves down by half the extra height, which keeps the links 68 units above the bottom
        // edge: -462 of -530, or -424 of -492.
        var link = body.TouchArea("Link", 184, Kit.SmallestTarget, x, y: -424 - RestoreRoom / 2);
        var label = link.Value(21, width: 180).Tinted(blue);
        label.Text = LanguageManager.inst.GetTxt(key);
        // Underlines the link. The text must be set first, since the line takes its measured
        // width: 120 for a text of 120, but 180 for one of 230.
        link.Panel("ui/white", Math.Min(180, label.TextSize.X), 2, y: -15).Tinted(blue);
        return link;
    }
}
