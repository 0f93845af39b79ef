using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>Takes pictures of the current world through the game's own renderer.</summary>
public sealed class Camera : IDisposable
{
    static readonly SvgRasteriser rasteriser = new();

    readonly BitmapGpu gpu = new();
    readonly DrawList list = new();
    readonly Renderer renderer;

    public Camera(FontBook fonts) => renderer = new Renderer(gpu, fonts, rasteriser);

    /// <param name="scale">Pixels to one canvas unit.</param>
    /// <param name="ground">What shows where nothing is drawn; black, as in the window, unless given.</param>
    public SKBitmap Shoot(float scale = 1, SKColor? ground = null)
    {
        var bitmap = new SKBitmap((int)(Canvas.Width * scale), (int)(Canvas.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = gpu.Target = new SKCanvas(bitmap);
        canvas.Clear(ground ?? SKColors.Black);
        World.Current.Draw(list);
        renderer.Draw(list, Viewport.Fit(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void Save(string path, float scale = 1)
    {
        using var bitmap = Shoot(scale);
        SavePng(bitmap, path);
    }

    /// <summary>Saves a rectangle of the canvas, a pixel to a unit and without an alpha channel.</summary>
    public Screenshot Save(string path, Rect area)
    {
        using var whole = Shoot();
        using var piece = new SKBitmap((int)area.Size.X, (int)area.Size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(piece);
        using var image = SKImage.FromBitmap(whole);
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, Canvas.Bounds.Min.X - area.Min.X, area.Max.Y - Canvas.Bounds.Max.Y, SKSamplingOptions.Default);
        SavePng(piece, path);
        return new(piece.Width, piece.Height, [.. piece.Bytes.Where((_, index) => index % 4 != 3)]);
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => renderer.Dispose();
}
