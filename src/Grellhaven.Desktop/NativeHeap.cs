using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

/// <summary>Left alone, the C library of Linux holds on to freed bitmaps, and does so once for each thread.</summary>
static class NativeHeap
{
    const int MapThreshold = -3, MostArenas = -8;

    static readonly bool IsTunable = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _);

    public static void KeepSmall()
    {
        if (!IsTunable)
            return;
        _ = mallopt(MapThreshold, 256 * 1024);
        _ = mallopt(MostArenas, 2);
    }

    /// <summary>Hands back to the system what has been freed.</summary>
    public static void Trim()
    {
        if (IsTunable)
            _ = malloc_trim(0);
    }

    [DllImport("libc.so.6")]
    static extern int mallopt(int setting, int value);

    [DllImport("libc.so.6")]
    static extern int malloc_trim(nuint spare);
}
