using SkiaSharp;

namespace Grellhaven.Desktop;

/// <summary>Takes pictures of the current world through the game's own renderer.</summary>
public sealed class Camera : IDisposable
{
    readonly BitmapGpu gpu = new();
    readonly DrawList list = new();
    readonly Renderer renderer;

    public Camera(FontBook fonts) => renderer = new Renderer(gpu, fonts);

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

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => renderer.Dispose();
}
