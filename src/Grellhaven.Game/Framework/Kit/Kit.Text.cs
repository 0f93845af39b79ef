namespace Grellhaven;

// Lettering. It is brown, for paper, unless it is outlined.
public static partial class Kit
{
    const float OutlineShare = 0.115f, FineOutlineShare = 0.035f;

    /// <summary>
    /// A fixed text by its language key, in a box centred on (x, y). Give it the width that it may take in any language,
    /// and a height if it may wrap; it shrinks to fit.
    /// </summary>
    public static Label Text(this Node parent, string key, float size, float x = 0, float y = 0, float width = 0, float height = 0, Align align = Align.Centre)
    {
        var label = parent.Value(size, x, y, width, height, align);
        label.Node.Add(new LanguageComponent { key = key, txt = label });
        return label;
    }

    /// <summary>A label that the view fills in. Without a width, it starts, centres or ends at x.</summary>
    public static Label Value(this Node parent, float size, float x = 0, float y = 0, float width = 0, float height = 0, Align align = Align.Centre) =>
        parent.Group("Text", x, y, width, height > 0 ? height : size * 1.25f).Add(new Label { FontSize = size, Align = align, Color = Palette.Brown });

    /// <summary>Cream, or another colour, with an ink outline: for wood, scenery and buttons.</summary>
    public static Label Outlined(this Label label, Color? color = null)
    {
        (label.Color, label.Outline, label.OutlineColor) = (color ?? Palette.Cream, OutlineShare, Palette.Ink);
        return label;
    }

    /// <summary>Colours an outlined name by quality. Only white keeps the ink outline; the others would drown in it, and get a fine one of their own shade.</summary>
    public static void InQualityColor(this Label label, int quality)
    {
        label.Outlined(ColorUtils.Quality2Color(quality));
        if ((RewardQualityType)quality != RewardQualityType.WhiteQuality)
            (label.Outline, label.OutlineColor) = (FineOutlineShare, Color.Lerp(label.Color, Palette.Ink, 0.55f));
    }

    /// <summary>A figure that floats over the scenery, on a dark plate that keeps it readable there.</summary>
    public static Label FloatingAmount(this Node parent, float size)
    {
        var plate = parent.Panel("ui/pill", size * 2, size + 8).Node;
        plate.Alpha = 0;
        return plate.Add(new LabelBacking { Label = parent.Value(size) }).Label;
    }

    /// <summary>An icon and a figure in a well of the paper. Returns the figure, whose parent is the well.</summary>
    public static Label Amount(this Node parent, string icon, float x = 0, float y = 0, float width = 260, float height = 68)
    {
        var well = parent.Panel("ui/inset", width, height, x, y).Node;
        well.Icon(icon, height * 0.86f, x: (height - width) / 2 + 6);
        return well.Value(height * 0.52f, x: height / 2 - 4, width: width - height - 24).Tinted(Palette.Ink);
    }

    /// <summary>A small wooden plate with a label that the view fills in. Returns the label, whose parent is the plate.</summary>
    public static Label Plaque(this Node parent, float width, float x = 0, float y = 0, float size = 22) =>
        parent.Panel("ui/plaque", width, size + 18, x, y).Node.Value(size, y: 1, width: width - 36).Outlined();
}
