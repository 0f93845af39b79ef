/*
 * Puts a yes-or-no question to the player and hands the choice back as a bool. ForProduct and
 * ForLink supply the texts, the illustration and a callback that fills the well, while Ask builds
 * the common layout, wires the buttons and presents the sheet with the answer callback.
 */
namespace Grellhaven;

/// <summary>The yes-or-no question of the local store and of local sharing.</summary>
public sealed class ConfirmSheet : ServiceScreen
{
    public Node confirmBtn = null!, cancelBtn = null!;

    public static void ForProduct(Product product, Action<bool> answer) => Ask("store.title", "purchase", "store.free", "store.confirm", answer, well =>
    {
        well.Icon(product.IsSubscription ? "icons/vip" : "icons/diamond", 68, x: -218);
        well.Value(30, x: -20, width: 300, height: 76, align: Align.Left).Tinted(Palette.Ink).Text = product.Title;

        // The shop's price, struck out.
        var price = well.Value(24, x: 195, y: 19, width: 120);
        // Set before the bar below is made, as its width is measured from this text: a price 80
        // wide gets a bar of 90.
        price.Text = product.PriceText;
        well.Panel("ui/white", price.TextSize.X + 10, 3, x: 195, y: 18).Tinted(Palette.Red).Node.Rotation = 6;
        well.Value(32, x: 195, y: -16, width: 120).Tinted(Palette.Green).Text = "$ 0";
    });

    public static void ForLink(string link, Action<bool> answer) => Ask("share.title", "share", "share.local", "share.copy", answer, well =>
    {
        well.Icon("icons/share", 60, x: -222);
        // Breaks the line before each question mark for display only; LocalSharing copies the link
        // unchanged.
        well.Value(20, x: 38, width: 440, height: 80, align: Align.Left).Tinted(Palette.Ink).Text = link.Replace("?", "\n?");
    });

    /// <param name="subject">Fills the well under the illustration with what the question is about.</param>
    static void Ask(string title, string illustration, string note, string confirm, Action<bool> answer, Action<Node> subject) =>
        Kit.Dialog<ConfirmSheet>(title, height: 700, (sheet, body) =>
        {
            body.Picture("illustrations/" + illustration, y: 165);
            subject(body.Panel("ui/inset", 540, 96, y: -28).Node);
            body.Text(note, 24, y: -145, width: 540, height: 110);
            sheet.cancelBtn = body.Button("Cancel", x: -140, y: -265, style: ButtonStyle.Wood).Named("CancelBtn");
            sheet.confirmBtn = body.Button(confirm, x: 140, y: -265).Named("ConfirmBtn");
            sheet.closeBtn = body.CloseButton();
            sheet.AnswerOn(sheet.cancelBtn, false);
            // On true LocalStore books the purchase; on false it reports "UserCancelled".
            sheet.AnswerOn(sheet.confirmBtn, true);
        }).Present(answer);
}
