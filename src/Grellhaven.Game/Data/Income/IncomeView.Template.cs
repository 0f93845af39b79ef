/*
 * Builds the income dialog's nodes and stores them in the fields that Init and ShowReward later
 * fill and switch. Both variants are built at once, with their illustrations and main buttons in
 * the same places, so Init must show just one of each pair.
 */
namespace Grellhaven;

public sealed partial class IncomeView
{
    [Template("View/IncomeView")]
    static IncomeView Build() => Kit.Dialog<IncomeView>(null, height: 640, (view, body) =>
    {
        view.title = body.Find("Title/Text")!.Require<Label>();
        view.back = Story(body, "illustrations/welcome-back", "The loot kept coming while you were away.");
        view.timed = Story(body, "illustrations/timed-income", "Time is money, and the gang just took both.");

        var amounts = body.Grid(columns: 2, spacing: 16, y: -116);
        // Only the label is kept, since Init hides the other four rows but not this one.
        view.coin = amounts.Amount("icons/coin", height: 76);
        view._diamonds = Row(amounts, "icons/diamond", out view.diamonds);
        view.box = Row(amounts, "icons/chest", out view.boxCount);
        view.team = Row(amounts, "icons/recruit", out view.teamCount);
        view.police = Row(amounts, "icons/police", out view.policeCount);

        view.doubleBtn = body.VideoButton("Double", y: -232, width: 320).Named("DoubleBtn");
        view.claimBtn = body.Button("Claim", y: -232, width: 320).Named("ClaimBtn");
        view.closeBtn = body.CloseButton();
    });

    static Node Story(Node body, string illustration, string caption)
    {
        var story = body.Group("Story");
        story.Picture(illustration, y: 132, width: 500);
        story.Text(caption, 25, y: -38, width: 560, height: 60);
        return story;
    }

    /// <summary>
    /// Hands back the label's parent as the row, so that switching it off hides more than the
    /// number.
    /// </summary>
    static Node Row(Node amounts, string icon, out Label amount) => (amount = amounts.Amount(icon, height: 76)).Node.Parent!;
}
