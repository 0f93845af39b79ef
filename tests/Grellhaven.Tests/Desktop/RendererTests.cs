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
        Assert.Equal(redShows.Contains('#') ? 4 : 2, gpu.Triangles);
        char At(int right, int down) => shot.GetPixel(360 + right, 640 + down).Red > 100 ? '#' : '.';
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
            DrawComplete(renderer);
            Assert.Equal(6, gpu.Triangles);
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
        Assert.Equal((4, 0f), (gpu.Triangles, gpu.LeastAlpha));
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

        gpu.UploadCost = TimeSpan.FromMilliseconds(2);
        canvas.Panel("scenes/boss-1", Canvas.Width, Canvas.Height);
        int frames = 0;
        do
        {
            Assert.True(Draw(renderer));
            frames++;
        }
        while (gpu.Triangles == 2);

        var scene = gpu.Created.Where(texture => texture.Width != texture.Height).MaxBy(texture => texture.Height)!;
        Assert.True(scene.Height > 4 * Renderer.HandedRows);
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

        for (label.FontSize = 201; label.FontSize < 260; label.FontSize++)
            game.Camera.Shoot(0.5f).Dispose();
        label.FontSize = 200;
        using var after = game.Camera.Shoot(0.5f);

        Assert.True(before.GetPixelSpan().SequenceEqual(after.GetPixelSpan()));
    }

    bool Draw(Renderer renderer)
    {
        (gpu.Triangles, gpu.LeastAlpha) = (0, 1);
        game.World.Draw(list);
        return renderer.Draw(list, Viewport.Fit(720, 1280));
    }

    /// <summary>Draws until every picture has arrived, which takes real time however fast the frames run.</summary>
    void DrawComplete(Renderer renderer)
    {
        for (var watch = System.Diagnostics.Stopwatch.StartNew(); !Draw(renderer) || renderer.Unready > 0; Thread.Yield())
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), "The pictures never arrived.");
    }

    /// <summary>Counts what it is given, and refuses a texture that has been let go.</summary>
    sealed class CountingGpu : IGpu
    {
        public int Triangles, Live;
        public float LeastAlpha;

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
                Thread.Sleep(gpu.UploadCost);
            }

            public void Dispose() => (IsGone, gpu.Live) = (true, gpu.Live - 1);
        }
    }
}
