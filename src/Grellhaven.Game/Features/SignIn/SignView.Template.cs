namespace Grellhaven;

public sealed partial class SignView
{
    const string TickName = "Tick";
    const float CardWidth = 180, CardHeight = 206, Gap = 10;

    [Template("View/SignView")]
    static SignView Build() => Kit.Dialog<SignView>("Daily gifts", height: 900, (view, body) =>
    {
        body.Picture("illustrations/sign-in", y: 338);
        for (int i = 0; i < Week - 1; i++)
        {
            var card = Card(body, i + 1, CardWidth, CardHeight, x: (i % 3 - 1) * (CardWidth + Gap), y: 156 - i / 3 * (CardHeight + Gap));
            view.FillCard(card, DayLabel(card, i + 1, x: 0, y: 76), card.Slot(116, y: 6), card.Value(26, y: -70, width: CardWidth - 24));
        }

        // The last day has the best gift, and a row to itself.
        var last = Card(body, Week, 3 * CardWidth + 2 * Gap, 190, x: 0, y: -268);
        last.Picture("fx/rays", y: 3, width: 176).Tinted(Palette.Gold);
        last.Particles(EffectRecipes.Twinkle(260, 130));
        view.FillCard(last, DayLabel(last, Week, x: -178, y: 3), last.Slot(144, y: 3), last.Value(44, x: 178, y: 3, width: 160));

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
        day.Node.Parent!.SetSiblingIndex(int.MaxValue);
        dayBtn.Add(card);
        slotList.Add(slot);
        countList.Add(count.Tinted(Palette.Ink));
        maskList.Add(mask);
    }
}
