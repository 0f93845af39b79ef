namespace Grellhaven.Engine;

public enum Align { Left, Centre, Right }

/// <summary>
/// Text in its node's rectangle, with <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;size=n&gt;</c> tags. It wraps where the rectangle has room
/// for more lines and shrinks until it fits. A rectangle without width sets no bounds.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>Text never shrinks below this size; what still does not fit is narrowed.</summary>
    public const float SmallestSize = 18;

    readonly TextLayout layout = new();
    (string Text, float FontSize, Vector2 Box, Align Align)? laidOut;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 28;
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Starts at the top of the rectangle instead of centring in it.</summary>
    public bool FromTop { get; set; }

    /// <summary>The width of the outline as a share of the font size; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Layout().Size;

    /// <summary>Whether the text spills out of its rectangle, or had to be narrowed enough to show.</summary>
    public bool IsCramped => Layout().IsCramped;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        alpha *= Color.A;
        if (alpha <= 0 || Text.Length == 0)
            return;

        var set = Layout();
        var box = Node.Rect;
        float x = Align switch { Align.Left => box.Min.X, Align.Right => box.Max.X, _ => box.Centre.X };
        float top = FromTop ? box.Max.Y : box.Centre.Y + set.Size.Y / 2;
        var textToCanvas = new Matrix3x2(set.Narrowing, 0, 0, -1, x, top) * toCanvas;

        // Every outline goes down first, so that none covers a neighbouring letter.
        for (int pass = Outline > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var letter in set.Letters)
            {
                if (letter.IsBlank)
                    continue;
                float size = letter.Size * set.Shrinking;
                var color = pass == 0 ? OutlineColor : letter.Color ?? Color with { A = 1 };
                list.Add(new Glyph(letter.CodePoint, size, pass == 0 ? size * Outline : 0),
                    DrawList.Shifted(textToCanvas, letter.Pen), color.Faded(pass == 0 ? alpha * alpha : alpha));
            }
        }
    }

    TextLayout Layout()
    {
        var wanted = (Text, FontSize, Node.Size, Align);
        if (laidOut != wanted)
            layout.Set(Text, FontSize, Node.Size, Align, World.Current.Host.Text);
        laidOut = wanted;
        return layout;
    }
}
