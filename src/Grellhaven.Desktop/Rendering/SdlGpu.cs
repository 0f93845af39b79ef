/*
 * Creates textures and draws indexed triangles through an SDL renderer. Whether that renderer is
 * the software one is decided once, and three steps must agree on it: the blend mode set at
 * creation, the alpha conversion on upload and the vertex adjustment in Draw. Draw casts its
 * texture to the private Texture class, so it accepts only what CreateTexture returned.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Grellhaven.Desktop;

/// <summary>Draws the renderer's triangles in the window.</summary>
public sealed unsafe class SdlGpu(SDL_Renderer* renderer) : IGpu
{
    // The software renderer draws premultiplied triangles black, so it gets straight alpha.
    // It also needs corners on whole pixels and texels: otherwise seams open, and it drops large triangles that it could have copied as rectangles.
    readonly bool isSoftware = SDL_GetRendererName(renderer) == "software";

    public ITexture CreateTexture(int width, int height)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        SDL_SetTextureBlendMode(texture, isSoftware ? SDL_BlendMode.SDL_BLENDMODE_BLEND : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        return new Texture(texture, straightAlpha: isSoftware);
    }

    public void Draw(ITexture texture, Span<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var size = ((Texture)texture).Size;
        // Changes the caller's vertices in place, so a span drawn twice would have its tints
        // divided twice. A premultiplied tint of (0.25, 0.25, 0.25, 0.5) becomes (0.5, 0.5, 0.5,
        // 0.5).
        foreach (ref var vertex in isSoftware ? vertices : [])
            vertex = new(Vector2.Round(vertex.Position), new(vertex.Tint.AsVector3() / vertex.Tint.W, vertex.Tint.W), Vector2.Round(vertex.Uv * size) / size);
        // The cast needs Vertex to keep the memory layout of SDL_Vertex.
        fixed (Vertex* corners = vertices)
        fixed (int* order = indices)
            SDL_RenderGeometry(renderer, ((Texture)texture).Handle, (SDL_Vertex*)corners, vertices.Length, order, indices.Length);
    }

    sealed class Texture(SDL_Texture* handle, bool straightAlpha) : ITexture
    {
        public SDL_Texture* Handle => handle;
        public Vector2 Size => new(handle->w, handle->h);

        public void Upload(int x, int y, Pixels pixels, int firstRow, int rows)
        {
            // Rewrites the caller's pixels, so each row should be uploaded only once.
            for (int row = firstRow; straightAlpha && row < firstRow + rows; row++)
                Straighten(MemoryMarshal.AsBytes(pixels.Row(row)));

            var place = new SDL_Rect { x = x, y = y + firstRow, w = pixels.Width, h = rows };
            fixed (uint* data = pixels.Row(firstRow))
                SDL_UpdateTexture(handle, &place, (nint)data, pixels.Stride * sizeof(uint));
        }

        public void Dispose() => SDL_DestroyTexture(handle);

        static void Straighten(Span<byte> bytes)
        {
            for (int i = 0; i < bytes.Length; i += 4)
            {
                // Alpha 0 would divide by zero and 255 changes nothing, so both are skipped. A
                // channel of 64 at alpha 128 becomes 127.
                for (int channel = 0, alpha = bytes[i + 3]; alpha is > 0 and < 255 && channel < 3; channel++)
                    bytes[i + channel] = (byte)Math.Min(255, bytes[i + channel] * 255 / alpha);
            }
        }
    }
}
