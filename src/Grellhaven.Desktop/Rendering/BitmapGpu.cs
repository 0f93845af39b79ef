/*
 * Draws indexed, textured triangles onto an SKCanvas, with bitmaps in memory as textures. Pixels
 * reach a texture through its Upload, and Draw paints from that bitmap onto Target, which must be
 * set first. Draw takes only textures made by CreateTexture, since it casts to the private record.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>Draws the renderer's triangles without a window, for screenshots.</summary>
public sealed class BitmapGpu : IGpu
{
    public SKCanvas? Target { get; set; }

    public ITexture CreateTexture(int width, int height) => new Texture(new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));

    public void Draw(ITexture texture, Span<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var bitmap = ((Texture)texture).Bitmap;
        var corners = new List<Vertex>();
        foreach (int index in indices)
            corners.Add(vertices[index]);

        using var pixmap = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixmap);
        using var shader = image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
        using var paint = new SKPaint { Shader = shader };
        // Skia wants texture places in pixels and colours with straight alpha, so a tint of (0.5,
        // 0, 0, 0.5) becomes full red at half alpha.
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [.. corners.Select(v => new SKPoint(v.Position.X, v.Position.Y))],
            [.. corners.Select(v => new SKPoint(v.Uv.X * bitmap.Width, v.Uv.Y * bitmap.Height))],
            [.. corners.Select(v => (SKColor)new SKColorF(v.Tint.X / v.Tint.W, v.Tint.Y / v.Tint.W, v.Tint.Z / v.Tint.W, v.Tint.W))]);
        Target!.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    sealed record Texture(SKBitmap Bitmap) : ITexture
    {
        public void Upload(int x, int y, Pixels pixels, int firstRow, int rows)
        {
            // The row number counts from the top of the whole picture, so with y at 10, row 128
            // lands on texture row 138.
            var all = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
            for (int row = firstRow; row < firstRow + rows; row++)
                pixels.Row(row).CopyTo(all[((y + row) * Bitmap.Width + x)..]);
        }

        public void Dispose() => Bitmap.Dispose();
    }
}
