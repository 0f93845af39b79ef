/*
 * Builds the calendar as two rows of three cards with a wide card below for the last day. FillCard
 * adds each card's parts to the lists that the rest of the class reads by day - 1, so the cards
 * must be built in day order. Later code changes only their pictures, texts and covers.
 */
namespace Grellhaven;

public sealed partial class SignView
{
    const string TickName = "Tick";
    const float CardWidth = 180, CardHeight = 206, Gap = 10;

    /// <summary>Heaps of coins and diamonds have no frame, and fill its room.</summary>
    const float UnframedScale = 1.6f;

    [Template("View/SignView")]
    static SignView Build() => Kit.Dialog<SignView>("Daily gifts", height: 900, (view, body) =>
    {
        body.Picture("illustrations/sign-in", y: 338);
        for (int i = 0; i < Week - 1; i++)
        {
            // The remainder gives the column (-1, 0 or 1) and the quotient the row. Day 5 has i =
            // 4, so column 0 and row 1: x = 0 and y = 156 - 216 = -60.
            var card = Card(body, i + 1, CardWidth, CardHeight, x: (i % 3 - 1) * (CardWidth + Gap), y: 156 - i / 3 * (CardHeight + Gap));
            view.FillCard(card, DayLabel(card, i + 1, x: 0, y: 76), card.Slot(106, y: 0), card.Value(26, y: -72, width: CardWidth - 24));
        }

        // The last day has the best gift, and a row to itself.
        var last = Card(body, Week, 3 * CardWidth + 2 * Gap, 190, x: 0, y: -268);
        var shine = last.Group("Shine", y: 3, width: last.Size.X - 12, height: 174);
        // Keeps the rays inside the card, whose edge stays free by 6 units at either side.
        shine.Clips = true;
        shine.Particles(EffectRecipes.Rays(520));
        last.Text("Grand prize", 26, x: 178, y: 28, width: 180).Outlined(Palette.Gold);
        view.FillCard(last, DayLabel(last, Week, x: -178, y: 3), last.Slot(144, y: 3), last.Value(40, x: 178, y: -20, width: 160));

        // One glow serves the whole week: Init moves it into the slot of the day that waits.
        view.eff = body.Particles(EffectRecipes.Glow(190));
        view.hint = body.Value(24, y: -398, width: 560);
        view.closeBtn = body.CloseButton();
    });

    static Node Card(Node body, int day, float width, float height, float x, float y) => body.Panel("ui/card", width, height, x, y).Touchable().Named($"Day{day}").Node;

    static Label DayLabel(Node card, int day, float x, float y)
    {
        var label = day == Week ? card.Plaque(160, x, y, size: 30) : card.Plaque(136, x, y);
        label.Text = LanguageManager.inst.Format("Day {0}", day);
        return label;
    }

    void FillCard(Node card, Label day, ItemSlot slot, Label count)
    {
        var mask = card.Panel("ui/shade", card.Size.X, card.Size.Y).Tinted(Color.White.Faded(0.6f)).Node;
        mask.Icon("icons/check", 88).Named(TickName);
        // The shade was added after the day's plaque and would cover it, so the plaque is moved to
        // the front and stays readable on past days.
        day.Node.Parent!.SetSiblingIndex(int.MaxValue);
        dayBtn.Add(card);
        slotList.Add(slot);
        countList.Add(count.Tinted(Palette.Ink));
        maskList.Add(mask);
    }
}
