using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>Where the host's share of the frames since it was last taken went, in milliseconds, and which pictures were not ready.</summary>
public struct FrameCosts
{
    /// <summary>Blocked until the rasterisers delivered pictures that would be seen.</summary>
    public double Waiting;

    /// <summary>Rasterising glyphs, which is done on the spot.</summary>
    public double Lettering;

    /// <summary>Handing pictures that have arrived to textures.</summary>
    public double Uploading;

    /// <summary>Finding what is seen and batching it for the window.</summary>
    public double Drawing;

    /// <summary>Clearing the window and handing it the frame.</summary>
    public double Presenting;

    /// <summary>How many pictures the frames would have shown but had not ready, and the largest of them.</summary>
    public int Unready;

    public Picture? LargestUnready;

    internal static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
