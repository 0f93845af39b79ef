using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

static class Displays
{
    /// <summary>Opens the window, and waits for the reading of pictures that a game does in its first seconds.</summary>
    public static void WarmUp(this Display display)
    {
        using var empty = Driver.Bare();
        display.PresentWhole();
        display.ReadingAhead.Wait();
    }

    /// <summary>Presents the frame however long its pictures take, so that the wait is part of what is timed.</summary>
    public static void PresentWhole(this Display display)
    {
        do
            display.Present();
        while (!display.IsUpToDate);
    }
}
