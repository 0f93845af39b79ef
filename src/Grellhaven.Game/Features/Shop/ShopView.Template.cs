/*
 * Builds the shop dialog: a free offer on top, and below it a page of diamond packs and a page of
 * coin packs behind one clipped window. Two tabs, a drag and a small bar all steer the same
 * position, which ShopScrollView reads from the bar. The builders fill the view's button, amount
 * and price lists in step, so one index means the same pack in each.
 */
namespace Grellhaven;

public sealed partial class ShopView
{
    const float PageWidth = 580, PageHeight = 530;

    [Template("View/ShopView")]
    static ShopView Build() => Kit.Dialog<ShopView>("shop.title", height: 1040, (view, body) =>
    {
        body.Picture("illustrations/shop", y: 405);
        view.BuildFreeOffer(body.Panel("ui/card-lit", 572, 132, y: 268).Node);

        var left = PageTab(body, "LeftBtn", "shop.diamonds", "icons/diamond", x: -142);
        var right = PageTab(body, "RightBtn", "shop.coins", "icons/coin", x: 142);
        body.Panel("ui/inset", PageWidth + 4, PageHeight + 6, y: -146);
        var window = body.TouchArea("Pages", PageWidth, PageHeight, y: -146);
        window.Clips = true;
        var content = window.Group("Content");
        view.BuildDiamondPacks(content.Grid(3, 6));
        // The coin page starts one PageWidth to the right. ShopScrollView shifts the content by
        // the window's width, so the two widths must stay equal for position 1 to show this page
        // exactly.
        view.BuildCoinPacks(content.Grid(3, 6, x: PageWidth));

        // The bar looks like two page dots, with a coin on the page in view.
        var track = body.TouchArea("ScrollBar", Kit.SmallestTarget, Kit.SmallestTarget, y: -452);
        // Puts a faded dot at each end of the track, where the knob comes to rest.
        foreach (float end in (float[])[track.Rect.Min.X, track.Rect.Max.X])
            track.Picture("ui/disc", end, width: 22).Tinted(Palette.Brown.Faded(0.45f)).Node.TouchArea("Dot", Kit.SmallestTarget, Kit.SmallestTarget);
        var bar = track.Add(new ShopScrollBar { Knob = track.Picture("ui/knob", width: 38).Node });
        // Added to the window, not the content, so drags are measured against the window's width:
        // 290 of 580 moves the position by half a page.
        view.pages = window.Add(new ShopScrollView { Content = content, Bar = bar, LeftBtn = left, RightBtn = right });
        view.closeBtn = body.CloseButton();
    });

    static TabButton PageTab(Node body, string name, string key, string icon, float x)
    {
        var tab = body.Tab(272, 72, x, y: 154).Named(name);
        tab.Node.Icon(icon, 46, x: -92, y: -1);
        tab.Node.Text(key, 28, x: 24, y: -1, width: 176).Outlined();
        return tab;
    }

    /// <summary>A card with a picture, an amount and a price button. Returns the card.</summary>
    static Node Pack(Node page, string picture, ButtonStyle style, string? currency, List<Label> amounts, List<Label> prices)
    {
        var card = page.Panel("ui/card", 184, 254).Touchable().Named($"Pack{page.Children.Count}").Node;
        // A pack with a currency gets a smaller, lower picture, which leaves room for the duration
        // that BuildCoinPacks writes above it.
        card.Picture(picture, y: currency is null ? 54 : 41, width: currency is null ? 164 : 134);
        amounts.Add(card.Value(30, y: -28, width: 160).Tinted(Palette.Ink));
        prices.Add(card.Button(null, y: -82, width: 160, height: 64, style: style, icon: currency).Caption);
        return card;
    }

    void BuildFreeOffer(Node card)
    {
        card.Picture("shop/free", x: -205, y: 4, width: 140);
        rewardText = card.Value(24, x: -24, y: 3, width: 216, height: 104);
        freeBtn = card.Button(null, x: 180, y: 2, width: 184, height: 80, style: ButtonStyle.Violet).Named("FreeBtn");

        // The two groups cover the same place on the button, so they are meant to be shown in
        // turn: the free caption, or the clock with its countdown.
        freeText = freeBtn.Node.Group("FreeText", y: 4);
        freeText.Icon("icons/video", 46, x: -54);
        freeText.Text("Free", 28, x: 26, width: 108).Outlined().OutlineColor = ButtonStyle.Violet.Outline;
        freeIn = freeBtn.Node.Group("FreeIn", y: 4);
        freeIn.Icon("icons/clock", 44, x: -54);
        timeDown = freeIn.Value(28, x: 26, width: 108).Outlined();
    }

    void BuildDiamondPacks(Node page)
    {
        // Ids run from 0 up to but not including Subscription, so a card's index in diamondsBtns
        // equals its id, while the pictures count from 1.
        for (int id = 0; id < IAPManager.Subscription; id++)
            diamondsBtns.Add(Pack(page, $"shop/diamonds-{id + 1}", ButtonStyle.Green, null, diamondsList, diamondsMoneyList));
    }

    void BuildCoinPacks(Node page)
    {
        const int Pictures = 6, Minute = 60, Hour = 3600;
        foreach (var (index, pack) in CoinPacks.Index())
        {
            // Spreads the six pictures over however many packs there are. The whole-number
            // division gives 1 to 6: with 12 packs, indexes 0 and 1 show picture 1 and index 11
            // shows 11 × 6 / 12 + 1 = 6.
            var card = Pack(page, $"shop/coins-{index * Pictures / CoinPacks.Count + 1}", ButtonStyle.Gold, "icons/diamond", coinList, coinDiamondsList);
            // Whole hours are shown as hours and the rest as minutes: 7200 gives 2 hours, 5400
            // gives 90 minutes. A time that is not a multiple of 60 is rounded down.
            card.Value(20, y: 102, width: 160).Text = pack.time % Hour == 0
                ? LanguageManager.inst.Format("shop.hours", pack.time / Hour)
                : LanguageManager.inst.Format("shop.minutes", pack.time / Minute);
            coinBtns.Add(card);
        }
    }
}
