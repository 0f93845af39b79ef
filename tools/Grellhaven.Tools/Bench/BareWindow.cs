/*
 * Draws three full-screen layers a frame, as a yardstick for the game's time and memory. Measure
 * opens a window of its own and reads the process's resident memory after a run of frames, while
 * FrameTrial builds an instance on the game's window and calls Frame in between the game's frames.
 * An instance owns its textures but not the window, so it must be disposed before the window is.
 */
using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

/// <summary>What the game is held against: a window that draws three full-screen layers and nothing else.</summary>
sealed class BareWindow : IDisposable
{
    public const string Memory = "memory";

    const int Layers = 3, Width = (int)Canvas.Width, Height = (int)Canvas.Height, SettlingFrames = 300;

    readonly GameWindow window;
    readonly ITexture[] layers = new ITexture[Layers];

    public BareWindow(GameWindow window)
    {
        this.window = window;
        // By reference, so that each new texture lands in the array itself.
        foreach (ref var layer in layers.AsSpan())
        {
            using var pixels = Pixels.Paint(new Rect(0, 0, Width - 2, Height - 2), 1, canvas => canvas.Clear(0x80C08040));
            layer = window.Gpu.CreateTexture(Width, Height);
            layer.Upload(0, 0, pixels, 0, pixels.Height);
        }
    }

    public static Readings Measure()
    {
        using var window = new GameWindow(followsMonitor: false);
        using var bare = new BareWindow(window);
        window.Show();
        for (int frame = 0; frame < SettlingFrames; frame++)
            bare.Frame();
        var readings = new Readings { [Memory] = Readings.Resident };
        readings.Notes.Add($"The bare window's resident memory: {Readings.ResidentParts()}. The mapped files that hold the most:");
        readings.Notes.AddRange(Readings.LargestMappedFiles(8).Select(line => $"  {line}"));
        return readings;
    }

    /// <returns>The milliseconds that it took.</returns>
    public double Frame()
    {
        double start = Readings.Now;
        window.Clear();
        foreach (var layer in layers)
            window.Gpu.Draw(layer, [Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1)], [0, 1, 2, 0, 2, 3]);
        window.Present();
        return Readings.Now - start;

        // Maps 0 to 1 onto screen and texture alike: Corner(1, 0) lies at x = Width, y = 0 with u
        // = 1.
        static Vertex Corner(float u, float v) => new(new(u * Width, v * Height), Vector4.One, new(u, v));
    }

    public void Dispose() => Array.ForEach(layers, layer => layer.Dispose());
}
