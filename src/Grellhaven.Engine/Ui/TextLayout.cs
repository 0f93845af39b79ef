/*
 * Fits tagged text into a box as a list of placed letters. Set parses the text once, then lays the
 * letters out at ever smaller scales until they fit, and as a last resort squeezes them sideways.
 * Arrange places the lines that LineEnd cuts, and both read the scale from Shrinking, which must
 * be set first. The public properties describe the latest Set; the next one overwrites them.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Grellhaven.Engine;

/// <summary>Sets rich text in lines: Latin and Korean break between words, Chinese and Japanese between characters.</summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f, Baseline = 0.96f;

    // Narrowing beyond this looks wrong.
    const float TolerableNarrowing = 0.85f;

    /// <summary>
    /// MayBreak refuses a break before the first set and after the second, so a closing bracket
    /// moves down together with the character before it.
    /// </summary>
    const string NeverFirst = "，。、！？：；）」』】…ー々ゃゅょっャュョッァィゥェォ,.!?:;)%", NeverLast = "（「『【(";

    public struct Letter
    {
        public int CodePoint;
        /// <summary>
        /// Both are values before Shrinking, while Pen already includes it. None of the three
        /// includes Narrowing, unlike the Size of the whole text.
        /// </summary>
        public float Size, Advance;
        public Color? Color;

        /// <summary>From the top of the text at its point of alignment, y down.</summary>
        public Vector2 Pen;

        public readonly bool IsBlank => CodePoint is ' ' or '\n' or '\u3000';
    }

    readonly List<Letter> letters = [];
    readonly Stack<Color> colors = new();
    readonly Stack<float> sizes = new();

    /// <summary>
    /// A view into the list itself, so what Arrange writes stays. It must not be kept across a Set,
    /// which refills the list.
    /// </summary>
    public Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public Vector2 Size { get; private set; }
    public float Shrinking { get; private set; }
    public float Narrowing { get; private set; }
    public bool IsCramped { get; private set; }

    public void Set(string text, float fontSize, Vector2 box, Align align, ITextMeasure measure)
    {
        Parse(text, fontSize, measure);
        float width = box.X > 0 ? box.X : float.MaxValue;
        float smallest = Math.Min(Label.SmallestSize, fontSize);
        Narrowing = 1;

        for (float size = fontSize; ; size = Math.Max(size - 1, smallest))
        {
            Shrinking = size / fontSize;
            // Wrapping needs room for two lines: a box 60 high keeps size 26 on one line (62.4
            // needed) but lets 24 wrap (57.6). Without a height, only '\n' starts a new line.
            bool wraps = box.Y >= 2 * size * LineHeight;
            int lines = Arrange(wraps ? width : float.MaxValue, fontSize, align);
            bool tooTall = lines > 1 && box.Y > 0 && Size.Y > box.Y + 1;
            IsCramped = tooTall;
            if (!tooTall && Size.X <= width)
                return;
            if (size > smallest)
                continue;

            if (tooTall && wraps)
            {
                // A wider setting takes fewer lines, and the squeeze below makes up for it: a
                // width of 170 is set at 200, then narrowed by 0.85.
                Arrange(width / TolerableNarrowing, fontSize, align);
                IsCramped = Size.Y > box.Y + 1;
            }
            Narrowing = Math.Min(1, width / Size.X);
            Size = Size with { X = Size.X * Narrowing };
            IsCramped |= Narrowing < TolerableNarrowing;
            return;
        }
    }

    void Parse(ReadOnlySpan<char> text, float fontSize, ITextMeasure measure)
    {
        letters.Clear();
        colors.Clear();
        sizes.Clear();
        while (!text.IsEmpty)
        {
            // A tag that ApplyTag rejects stays in the text and is shown as typed.
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int used);
            text = text[used..];
            float size = sizes.TryPeek(out float tagged) ? tagged : fontSize;
            letters.Add(new Letter
            {
                CodePoint = rune.Value,
                Size = size,
                Advance = rune.Value == '\n' ? 0 : measure.Advance(rune.Value) * size,
                Color = colors.TryPeek(out var color) ? color : null,
            });
        }
    }

    bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var color))
            colors.Push(color);
        else if (tag.StartsWith("size=") && float.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out float size) && size is > 0 and <= 200)
            sizes.Push(size);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag is "/size")
            sizes.TryPop(out _);
        else
            return false;
        return true;
    }

    /// <returns>The number of lines.</returns>
    int Arrange(float width, float fontSize, Align align)
    {
        var all = Letters;
        Size = default;
        int lines = 0;
        for (int start = 0, end; start < all.Length; start = end, lines++)
        {
            end = LineEnd(all, start, width);
            var line = all[start..end];
            float x = 0, inked = 0, tallest = 0;
            foreach (ref var letter in line)
            {
                letter.Pen.X = x;
                x += letter.Advance * Shrinking;
                if (!letter.IsBlank)
                    (inked, tallest) = (x, Math.Max(tallest, letter.Size));
            }

            // A line of blanks alone still takes the height of the base font size.
            tallest = (tallest > 0 ? tallest : fontSize) * Shrinking;
            // The pens are moved in a second pass because the inked width, which leaves out
            // trailing blanks, is known only now. With 100 inked, an align of 1 shifts by 50 and 2
            // by 100.
            float shift = inked * (int)align / 2;
            foreach (ref var letter in line)
                letter.Pen = new(letter.Pen.X - shift, Size.Y + tallest * Baseline);
            Size = new(Math.Max(Size.X, inked), Size.Y + tallest * LineHeight);
        }
        return lines;
    }

    // A word that is wider than the box keeps its line, and the text shrinks instead.
    int LineEnd(ReadOnlySpan<Letter> all, int start, float width)
    {
        float x = 0;
        int lastBreak = 0;
        for (int i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreak(all[i - 1], all[i]))
                lastBreak = i;
            x += all[i].Advance * Shrinking;
            // Blanks may hang over the edge. With a width of 100 and advances of 30, "aa bb"
            // overruns at the first b (120) and breaks before it, at index 3.
            if (x > width && !all[i].IsBlank && lastBreak > 0)
                return lastBreak;
        }
        return all.Length;
    }

    /// <summary>
    /// A hyphen allows a break only before a letter, so "20-30" stays whole.
    /// </summary>
    static bool MayBreak(in Letter before, in Letter after) =>
        !after.IsBlank && !NeverFirst.Contains((char)after.CodePoint) && !NeverLast.Contains((char)before.CodePoint)
        && (before.IsBlank || (before.CodePoint == '-' && char.IsLetter((char)after.CodePoint)) || IsUnspaced(before.CodePoint) || IsUnspaced(after.CodePoint));

    /// <summary>
    /// One such character on either side is enough for a break. Hangul syllables lie outside these
    /// ranges, so Korean waits for a blank.
    /// </summary>
    static bool IsUnspaced(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
