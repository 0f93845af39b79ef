using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

/// <summary>Where the canvas lies in a window or bitmap: as large as fits, centred.</summary>
public readonly record struct Viewport(Vector2 Centre, float Scale)
{
    public static Viewport Fit(int width, int height) => new(new(width / 2, height / 2), Math.Max(0.05f, Math.Min(width / Canvas.Width, height / Canvas.Height)));

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Centre.X, Centre.Y);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);
}

/// <summary>
/// Turns a draw list into batches of triangles. Clipping is done on the triangles, so only a change of texture costs a call.
/// The first frame drawn with a set of sprites waits for all its pictures; after it a frame never waits, and leaves out those
/// that are not ready, which fade in when they are.
/// </summary>
public sealed class Renderer(IGpu gpu, FontBook fonts, SvgRasteriser rasteriser) : IDisposable
{
    // While the window is being resized the old sprites are stretched; they are remade once it has kept its size this long.
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.25);

    // What a frame may spend handing arrived pictures to textures. A dialog's pictures arrive together; spread over a few frames
    // they cost none of them much, and they fade in anyway.
    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// A picture with a texture of its own is handed to it in bands of at most so many rows, and the budget is looked at between
    /// them: a screenful takes a software renderer several times the budget. The picture shows once it is whole.
    /// </summary>
    public const int HandedRows = 128;

    /// <summary>A command that is seen: its place in the draw list, its sprite, and the part of the canvas to which it is cut.</summary>
    readonly record struct Seen(int Index, Sprite Sprite, Rect Clip, float Opacity);

    readonly List<Seen> seen = [];
    readonly List<Rect> pieces = [];
    readonly List<Glyph> unlettered = [];
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Cover cover = new();
    SpriteCache? sprites, shownWith;
    ITexture? batched;
    float lastScale;
    long resizedAt;
    FrameCosts costs;

    /// <summary>How long the first frame of a window size may wait for pictures; null for as long as it takes, for every frame, and for the exact ones.</summary>
    public TimeSpan? Patience { get; init; }

    /// <summary>The calls that the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The pictures and glyphs rasterised so far.</summary>
    public int SpritesMade => sprites?.Made ?? 0;

    /// <summary>The pictures that the last frame would have shown but had not ready.</summary>
    public int Unready { get; private set; }

    /// <summary>The atlas pages, the sprites with a texture of their own, and the pixels of both.</summary>
    public (int Pages, int OwnTextures, long Pixels) Textures => sprites?.Textures ?? default;

    /// <summary>
    /// Has pictures painted at their own size in the background, so that they are ready when first shown. Those that share the
    /// atlas stay until it needs their room; the others are soon let go, so name only small ones.
    /// </summary>
    public void PaintAhead(IEnumerable<Picture> pictures)
    {
        if (sprites is null)
            return;
        foreach (var picture in pictures)
            sprites.Keep(picture, 1);
    }

    /// <summary>Where the frames drawn since the last call spent their time.</summary>
    public FrameCosts TakeCosts()
    {
        var taken = costs;
        costs = default;
        return taken;
    }

    /// <returns>False, with nothing drawn, if the frame had to wait for a picture that is not ready, and waited in vain.</returns>
    public bool Draw(DrawList list, Viewport viewport)
    {
        long start = Stopwatch.GetTimestamp(), waited = 0;
        var cache = CacheFor(viewport.Scale);
        var (lettered, uploaded) = (cache.LetteringTicks, cache.UploadingTicks);
        bool fadesIn = Patience is not null && cache == shownWith;
        cache.BeginFrame(fadesIn);
        cache.Collect(TimeSpan.Zero, fadesIn ? UploadBudget : null);
        bool isWhole;
        var toPixels = viewport.CanvasToPixels;
        Letter(list, cache);
        for (int pass = 0; !(isWhole = FindSeen(list, cache, toPixels, isFirst: pass == 0, fadesIn)); pass++)
        {
            var left = Patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero)
                break;
            long waitFrom = Stopwatch.GetTimestamp(), uploadedBefore = cache.UploadingTicks;
            cache.Collect(left ?? Timeout.InfiniteTimeSpan);
            waited += Stopwatch.GetTimestamp() - waitFrom - (cache.UploadingTicks - uploadedBefore);
        }
        if (!isWhole)
        {
            Count(start, waited, cache.LetteringTicks - lettered, cache.UploadingTicks - uploaded);
            return false;
        }
        shownWith = cache;
        cache.SendWanted();
        foreach (var (picture, detail) in Preload.Current.Wanted)
            cache.Keep(picture, detail);

        DrawCalls = 0;
        for (int i = seen.Count - 1; i >= 0; i--)
        {
            var (index, sprite, clip, opacity) = seen[i];
            ref readonly var command = ref list.Commands[index];
            if (command.Picture is null)
                AddPolygon(sprite, sprite.Area, GlyphToPixels(command.Transform * toPixels, cache.Scale), command, clip.Transform(toPixels), opacity);
            else
                AddPolygon(sprite, sprite.Area.Intersect(command.Source), command.Transform * toPixels, command, clip.Transform(toPixels), opacity);
        }
        Flush();
        Count(start, waited, cache.LetteringTicks - lettered, cache.UploadingTicks - uploaded);
        return true;
    }

    public void Dispose() => sprites?.Dispose();

    void Count(long start, long waited, long lettered, long uploaded)
    {
        costs.Waiting += FrameCosts.Milliseconds(waited);
        costs.Lettering += FrameCosts.Milliseconds(lettered);
        costs.Uploading += FrameCosts.Milliseconds(uploaded);
        costs.Drawing += FrameCosts.Milliseconds(Stopwatch.GetTimestamp() - start - waited - lettered - uploaded);
    }

    static Matrix3x2 GlyphToPixels(in Matrix3x2 unitsToPixels, float scale)
    {
        var transform = Matrix3x2.CreateScale(1 / scale) * unitsToPixels;

        // Upright text at its own size is set on whole pixel rows, which keeps it sharp without spoiling its spacing.
        if (Math.Abs(transform.M22 - 1) < 0.001f && transform.M12 == 0)
            transform.M32 = MathF.Round(transform.M32);
        return transform;
    }

    SpriteCache CacheFor(float scale)
    {
        if (scale != lastScale)
            (lastScale, resizedAt) = (scale, Stopwatch.GetTimestamp());
        if (sprites is null || (sprites.Scale != scale && (Stopwatch.GetElapsedTime(resizedAt) >= Settling || Patience is null)))
        {
            sprites?.Dispose();
            sprites = new SpriteCache(gpu, fonts, rasteriser, scale, isExact: Patience is null);
        }
        return sprites;
    }

    /// <summary>Lists, from front to back, what nothing opaque hides: each command once for every piece of it that shows.</summary>
    /// <returns>Whether all of it has a sprite.</returns>
    /// <param name="isFirst">Whether the pictures that are not ready count among the frame's costs.</param>
    /// <param name="fadesIn">Whether the frame is whole without them.</param>
    bool FindSeen(DrawList list, SpriteCache cache, in Matrix3x2 toPixels, bool isFirst, bool fadesIn)
    {
        seen.Clear();
        cover.Clear(toPixels);
        bool isWhole = true;
        Unready = 0;
        for (int index = list.Commands.Length - 1; index >= 0; index--)
        {
            ref readonly var command = ref list.Commands[index];
            if (command.Picture is not { } picture)
            {
                var glyph = cache.Get(GlyphOf(command, cache.Scale)) ?? Sprite.Blank;
                var area = new Rect(glyph.Area.Min / cache.Scale - Vector2.One, glyph.Area.Max / cache.Scale + Vector2.One);
                foreach (var piece in Uncovered(command.Clip, area.Transform(command.Transform)))
                    seen.Add(new(index, glyph, piece, 1));
                continue;
            }

            var shown = Uncovered(command.Clip, command.Source.Transform(command.Transform));
            if (cache.Get(picture, command.Detail, isSeen: shown.Length > 0, out float opacity) is not { } sprite)
            {
                isWhole &= shown.IsEmpty || fadesIn;
                if (!shown.IsEmpty)
                    NoteUnready(picture, isFirst);
                continue;
            }
            foreach (var piece in shown)
                seen.Add(new(index, sprite, piece, opacity));

            // A picture that is fading in hides nothing yet.
            if (opacity >= 1 && command is { Color.A: >= 1, Transform: { M12: 0, M21: 0 }, KeptSide: { X: 0, Y: 0 } } && sprite.Solid.Intersect(command.Source) is { IsEmpty: false } solid)
                cover.Add(solid.Transform(command.Transform).Intersect(command.Clip));
        }
        return isWhole;
    }

    /// <summary>Has every glyph of the list that has no sprite yet lettered, all together.</summary>
    void Letter(DrawList list, SpriteCache cache)
    {
        // From front to back, as they are seen.
        for (int index = list.Commands.Length - 1; index >= 0; index--)
        {
            ref readonly var command = ref list.Commands[index];
            if (command.Picture is null && cache.Get(GlyphOf(command, cache.Scale)) is null)
                unlettered.Add(GlyphOf(command, cache.Scale));
        }
        if (unlettered.Count == 0)
            return;
        cache.Letter(unlettered);
        unlettered.Clear();
    }

    /// <summary>The glyph of a command, measured in pixels.</summary>
    static Glyph GlyphOf(in DrawCommand command, float scale)
    {
        var (codePoint, size, outline) = command.Glyph;
        return new(codePoint, MathF.Round(size * scale * 2) / 2, MathF.Round(outline * scale * 2) / 2);
    }

    ReadOnlySpan<Rect> Uncovered(Rect clip, Rect bounds)
    {
        pieces.Clear();
        cover.Uncovered(clip, bounds, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }

    void NoteUnready(Picture picture, bool isFirst)
    {
        Unready++;
        if (!isFirst)
            return;
        costs.Unready++;
        if (costs.LargestUnready is not { } largest || picture.Size.X * picture.Size.Y > largest.Size.X * largest.Size.Y)
            costs.LargestUnready = picture;
    }

    /// <param name="clip">In pixels.</param>
    void AddPolygon(Sprite sprite, Rect piece, in Matrix3x2 transform, in DrawCommand command, Rect clip, float opacity)
    {
        if (sprite.Texture is null || piece.IsEmpty || clip.IsEmpty)
            return;

        var (r, g, b, a) = command.Color;
        var tint = new Vector4(r, g, b, 1) * Math.Min(a, 1) * opacity;
        Span<Vertex> polygon = stackalloc Vertex[10];
        ReadOnlySpan<Vector2> corners = [piece.Min, new(piece.Max.X, piece.Min.Y), piece.Max, new(piece.Min.X, piece.Max.Y)];
        int count = 0;
        foreach (var corner in corners)
            polygon[count++] = new(corner, tint, sprite.Uv.Min + (corner - sprite.Area.Min) / sprite.Area.Size * sprite.Uv.Size);

        if (command.KeptSide != default)
            count = Cut(polygon, count, command.KeptSide, command.Picture!.Size / 2);
        bool isInside = true;
        foreach (ref var vertex in polygon[..count])
            isInside &= clip.Contains(vertex.Position = Vector2.Transform(vertex.Position, transform));
        if (!isInside)
        {
            count = Cut(polygon, Cut(polygon, count, Vector2.UnitX, clip.Min), Vector2.UnitY, clip.Min);
            count = Cut(polygon, Cut(polygon, count, -Vector2.UnitX, clip.Max), -Vector2.UnitY, clip.Max);
        }
        if (count < 3)
            return;

        if (sprite.Texture != batched)
            Flush();
        batched = sprite.Texture;
        for (int i = 2; i < count; i++)
            indices.AddRange(vertices.Count, vertices.Count + i - 1, vertices.Count + i);
        vertices.AddRange(polygon[..count]);
    }

    /// <summary>Keeps the part of a convex polygon on the side of a line that <paramref name="normal"/> points to, and returns its corner count.</summary>
    static int Cut(Span<Vertex> polygon, int count, Vector2 normal, Vector2 through)
    {
        Span<Vertex> whole = stackalloc Vertex[count];
        polygon[..count].CopyTo(whole);
        int kept = 0;
        for (int i = 0; i < count && kept < polygon.Length - 1; i++)
        {
            Vertex from = whole[i], to = whole[(i + 1) % count];
            float here = Vector2.Dot(from.Position - through, normal), there = Vector2.Dot(to.Position - through, normal);
            if (here >= 0)
                polygon[kept++] = from;
            if (here * there < 0)
            {
                float t = here / (here - there);
                polygon[kept++] = new(Vector2.Lerp(from.Position, to.Position, t), from.Tint, Vector2.Lerp(from.Uv, to.Uv, t));
            }
        }
        return kept;
    }

    void Flush()
    {
        if (indices.Count > 0)
        {
            gpu.Draw(batched!, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            DrawCalls++;
        }
        vertices.Clear();
        indices.Clear();
    }
}
