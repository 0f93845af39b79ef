using System.Runtime.InteropServices;

namespace Grellhaven.Desktop;

/// <summary>Work that nobody waits for.</summary>
static class Background
{
    /// <summary>
    /// Lets the window's own threads go first on a busy machine. Where the screen is drawn in software, presenting a frame takes
    /// several cores for a few milliseconds, and a frame should not wait for pictures that fade in anyway.
    /// </summary>
    /// <remarks>Only for a thread of our own: a pooled one would keep it for whatever it runs next.</remarks>
    public static void GiveWay()
    {
        const int OfAThread = 0, Nicer = 5;
        if (OperatingSystem.IsLinux())
            _ = setpriority(OfAThread, gettid(), Nicer);
    }

    [DllImport("libc.so.6")]
    static extern int gettid();

    [DllImport("libc.so.6")]
    static extern int setpriority(int which, int who, int priority);
}
