namespace Grellhaven;

// What the player taps and drags.
public static partial class Kit
{
    /// <summary>Nothing to tap is smaller.</summary>
    public const float SmallestTarget = 64;

    // A button's face lies above its lip.
    const float Lip = 4;

    /// <summary>A lettered button, gold unless styled otherwise. A null key leaves the caption to the view.</summary>
    public static PushButton Button(this Node parent, string? key, float x = 0, float y = 0, float width = 260, float height = 88, ButtonStyle? style = null, string? icon = null) =>
        parent.LetteredButton(key, x, y, width, height, style, icon, captionY: Lip, captionHeight: height - 24);

    /// <summary>A button that plays a video.</summary>
    public static PushButton VideoButton(this Node parent, string? key, float x = 0, float y = 0, float width = 280, float height = 88) =>
        parent.Button(key, x, y, width, height, ButtonStyle.Violet, "icons/video");

    /// <summary>A button with an amount of a currency under its caption.</summary>
    public static PushButton PriceButton(this Node parent, string? key, string currency, float x = 0, float y = 0, float width = 260, float height = 116,
        ButtonStyle? style = null, string? icon = null)
    {
        float line = Math.Min(40, (height - 22) / 2);
        var button = parent.LetteredButton(key, x, y, width, height, style, icon, captionY: Lip + line / 2 + 2, captionHeight: line + 6);
        var pill = button.Node.Panel("ui/pill-light", width - 40, line - 2, y: Lip - line / 2 - 3).Node;
        button.Currency = pill.Icon(currency, line, x: (line - pill.Size.X) / 2);
        button.Price = pill.Value(line * 0.68f, x: line / 2 - 4, width: pill.Size.X - line - 10).Outlined();
        button.Style = button.Style;
        return button;
    }

    /// <summary>The red cross on a dialog's top right corner.</summary>
    public static Node CloseButton(this Node body) =>
        body.Picture("ui/button-close", body.Size.X / 2 - 12, body.Size.Y / 2 + 2).Touchable().Named("CloseBtn").Node;

    /// <summary>An icon in a ring of wood and brass.</summary>
    public static Node RoundButton(this Node parent, string? icon, float x = 0, float y = 0, float size = 72)
    {
        var button = parent.Picture("ui/button-round", x, y, size).Touchable().Node;
        button.Icon(icon, size * 0.64f, y: size / 36);
        return button;
    }

    /// <summary>A shade that runs down over a round button's face, empty at first, and the time left beneath the button.</summary>
    public static (Image Shade, Label Time) Countdown(this Node button)
    {
        var shade = button.Picture("ui/disc", y: button.Size.X / 36, width: button.Size.X * 0.72f).Tinted(Palette.Ink.Faded(0.45f));
        (shade.FillMethod, shade.Fill) = (FillMethod.Clockwise, 0);
        return (shade, button.Value(18, y: -button.Size.Y / 2 - 6).Outlined());
    }

    /// <summary>An empty tab; put its icon or text on its node.</summary>
    public static TabButton Tab(this Node parent, float width, float height, float x = 0, float y = 0)
    {
        var face = parent.Panel("ui/tab", width, height, x, y).Touchable();
        return face.Node.Add(new TabButton { Face = face });
    }

    /// <summary>An invisible rectangle that takes touches.</summary>
    public static Node TouchArea(this Node parent, string name, float width, float height, float x = 0, float y = 0) =>
        parent.Group(name, x, y, width, height).Add(new Image { TakesTouches = true }).Node;

    public static UiSlider Slider(this Node parent, float width, float x = 0, float y = 0)
    {
        var track = parent.TouchArea("Slider", width, SmallestTarget, x, y);
        var bar = track.Bar(width);
        var knob = track.TouchArea("Knob", SmallestTarget, SmallestTarget);
        knob.Picture("ui/knob");
        return track.Add(new UiSlider { Bar = bar, Knob = knob });
    }

    /// <summary>A scrolling window with a thumb at its right edge, which needs 14 units beside the content. Fill the view's content and set its height.</summary>
    public static ScrollView Scroller(this Node parent, float width, float height, float x = 0, float y = 0)
    {
        var window = parent.TouchArea("Scroll", width, height, x, y);
        window.Clips = true;
        var content = new Node("Content") { Anchor = new(0.5f, 1), Pivot = new(0.5f, 1), Size = new(width, 0) }.SetParent(window);
        var thumb = window.Panel("ui/scroll-thumb", 10, height, x: width / 2 - 5).Node.SetActive(false);
        return window.Add(new ScrollView { Content = content, Thumb = thumb });
    }

    /// <summary>A recycling list whose cells, each made by <paramref name="build"/> through <see cref="Widget"/>, stand centred in the window.</summary>
    public static DynamicInfinityListRenderer List(this Node parent, Func<DynamicInfinityItem> build, Vector2 cell, float width, float height,
        float x = 0, float y = 0, int columns = 1, float spacing = 8)
    {
        var content = parent.Scroller(width, height, x, y).Content;
        content.Size = new(columns * (cell.X + spacing) - spacing, 0);
        return content.Add(new DynamicInfinityListRenderer { CellSize = cell, SpacingSize = new(spacing), ColumnCount = columns, RenderGO = () => build().Node });
    }

    static PushButton LetteredButton(this Node parent, string? key, float x, float y, float width, float height, ButtonStyle? style, string? icon,
        float captionY, float captionHeight)
    {
        style ??= ButtonStyle.Gold;
        var face = parent.Panel(style.Picture, width, height, x, y).Named("Button");
        float iconSize = icon is null ? 0 : Math.Min(52, captionHeight);
        float size = Math.Min(32, captionHeight * 0.68f), room = width - 32 - iconSize, centre = iconSize / 2;
        var caption = key is null ? face.Node.Value(size, centre, captionY, room, captionHeight) : face.Node.Text(key, size, centre, captionY, room, captionHeight);
        var picture = icon is null ? null : face.Node.Icon(icon, iconSize, x: (iconSize - width) / 2 + 14, y: captionY);
        return face.Node.Add(new PushButton { Face = face, Caption = caption.Outlined(), Icon = picture, Style = style });
    }
}
