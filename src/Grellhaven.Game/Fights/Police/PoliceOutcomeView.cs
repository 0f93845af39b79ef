/*
 * Lays out an ending dialog with a picture, a story line and one button, and queues its reward.
 * Build makes the nodes, Awake ties the buttons to closing, and Offer hands the prize to the base
 * class, which pays it once the dialog is hidden.
 */
namespace Grellhaven;

/// <summary>An encounter's ending that only tells what happened, and may pay some diamonds.</summary>
public abstract class PoliceOutcomeView : PoliceEndingView
{
    const int Certain = 10000;

    public Label diamondsText = null!;
    public Node okBtn = null!;

    protected static T Build<T>(string title, string illustration, string story, bool pays) where T : PoliceOutcomeView, new() =>
        Kit.Dialog<T>(title, height: pays ? 640 : 560, (view, body) =>
        {
            // Half the body's height, so "top - 185" lies 185 below the upper edge and "82 - top"
            // lies 82 above the lower one.
            float top = body.Size.Y / 2;
            body.Picture("illustrations/" + illustration, y: top - 185);
            body.Text(story, 25, y: top - 366, width: 540, height: 80);
            if (pays)
                view.diamondsText = body.Amount("icons/diamond", y: top - 452);
            view.okBtn = body.Button(pays ? "Claim" : "OK", y: 82 - top).Named("OkBtn");
            view.closeBtn = body.CloseButton();
        });

    protected override void Awake()
    {
        // Subscribes the settling of the reward to hiding; without it, closing would pay nothing.
        base.Awake();
        CloseOnBackKey();
        CloseOn(closeBtn);
        CloseOn(okBtn);
    }

    /// <summary>Shows and promises the reward of a level's cell, if that is a certain number of diamonds.</summary>
    protected void Offer(string cell)
    {
        // The fields are kind, chance and amount. The label exists only in a dialog built with
        // pays true.
        string[] parts = cell.Split('_');
        bool pays = StringUtils.IntAt(parts, 0) == (int)RewardType.Diamonds && StringUtils.IntAt(parts, 1) == Certain;
        int diamonds = pays ? LeadManager.Instance.GiveDiamond(StringUtils.IntAt(parts, 2), false) : 0;
        diamondsText.Text = $"{diamonds}";
        if (pays)
            Award(new(RewardType.Diamonds) { Count = diamonds, IsMultiplied = true });
    }
}
