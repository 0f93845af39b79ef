namespace Grellhaven;

public abstract partial class StackDialog<TStack>
{
    protected const float PaperWidth = 640, PaperHeight = 980;

    /// <summary>Fills the paper.</summary>
    /// <param name="body">The dialog's paper.</param>
    /// <param name="illustration">The strip under the title.</param>
    /// <param name="cell">Builds a row of the list.</param>
    /// <param name="icon">The picture of what is stacked, by quality; 0 for any.</param>
    /// <param name="texts">The language keys of the two priced buttons and of the empty tab's hint.</param>
    protected void LayOut(Node body, string illustration, Func<DynamicInfinityItem> cell, Func<int, string> icon, (string Pay, string Sell, string Empty) texts)
    {
        body.Picture(illustration, y: 378);

        var tabs = body.Row(spacing: 4, y: 270);
        for (int quality = 0; quality <= ColorUtils.quality.Count; quality++)
            btnList.Add(BuildTab(tabs, quality, icon(quality)));

        var well = body.Panel("ui/inset", 600, 490, y: -6).Node;
        list = well.List(cell, StackCell.Size, width: 596, height: 474, spacing: 6);
        tisp = well.Group("Empty");
        tisp.Icon(icon(0), 150, y: 60).Tinted(Color.White.Faded(0.55f));
        tisp.Text(texts.Empty, 26, y: -70, width: 480, height: 90);

        slider = body.Slider(400, x: -58, y: -295);
        count = body.Plaque(112, x: 238, y: -295, size: 28);

        const float Buttons = -400;
        sellButton = body.PriceButton(texts.Sell, "icons/diamond", x: -202, y: Buttons, width: 192, style: ButtonStyle.Red);
        freeBtn = body.Button("Free", y: Buttons, width: 192, height: 116, style: ButtonStyle.Violet).Named("FreeBtn");
        freeBtn.Caption.Node.LocalY = 26;
        freeBtn.Caption.Node.Size = new(160, 46);
        freeBtn.Icon = freeBtn.Node.Icon("icons/video", 50, y: -18);
        freeEff = freeBtn.Node.Particles(EffectRecipes.Twinkle(180, 100));
        payButton = body.PriceButton(texts.Pay, "icons/diamond", x: 202, y: Buttons, width: 192);
        closeBtn = body.CloseButton();
    }

    static TabButton BuildTab(Node row, int quality, string icon)
    {
        var tab = row.Tab(94, 66).Named($"Tab{quality}");
        if (quality == 0)
            tab.Node.Text("gang.all", 24, y: -2, width: 82).Outlined();
        else
            tab.Node.Slot(52, y: -3).Show(Picture.Load(icon), quality);
        return tab;
    }
}
