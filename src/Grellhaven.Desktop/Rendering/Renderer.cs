using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

/// <summary>Where the canvas lies in a window or bitmap: as large as fits, centred.</summary>
public readonly record struct Viewport(Vector2 Centre, float Scale)
{
    public static Viewport Fit(int width, int height) => new(new(width / 2, height / 2), Math.Max(0.05f, Math.Min(width / Canvas.Width, height / Canvas.Height)));

    public Matrix3x2 CanvasToPixels => new(Scale, 0, 0, -Scale, Centre.X, Centre.Y);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Centre) / new Vector2(Scale, -Scale);
}

/// <summary>Turns a draw list into batches of triangles. Clipping is done on the triangles, so only a change of texture costs a call.</summary>
public sealed class Renderer(IGpu gpu, FontBook fonts) : IDisposable
{
    // While the window is being resized the old sprites are stretched; they are remade once it has kept its size this many frames.
    const int SettlingFrames = 15;

    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    SpriteCache? sprites;
    ITexture? batched;
    float lastScale;
    int steadyFrames;

    /// <summary>How long a frame may wait for pictures; null for as long as it takes.</summary>
    public TimeSpan? Patience { get; init; }

    /// <summary>Small pictures to rasterise ahead of need.</summary>
    public IReadOnlyList<Picture> WorkAhead
    {
        get;
        set
        {
            field = value;
            foreach (var picture in value)
                sprites?.WorkAhead(picture);
        }
    } = [];

    /// <summary>The calls that the last frame took.</summary>
    public int DrawCalls { get; private set; }

    public void Draw(DrawList list, Viewport viewport)
    {
        var cache = CacheFor(viewport.Scale);
        cache.Prepare(list, Preload.Current, Patience);
        DrawCalls = 0;
        var toPixels = viewport.CanvasToPixels;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Picture is { } picture)
            {
                var sprite = cache.Get(picture, command.Detail);
                AddPolygon(sprite, sprite.Area.Intersect(command.Source), command.Transform * toPixels, command, toPixels);
            }
            else
            {
                AddGlyph(cache, command, toPixels);
            }
        }
        Flush();
    }

    public void Dispose() => sprites?.Dispose();

    SpriteCache CacheFor(float scale)
    {
        steadyFrames = scale == lastScale ? steadyFrames + 1 : 0;
        lastScale = scale;
        if (sprites is null || (sprites.Scale != scale && (steadyFrames >= SettlingFrames || Patience is null)))
        {
            sprites?.Dispose();
            sprites = new SpriteCache(gpu, fonts, scale);
            WorkAhead = WorkAhead;
        }
        return sprites;
    }

    void AddGlyph(SpriteCache cache, in DrawCommand command, in Matrix3x2 toPixels)
    {
        var (codePoint, size, outline) = command.Glyph;
        var sprite = cache.Get(new Glyph(codePoint, MathF.Round(size * cache.Scale * 2) / 2, MathF.Round(outline * cache.Scale * 2) / 2));
        var transform = Matrix3x2.CreateScale(1 / cache.Scale) * command.Transform * toPixels;

        // Upright text at its own size is set on whole pixel rows, which keeps it sharp without spoiling its spacing.
        if (Math.Abs(transform.M22 - 1) < 0.001f && transform.M12 == 0)
            transform.M32 = MathF.Round(transform.M32);
        AddPolygon(sprite, sprite.Area, transform, command, toPixels);
    }

    void AddPolygon(Sprite sprite, Rect piece, in Matrix3x2 transform, in DrawCommand command, in Matrix3x2 toPixels)
    {
        if (sprite.Texture is null || piece.IsEmpty)
            return;

        var (r, g, b, a) = command.Color;
        var tint = new Vector4(r, g, b, 1) * Math.Min(a, 1);
        Span<Vertex> polygon = stackalloc Vertex[10];
        ReadOnlySpan<Vector2> corners = [piece.Min, new(piece.Max.X, piece.Min.Y), piece.Max, new(piece.Min.X, piece.Max.Y)];
        int count = 0;
        foreach (var corner in corners)
            polygon[count++] = new(corner, tint, sprite.Uv.Min + (corner - sprite.Area.Min) / sprite.Area.Size * sprite.Uv.Size);

        if (command.KeptSide != default)
            count = Cut(polygon, count, command.KeptSide, command.Picture!.Size / 2);
        var clip = command.Clip.Transform(toPixels);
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
            indices.AddRange([vertices.Count, vertices.Count + i - 1, vertices.Count + i]);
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
