/*
 * Draws the diaries as a PNG picture with a legend and four charts. Save is the way in: it builds
 * a Plot, has it drawn, and encodes a snapshot before the surface is disposed of. Draw gives each
 * Chart a function from level entry to value and the value at the top of its axis. All drawing
 * ends in Line and Text, which share one paint and one font and therefore set colour and size on
 * every call.
 */
using System.Globalization;
using Grellhaven.Tools.Content;
using SkiaSharp;

namespace Grellhaven.Tools.Playthrough;

/// <summary>Four charts over the levels, with a line for each game and a colour for each kind of player.</summary>
sealed class Plot : IDisposable
{
    const int Width = 1400, Height = 960, ChartWidth = 590, ChartHeight = 340;

    /// <summary>Single levels scatter widely, so they are dots, and the line through them is a mean over so many to each side.</summary>
    const int Smoothing = 5;

    static readonly SKColor Paper = new(0xfb, 0xf3, 0xdf), Ink = new(0x3b, 0x24, 0x14), Grid = new(0xe4, 0xd5, 0xb4);
    /// <summary>
    /// Matched by position to Player.All, so a further kind of player needs a further colour, or
    /// ColorOf fails.
    /// </summary>
    static readonly SKColor[] Colors = [new(0x1f, 0x77, 0x8c), new(0xd0, 0x7a, 0x12), new(0xb2, 0x33, 0x2b), new(0x6b, 0x4c, 0x9a)];

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    readonly SKFont font = new(SKTypeface.FromFamilyName("Roboto Slab"));
    /// <summary>
    /// The round cap is what makes a line of no length show as a dot, on which the scattered chart
    /// relies.
    /// </summary>
    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    readonly IReadOnlyList<Diary> diaries;
    readonly int levels;

    /// <summary>
    /// The axis covers whole towns and at least one, so Chart never divides by zero levels.
    /// </summary>
    Plot(IReadOnlyList<Diary> diaries) =>
        (this.diaries, levels) = (diaries, Math.Max(1, Balance.Town(diaries.Max(diary => diary.Levels.Count))) * Balance.LevelsPerTown);

    SKCanvas Canvas => surface.Canvas;

    /// <summary>
    /// Needs at least one diary. If no game has two levels, the first diary stands in, because the
    /// constructor and Draw take maxima that fail on an empty list.
    /// </summary>
    public static void Save(IReadOnlyList<Diary> diaries, string path)
    {
        // A single level makes no line.
        using var plot = new Plot([.. diaries.Where(diary => diary.Levels.Count > 1).DefaultIfEmpty(diaries[0])]);
        plot.Draw();
        using var image = plot.surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
        surface.Dispose();
    }

    static SKColor ColorOf(Player player) => Colors[Player.All.ToList().IndexOf(player)];

    static string Plain(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>
    /// The charts of coins and attack plot logarithms, so a value of 8 is labelled 1e8.
    /// </summary>
    static string Power(double exponent) => exponent == 0 ? "1" : $"1e{exponent:0}";

    void Draw()
    {
        Canvas.Clear(Paper);
        foreach (var (i, player) in diaries.Select(diary => diary.Player).Distinct().Index())
        {
            Line(new(80 + 190 * i, 30), new(110 + 190 * i, 30), ColorOf(player), 5);
            Text(player.Name, 120 + 190 * i, 36, 18);
        }
        // Rounds up to a multiple of 5, so 12.3 hours give an axis of 15 and the grid's five steps
        // fall on whole hours.
        double hours = Math.Ceiling(diaries.Max(diary => diary.Seconds) / 3600 / 5) * 5;
        Chart(0, 0, "Minutes a level takes", 30, level => level.Seconds / 60, Plain, isScattered: true);
        Chart(1, 0, "Hours played", hours, level => level.At / 3600, Plain);
        Chart(0, 1, "Coins earned in a minute", 40, level => Math.Log10(level.Earned / level.Seconds * 60), Power);
        Chart(1, 1, "Attack", 50, level => Math.Log10(level.Attack), Power);
    }

    void Chart(int column, int row, string title, double top, Func<LevelEntry, double> value, Func<double, string> label, bool isScattered = false)
    {
        const int Steps = 5;
        var frame = SKRect.Create(80 + 690 * column, 100 + 440 * row, ChartWidth, ChartHeight);
        // The canvas counts y downwards, hence the subtraction from the bottom. In the first chart
        // with 50 levels, level 25 at half the top value lands at (375, 270).
        SKPoint At(double level, double y) => new(frame.Left + (float)(level / levels) * frame.Width, frame.Bottom - (float)(y / top) * frame.Height);

        Text(title, frame.Left, frame.Top - 16, 22);
        Text("level", frame.MidX, frame.Bottom + 44, 15, SKTextAlign.Center);
        for (int step = 0; step <= Steps; step++)
        {
            // The level is divided as an integer, so the grid line stands exactly at the whole
            // number printed below it.
            var (level, y) = (levels * step / Steps, top * step / Steps);
            Line(At(0, y), At(levels, y), Grid, 1);
            Line(At(level, 0), At(level, top), Grid, 1);
            Text(label(y), frame.Left - 8, At(0, y).Y + 5, 15, SKTextAlign.Right);
            Text(Plain(level), At(level, 0).X, frame.Bottom + 22, 15, SKTextAlign.Center);
        }

        // Values above the top are cut off at the frame. Restore lifts the clip again, without
        // which the next chart would stay invisible.
        Canvas.Save();
        Canvas.ClipRect(frame);
        // Drawn in reverse, so that the lines of the first diaries end up on top.
        foreach (var diary in diaries.Reverse())
        {
            var (color, values) = (ColorOf(diary.Player), diary.Levels.Select(value).ToArray());
            // The window shrinks at the ends: the first level averages 6 values, one in the middle
            // 11.
            double Shown(int i) => isScattered ? values[Math.Max(0, i - Smoothing)..Math.Min(values.Length, i + Smoothing + 1)].Average() : values[i];
            for (int i = 0; i < values.Length; i++)
            {
                if (isScattered)
                    Line(At(i + 1, values[i]), At(i + 1, values[i]), color.WithAlpha(90), 4);
                // Level numbers start at 1 and indexes at 0. For i = 0 both ends fall on level 1,
                // and for i = 1 the line runs from level 1 to 2.
                Line(At(Math.Max(i, 1), Shown(Math.Max(i - 1, 0))), At(i + 1, Shown(i)), color, 2);
            }
        }
        Canvas.Restore();
    }

    void Line(SKPoint from, SKPoint to, SKColor color, float width)
    {
        (paint.Color, paint.StrokeWidth) = (color, width);
        Canvas.DrawLine(from, to, paint);
    }

    void Text(string text, float x, float y, float size, SKTextAlign align = SKTextAlign.Left)
    {
        (paint.Color, font.Size) = (Ink, size);
        Canvas.DrawText(text, x, y, align, font, paint);
    }
}
