/*
 * Checks the interface toolkit on a canvas in a bare game: touch, scrolling, text layout, drawing
 * order, partly filled images and the mapping of window pixels. Input tests send taps and drags
 * through the driver and read the list of clicks, which the handlers from Target fill. Drawing
 * tests look at the commands in a DrawList, or at the pixels of a camera shot.
 */
using Grellhaven.Desktop;

namespace Grellhaven.Tests;

public sealed class ToolkitTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly List<string> clicks = [];
    readonly Node canvas;

    public ToolkitTests() => canvas = Canvas.Create("Canvas").SetParent(game.World.Root);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_goes_to_the_highest_order_that_is_neither_clipped_nor_filtered_and_rises_to_its_handler()
    {
        var under = Target(canvas, "under");
        under.SortingOrder = 5;
        // The child has no handler of its own, so the tap that lands on it must rise to its parent
        // to be heard.
        under.TouchArea("face", 50, 50);
        Target(canvas, "later but lower");
        var window = canvas.Group("window", 200, 0, 50, 50);
        (window.Clips, window.SortingOrder) = (true, 9);
        // The window stands at 200, so -200 brings this target back under the tap. It has the
        // higher order 9 but lies outside the window that clips it, so it must not win.
        Target(window, "clipped").LocalX = -200;
        // Also above "under" with order 9, but its filter refuses every point.
        Target(canvas, "filtered").Add<LetsThrough>().Node.SortingOrder = 9;

        game.TapAt(Vector2.Zero);

        Assert.Equal(["under"], clicks);
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_counts_but_one_on_a_button_that_was_covered_meanwhile_does_not()
    {
        Target(canvas, "button");
        // Press, release and press again all arrive before a single frame. The first pair is a
        // full tap and counts; the second press is left held.
        game.World.Input.ReportPress(0, default);
        game.World.Input.ReportRelease(0, default);
        game.World.Input.ReportPress(0, default);
        game.Frames(1);
        // The dialog covers the button while the finger is still down, so the release below must
        // not become a click.
        canvas.TouchArea("dialog", 300, 300).SortingOrder = 20;
        game.World.Input.ReportRelease(0, default);
        game.Frames(1);

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void Dragging_a_button_in_a_list_scrolls_it_without_a_click_and_it_coasts_to_rest_within_its_ends()
    {
        var scroll = canvas.Scroller(400, 400);
        // Content of 900 in a window of 400 leaves 500 to scroll, which is where the coasting has
        // to stop.
        scroll.Content.Size = new(400, 900);
        var button = Target(scroll.Content, "button");
        button.LocalY = -300;

        game.Drag(button, new Vector2(0, 200), seconds: 0.1f);
        // The finger moved 200; the rest of the range leaves room for coasting that has already
        // begun.
        Assert.InRange(scroll.Offset, 199, 260);
        game.Wait(4);

        Assert.Equal(500, scroll.Offset);
        Assert.Empty(clicks);
        // A wheel turn far larger than the list must stop at the start and not go below zero.
        game.Wheel(Vector2.Zero, 20);
        Assert.Equal(0, scroll.Offset);
    }

    /// <summary>
    /// The long German word has no place to break, so it stays on one line. In the smallest box it
    /// does not fit even at the smallest size allowed, and the label says that it is cramped.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>Howdy</color> <size=20>partner</size>", 600, 100, 1, false)]
    [InlineData("Stand and deliver, partner", 220, 100, 2, false)]
    [InlineData("手を上げろ、金を出せ。", 220, 100, 2, false)]
    [InlineData("Postkutschenüberfall", 240, 100, 1, false)]
    [InlineData("Postkutschenüberfall", 90, 40, 1, true)]
    public void Text_wraps_or_shrinks_into_its_box(string text, float width, float height, int lines, bool isCramped)
    {
        var label = canvas.Value(30, width: width, height: height);
        label.Text = text;

        var list = new DrawList();
        game.World.Draw(list);
        var glyphs = list.Commands.ToArray();

        // M32 is the vertical shift of a glyph, so the number of different values is the number of
        // lines.
        Assert.Equal(lines, glyphs.Select(glyph => glyph.Transform.M32).Distinct().Count());
        Assert.DoesNotContain(glyphs, glyph => glyph.Glyph.CodePoint == '<' || glyph.Glyph.Size < Label.SmallestSize);
        Assert.True(label.TextSize.X <= width + 0.01f);
        Assert.Equal(isCramped, label.IsCramped);
    }

    /// <summary>
    /// The canvas is 720 by 1280. A height of 1270 leaves a strip uncovered, and an alpha of 0.95
    /// lets the lower picture shine through, so in both cases nothing may be left out.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1, true)]
    [InlineData(720, 1270, 1, false)]
    [InlineData(800, 1400, 0.95f, false)]
    public void Only_an_opaque_picture_that_fills_the_canvas_leaves_out_what_lies_under_it(float width, float height, float alpha, bool hides)
    {
        canvas.Panel("ui/white", 100, 100);
        var cover = canvas.Panel("ui/white", width, height);
        (cover.IsOpaque, cover.Node.Alpha) = (true, alpha);
        canvas.Panel("ui/white", 50, 50).Color = Color.Black;

        var list = new DrawList();
        game.World.Draw(list);

        // When the cover hides what is below, the one white left is the cover itself. The black
        // panel is drawn after it and stays in each case.
        Assert.Equal(hides ? [Color.White, Color.Black] : [Color.White, Color.White.Faded(alpha), Color.Black], list.Commands.ToArray().Select(command => command.Color));
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, "#. #.")]
    [InlineData(FillMethod.FromBottom, ".. ##")]
    [InlineData(FillMethod.Clockwise, ".# .#")]
    public void A_half_filled_image_paints_the_right_half(FillMethod method, string quarters)
    {
        // From the left, 0.45 of 200 is 90, so the edge lies 10 left of the middle. Clockwise it
        // is 162 degrees, past the lower right sample at 135. The samples stay clear of the edge
        // in each case.
        var image = canvas.Panel("ui/white", 200, 200);
        (image.FillMethod, image.Fill) = (method, 0.45f);

        using var shot = game.Camera.Shoot();

        Assert.Equal(quarters, $"{At(-60, -60)}{At(60, -60)} {At(-60, 60)}{At(60, 60)}");
        // The middle of the shot is pixel 360, 640, and y grows downwards there, so positive
        // values look at the lower half.
        char At(int x, int y) => shot.GetPixel(360 + x, 640 + y).Red > 128 ? '#' : '.';
    }

    /// <summary>
    /// A window of 1000 by 640 shows the canvas at half size, 360 wide with bars of 320. Pixel 680
    /// is therefore its right edge, and the top row is y 640, since canvas coordinates start in the
    /// middle and grow upwards.
    /// </summary>
    [Fact]
    public void A_letterboxed_window_maps_its_pixels_to_the_canvas() =>
        Assert.Equal(new Vector2(360, 640), Viewport.Fit(1000, 640).ToCanvas(new(680, 0)));

    /// <summary>
    /// The target sits in the middle of its parent unless it is moved, so targets overlap and just
    /// one may win a tap.
    /// </summary>
    Node Target(Node parent, string name)
    {
        var node = parent.TouchArea(name, 100, 100);
        UiUtils.SetOnClick(node, _ => clicks.Add(name));
        return node;
    }

    sealed class LetsThrough : Component, ITouchFilter
    {
        public bool TakesTouchAt(Vector2 point) => false;
    }
}
