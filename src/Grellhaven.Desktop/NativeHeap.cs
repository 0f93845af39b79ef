using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

/// <summary>Left alone, the C library of Linux holds on to freed bitmaps, and does so once for each thread.</summary>
public static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    static readonly bool IsTunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Gives the system back what the collector and the C library hold but no longer use. The collection stops the game while it
    /// runs, so it is done at two moments only: as the loading screen closes, and once every picture has been read ahead. Both
    /// leave several times the heap that the game goes on to need.
    /// </summary>
    public static void HandBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (IsTunable)
            _ = malloc_trim(0);
    }

    /// <summary>Hands what has been freed back to the system, until the result is disposed.</summary>
    public static IDisposable? KeepSmall()
    {
        if (!IsTunable)
            return null;
        _ = mallopt(MapThreshold, 256 * 1024);
        _ = mallopt(MostArenas, 2);
        return new System.Threading.Timer(static _ => malloc_trim(0), null, TrimInterval, TrimInterval);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int setting, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint spare);
}
