/*
 * Finds a typeface for each code point, and from it gives advances for layout and white glyph
 * pictures for drawing. Lookups go through Find, which keeps the face and advance that Match
 * chose, so Advance, Has and Rasterise agree on the font. The advance is kept per unit of font
 * size, so one measurement serves every size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>The installed fonts for one language: Roboto Slab Bold, then Noto Sans CJK, then whatever the system matches.</summary>
public sealed class FontBook : ITextMeasure
{
    const float MeasuringSize = 1024;

    readonly ConcurrentDictionary<int, (SKTypeface Face, float Advance)> characters = new();
    readonly Lazy<SKTypeface?> latin, eastAsian;
    readonly string language;

    public FontBook(string language)
    {
        this.language = language;
        latin = new(() => Family("Roboto Slab") ?? Family("Rockwell") ?? Family("Georgia"));
        // A language that Region does not list gets SC, so "en" asks for Noto Sans CJK SC, and
        // "zh-TW" for Noto Sans CJK TC.
        eastAsian = new(() => Family("Noto Sans CJK " + Region(language)));
    }

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>Whether any installed font has the character.</summary>
    public bool Has(int codePoint)
    {
        // Match may end at the default typeface, which need not have the character, so the face is
        // asked again.
        using var font = new SKFont(Find(codePoint).Face);
        return font.ContainsGlyph(codePoint);
    }

    /// <summary>A white glyph, measured in pixels from its pen position; null for a blank.</summary>
    public Pixels? Rasterise(Glyph glyph)
    {
        using var font = Font(Find(glyph.CodePoint).Face, glyph.Size);
        using var path = font.GetGlyphPath(font.GetGlyph(glyph.CodePoint));
        if (path is null || path.IsEmpty)
            return null;

        // A stroke twice as wide as the outline reaches one outline beyond the path; the extra
        // pixel leaves room for smooth edges.
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, glyph.Outline + 1, glyph.Outline + 1), outwards: true);
        return Pixels.Paint(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), 1, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = glyph.Outline * 2, StrokeJoin = SKStrokeJoin.Round };
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            if (glyph.Outline > 0)
                canvas.DrawPath(path, paint);
        });
    }

    // Japanese and the two Chinese scripts draw shared characters differently.
    static string Region(string language) => language.Split('-', '_') switch
    {
        ["ja", ..] => "JP",
        ["ko", ..] => "KR",
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => "TC",
        _ => "SC",
    };

    /// <summary>
    /// The font manager may answer with a substitute, so a face of another name counts as missing
    /// and the next choice is tried.
    /// </summary>
    static SKTypeface? Family(string name) => SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } face && face.FamilyName == name ? face : null;

    /// <summary>
    /// Without hinting and with linear metrics, widths grow in proportion to size, so an advance
    /// measured at 1024 also holds at 20.
    /// </summary>
    static SKFont Font(SKTypeface face, float size) => new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    (SKTypeface Face, float Advance) Find(int codePoint) => characters.GetOrAdd(codePoint, static (c, self) => self.Match(c), this);

    (SKTypeface Face, float Advance) Match(int codePoint)
    {
        var face = IfItHas(latin.Value) ?? IfItHas(eastAsian.Value)
            ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [language], codePoint) ?? SKTypeface.Default;
        using var font = Font(face, MeasuringSize);
        return (face, font.MeasureText(char.ConvertFromUtf32(codePoint)) / MeasuringSize);

        SKTypeface? IfItHas(SKTypeface? candidate)
        {
            using var probe = candidate is null ? null : new SKFont(candidate);
            return probe?.ContainsGlyph(codePoint) == true ? candidate : null;
        }
    }
}
