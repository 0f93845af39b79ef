/*
 * Builds a wheel segment on a seat node, fills it with a prize and marks it when won. A segment
 * can be filled again, so each filling resets whatever the last prize or win left behind.
 */
namespace Grellhaven;

/// <summary>One segment of the prize wheel.</summary>
public sealed class TurnTableItem : Component
{
    const float RaisedForAmount = 14;

    public ItemSlot slot = null!;
    public Label countText = null!;

    /// <summary>The mark of a segment that has been won.</summary>
    public Node chooseImage = null!;

    EffUtils sparks = null!;

    public static TurnTableItem Build(Node seat)
    {
        var item = seat.Add<TurnTableItem>();
        item.slot = seat.Slot(95);
        item.countText = seat.Value(27, y: -38, width: 124).Outlined();
        item.chooseImage = seat.Icon("icons/check", 64, x: 44, y: 36).Node.PopIn();
        item.sparks = seat.Effect(EffectRecipes.StarUp);
        return item;
    }

    public void InitItem(Prize prize)
    {
        bool isMoney = prize.IsCoins || prize.IsDiamonds;
        prize.ShowIn(slot);
        // Only money has an amount printed below, so its picture moves up by 14; anything else
        // returns to 0.
        slot.Node.LocalY = isMoney ? RaisedForAmount : 0;
        countText.Text = isMoney ? $"x{new CoinCompany(prize.Count, prize.Unit)}" : "";
        chooseImage.SetActive(false);
        sparks.Hide();
    }

    public void MarkWon()
    {
        chooseImage.SetActive(true);
        sparks.PlayEff();
    }
}
