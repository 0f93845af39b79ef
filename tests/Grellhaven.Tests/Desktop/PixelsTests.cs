/*
 * Tests how pictures are painted off the screen: that painting waits while the background work is
 * held, and that the solid part reported for a picture is both large enough and opaque. Each test
 * paints through Pixels.Paint with a small drawing of its own. The first one changes the shared
 * state of Background, so it has to release what it holds.
 */
using Grellhaven.Desktop;
using SkiaSharp;

namespace Grellhaven.Tests;

public sealed class PixelsTests
{
    [Fact]
    public void Once_play_has_begun_no_picture_is_begun_while_the_window_presents()
    {
        Background.PlayBegins();
        Background.Hold();
        Pixels? painted = null;
        using var done = new ManualResetEventSlim();
        new Thread(() =>
        {
            painted = Pixels.Paint(new Rect(0, 0, 10, 10), 1, canvas => canvas.Clear(SKColors.White));
            done.Set();
        }).Start();
        try
        {
            // A wait that runs out is the success here: the painter has not finished while the
            // hold lasts.
            Assert.False(done.Wait(TimeSpan.FromMilliseconds(300)));
        }
        finally
        {
            // Released even when the assertion fails, or the painting thread would stay held.
            Background.Release();
        }
        Assert.True(done.Wait(TimeSpan.FromMinutes(1)));
        // Ten units at scale 1 give ten pixels, and a margin of one pixel on each side makes
        // twelve.
        using (painted)
            Assert.Equal(12, painted!.Width);
    }

    // A panel of 200 × 100 units with round corners, on a soft shadow that reaches past it on every side, and a translucent window.
    [Theory]
    [InlineData(false, 190, 70)]
    [InlineData(true, 140, 70)]
    public void The_solid_part_of_a_panel_with_soft_edges_is_its_broad_opaque_middle(bool hasWindow, float leastWidth, float leastHeight)
    {
        using var pixels = Pixels.Paint(new Rect(-20, -20, 240, 140), 2, canvas =>
        {
            using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6), IsAntialias = true };
            using var panel = new SKPaint { Color = SKColors.Wheat, IsAntialias = true };
            canvas.DrawRoundRect(-10, -10, 220, 120, 16, 16, shadow);
            canvas.DrawRoundRect(0, 0, 200, 100, 12, 12, panel);
            if (hasWindow)
            {
                // The Src mode replaces the panel's opaque pixels instead of blending with them,
                // so the window really is translucent. It starts at 150, which is why only a width
                // of 140 is asked for.
                using var glass = new SKPaint { Color = new SKColor(255, 255, 255, 100), BlendMode = SKBlendMode.Src };
                canvas.DrawRect(150, 20, 40, 20, glass);
            }
        });

        var solid = pixels.Solid;
        Assert.True(solid.Size.X >= leastWidth && solid.Size.Y >= leastHeight, $"The solid part is only {solid}.");

        // Filtered, a pixel reads its neighbours: those around the solid part are opaque too.
        var perUnit = new Vector2(pixels.Width - 2, pixels.Height - 2) / pixels.Area.Size;
        // With its margin, a point lies at its scaled offset plus 1. Leaving that out of the start
        // and adding 2 to the end widens the range by one pixel on each side, which takes in the
        // neighbours.
        var (from, to) = ((solid.Min - pixels.Area.Min) * perUnit, (solid.Max - pixels.Area.Min) * perUnit + new Vector2(2));
        for (int y = (int)MathF.Floor(from.Y); y < (int)MathF.Ceiling(to.Y); y++)
        {
            foreach (uint pixel in pixels.Row(y)[(int)MathF.Floor(from.X)..(int)MathF.Ceiling(to.X)])
                Assert.Equal(255u, pixel >> 24);
        }
    }
}
