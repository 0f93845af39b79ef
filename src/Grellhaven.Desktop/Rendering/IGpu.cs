namespace Grellhaven.Desktop;

/// <summary>A corner of a triangle: its place in pixels, its premultiplied tint, and its place in the texture from 0 to 1.</summary>
public record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Uv);

public interface ITexture : IDisposable
{
    /// <summary>Copies rows of the pixels, counted from their first, to their place in the texture.</summary>
    void Upload(int x, int y, Pixels pixels, int firstRow, int rows);
}

/// <summary>Something that draws textured triangles: the window, or a bitmap.</summary>
public interface IGpu
{
    ITexture CreateTexture(int width, int height);

    /// <summary>Draws the triangles, and may change the vertices while it does.</summary>
    void Draw(ITexture texture, Span<Vertex> vertices, ReadOnlySpan<int> indices);
}
