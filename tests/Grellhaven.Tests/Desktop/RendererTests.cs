using Grellhaven.Desktop;

namespace Grellhaven.Tests;

public sealed class RendererTests : IDisposable
{
    static readonly SvgRasteriser Rasteriser = new();

    readonly Driver game = Driver.Bare();
    readonly Node canvas = Canvas.Create("Canvas");
    readonly CountingGpu gpu = new();
    readonly DrawList list = new();

    public RendererTests() => canvas.SetParent(game.World.Root);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The marks tell whether red shows at two points above the middle and two below it. At y 640
    /// the cover moves up by half a screen and hides the upper pair, giving ".. ##"; at half alpha
    /// it hides nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0, ".. ..")]
    [InlineData(1, 640, ".. ##")]
    [InlineData(1, -640, "## ..")]
    [InlineData(0.5f, 0, "## ##")]
    public void Only_what_an_opaque_picture_hides_is_left_out(float alpha, float y, string redShows)
    {
        canvas.Panel("ui/white", 400, 400).Color = new(1, 0, 0);
        canvas.Panel("ui/white", Canvas.Width, Canvas.Height, y: y).Color = new(0, 0, 1, alpha);
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser);

        Draw(renderer);
        using var shot = game.Camera.Shoot();

        Assert.Equal(redShows, $"{At(-190, -190)}{At(190, -2)} {At(-190, 2)}{At(190, 190)}");
        // Each panel is two triangles, and a red one cut in half is still two. Hidden completely,
        // it sends none and only the cover's two remain.
        Assert.Equal(redShows.Contains('#') ? 4 : 2, gpu.Triangles);
        char At(int right, int down) => shot.GetPixel(360 + right, 640 + down).Red > 100 ? '#' : '.';
    }

    /// <summary>
    /// The last panel hangs over the top left corner: of its 400 by 400 units, 260 by 340 are on
    /// the screen.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500, 700)]
    [InlineData(37.3f, -211.7f, 480.6f, 655.3f)]
    [InlineData(-300, 500, 400, 400)]
    public void A_picture_partly_hidden_is_drawn_only_around_what_hides_it_and_shows_no_seam(float x, float y, float width, float height)
    {
        // Both layers are translucent, so that a strip drawn twice or left out changes the colour.
        canvas.Panel("ui/white", Canvas.Width, Canvas.Height).Color = new(1, 0, 0, 0.5f);
        canvas.Panel("scenes/boss-1", Canvas.Width, Canvas.Height).Color = new(1, 1, 1, 0.5f);
        var middle = canvas.Panel("ui/white", width, height, x: x, y: y);

        // Not quite opaque, it hides nothing, and all is drawn as it would be without the cover.
        middle.Color = new(0, 0, 1, 0.999f);
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser) { Patience = TimeSpan.FromMinutes(1) };
        DrawComplete(renderer);
        float whole = gpu.Area;
        using var reference = game.Camera.Shoot();

        middle.Color = new(0, 0, 1, 1);
        Draw(renderer);
        using var shot = game.Camera.Shoot();

        // The two layers beneath are drawn everywhere but under the panel, whose corners are a little round.
        var panel = new Rect(new Vector2(360 + x - width / 2, 640 - y - height / 2), new Vector2(360 + x + width / 2, 640 - y + height / 2)).Intersect(new(0, 0, 720, 1280));
        float screen = 720 * 1280, shown = panel.Size.X * panel.Size.Y;
        Assert.InRange(whole, 2 * screen + shown - 1, 2 * screen + shown + 1);
        // Both layers lose the panel's area and the panel adds it once, which leaves two screens
        // less one panel. For 500 by 700 that is 1,843,200 - 350,000 = 1,493,200 pixels; the upper
        // limit allows for the round corners, which hide nothing.
        Assert.InRange(gpu.Area, 2 * screen - shown, 2 * screen - 0.95f * shown);
        for (int row = 0; row < shot.Height; row++)
        {
            for (int column = 0; column < shot.Width; column++)
            {
                bool isPanel = column >= panel.Min.X - 2 && column <= panel.Max.X + 2 && row >= panel.Min.Y - 2 && row <= panel.Max.Y + 2;
                // Cut into other triangles, the texture is sampled a rounding apart; a seam would be drawn twice or not at all.
                var (got, wanted) = (shot.GetPixel(column, row), reference.GetPixel(column, row));
                // The panel and two pixels around it are exempt, since its own alpha differs
                // between the two shots.
                Assert.True(isPanel || Math.Max(Math.Abs(got.Red - wanted.Red), Math.Max(Math.Abs(got.Green - wanted.Green), Math.Abs(got.Blue - wanted.Blue))) <= 2, $"({column}, {row}) is {got}, not {wanted}.");
            }
        }
    }

    [Fact]
    public void New_text_is_whole_in_its_first_frame_though_its_glyphs_are_lettered_together()
    {
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser) { Patience = TimeSpan.FromMinutes(1) };
        var label = canvas.Value(24);
        label.Text = "Wanted";
        DrawComplete(renderer);

        label.Text = "Quick brown foxes jump: 1,234,567 or 890!";
        // One Draw and not DrawComplete, since the first frame with the new text is what counts.
        // Its 35 letters and signs other than blanks make 70 triangles, and a glyph that came late
        // would lower that.
        Assert.True(Draw(renderer));
        Assert.Equal(2 * label.Text.Count(letter => letter != ' '), gpu.Triangles);
    }

    [Fact]
    public void Textures_stay_bounded_however_many_pictures_pass()
    {
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser) { Patience = TimeSpan.FromMinutes(1) };
        canvas.Picture("icons/coin", y: 600);
        var label = canvas.Value(120);
        label.Text = "W";
        var passing = canvas.Picture("icons/coin");
        int most = 0;

        // Each size is a glyph of its own, and together they fill several pages.
        foreach (var (frame, picture) in Enumerable.Range(0, 600).Select(i => $"scenes/boss-{i / 120 + 1}").Index())
        {
            (passing.Picture, label.FontSize) = (Picture.Load(picture), 120 + frame % 300 / 2f);
            // The size climbs from 120 to 269.5 in half steps, twice over, while the scene changes
            // every 120 frames. Each frame is completed first, so that the coin, the scene and the
            // letter are all drawn, with two triangles each.
            DrawComplete(renderer);
            Assert.Equal(6, gpu.Triangles);
            // The peak is kept, because a count taken after the loop would miss textures that
            // piled up and were let go later.
            most = Math.Max(most, gpu.Live);
        }

        // One page, the scene that is shown and at most the one before it.
        Assert.InRange(most, 2, 3);
    }

    [Fact]
    public void Only_the_first_frame_waits_for_its_pictures_and_later_ones_fade_in_as_they_arrive()
    {
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser) { Patience = TimeSpan.FromMinutes(1) };
        canvas.Panel("ui/white", 400, 400).Color = new(1, 0, 0);
        Assert.True(Draw(renderer));
        Assert.Equal((2, 0), (gpu.Triangles, renderer.Unready));

        // An opaque cover that is not painted yet is left out, and while it fades in it hides nothing.
        canvas.Panel("scenes/boss-1", Canvas.Width, Canvas.Height);
        Assert.True(Draw(renderer));
        Assert.Equal((2, 1), (gpu.Triangles, renderer.Unready));
        DrawComplete(renderer);
        // In the frame in which the cover arrives it is drawn at alpha 0, with the red panel still
        // beneath it.
        Assert.Equal((4, 0f), (gpu.Triangles, gpu.LeastAlpha));
        // The red panel is dropped once the cover is opaque, which takes the count from 4 to 2 and
        // ends the loop. Until then some vertex must be below full alpha.
        while (gpu.Triangles == 4)
        {
            Assert.True(gpu.LeastAlpha < 1);
            Draw(renderer);
        }
        Assert.Equal((2, 1f), (gpu.Triangles, gpu.LeastAlpha));
    }

    [Fact]
    public void A_large_picture_reaches_its_texture_in_bands_over_several_frames_and_shows_only_when_whole()
    {
        using var renderer = new Renderer(gpu, game.Fonts, Rasteriser) { Patience = TimeSpan.FromMinutes(1) };
        canvas.Panel("ui/white", 400, 400).Color = new(1, 0, 0);
        Assert.True(Draw(renderer));

        // Set after the first frame, so that it slows only the scene's upload.
        gpu.UploadCost = TimeSpan.FromMilliseconds(2);
        canvas.Panel("scenes/boss-1", Canvas.Width, Canvas.Height);
        int frames = 0;
        // The count stays at 2 while the scene is on its way and rises when it is first drawn, so
        // this counts the frames up to and including that one.
        do
        {
            Assert.True(Draw(renderer));
            frames++;
        }
        while (gpu.Triangles == 2);

        // Atlas pages are square, so the tallest texture that is not square is the scene.
        var scene = gpu.Created.Where(texture => texture.Width != texture.Height).MaxBy(texture => texture.Height)!;
        Assert.True(scene.Height > 4 * Renderer.HandedRows);
        // The bands add up to the height, so no rows are handed over twice or left out in total.
        Assert.Equal(scene.Height, scene.Bands.Sum());
        Assert.All(scene.Bands, rows => Assert.InRange(rows, 1, Renderer.HandedRows));
        Assert.True(frames > 2, $"All {scene.Bands.Count} bands went in {frames} frames.");
    }

    [Fact]
    public void A_picture_comes_out_the_same_after_others_have_taken_its_place_in_the_atlas()
    {
        var label = canvas.Value(200);
        canvas.Picture("icons/coin", y: 400);
        label.Text = "Gang";
        using var before = game.Camera.Shoot(0.5f);

        // Fifty-nine other sizes pass through, each with glyphs of its own, before the first size
        // returns.
        for (label.FontSize = 201; label.FontSize < 260; label.FontSize++)
            game.Camera.Shoot(0.5f).Dispose();
        label.FontSize = 200;
        using var after = game.Camera.Shoot(0.5f);

        // Compared byte for byte, so that even a slight shift in how a glyph or the coin is
        // sampled would fail.
        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    }

    /// <summary>
    /// The counters describe one frame, so they are cleared first. LeastAlpha starts at 1 because
    /// it is only ever lowered; Live and Created run on, since textures outlast a frame.
    /// </summary>
    bool Draw(Renderer renderer)
    {
        (gpu.Triangles, gpu.LeastAlpha, gpu.Area) = (0, 1, 0);
        game.World.Draw(list);
        return renderer.Draw(list, Viewport.Fit(720, 1280));
    }

    /// <summary>Draws until every picture has arrived, which takes real time however fast the frames run.</summary>
    void DrawComplete(Renderer renderer)
    {
        // Yielding gives the threads that paint a chance to run, and the limit turns an endless
        // wait into a failure. The counters are left as the last, complete frame set them.
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !Draw(renderer) || renderer.Unready > 0; Thread.Yield())
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The pictures never arrived.");
    }

    /// <summary>Counts what it is given, and refuses a texture that has been let go.</summary>
    sealed class CountingGpu : IGpu
    {
        /// <summary>
        /// Live is the number of textures created less those disposed of.
        /// </summary>
        public int Triangles, Live;
        public float LeastAlpha;

        /// <summary>The pixels that the triangles cover.</summary>
        public float Area;

        /// <summary>The time that handing over a band of rows takes.</summary>
        public TimeSpan UploadCost;

        public readonly List<Texture> Created = [];

        public ITexture CreateTexture(int width, int height)
        {
            Live++;
            Created.Add(new Texture(this, width, height));
            return Created[^1];
        }

        public void Draw(ITexture texture, Span<Vertex> vertices, ReadOnlySpan<int> indices)
        {
            var drawn = (Texture)texture;
            Assert.False(drawn.IsGone);

            // An atlas page is square and filled bit by bit; a picture of its own is drawn only when every row is in.
            Assert.True(drawn.Width == drawn.Height || drawn.Bands.Sum() == drawn.Height, "A picture was drawn before it was whole.");
            Triangles += indices.Length / 3;
            for (int i = 0; i < indices.Length; i += 3)
            {
                Vector2 a = vertices[indices[i]].Position, b = vertices[indices[i + 1]].Position, c = vertices[indices[i + 2]].Position;
                // Half the cross product of two sides is the triangle's area, and Abs makes the
                // winding irrelevant. Overlapping triangles count each time, which is how the
                // tests see what was drawn beneath a cover.
                Area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }
            foreach (var vertex in vertices)
                LeastAlpha = Math.Min(LeastAlpha, vertex.Tint.W);
        }

        public sealed class Texture(CountingGpu gpu, int width, int height) : ITexture
        {
            public int Width => width;
            public int Height => height;
            public bool IsGone { get; private set; }

            /// <summary>The rows of each upload.</summary>
            public List<int> Bands { get; } = [];

            public void Upload(int x, int y, Pixels pixels, int firstRow, int rows)
            {
                Assert.False(IsGone);
                Bands.Add(rows);
                // Blocks the caller as a slow upload would; at the default of zero it costs next
                // to nothing.
                Thread.Sleep(gpu.UploadCost);
            }

            public void Dispose() => (IsGone, gpu.Live) = (true, gpu.Live - 1);
        }
    }
}
