using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

static class Displays
{
    /// <summary>Presents the frame however long its pictures take, so that the wait is part of what is timed.</summary>
    public static void PresentWhole(this Display display)
    {
        do
            display.Present();
        while (!display.IsUpToDate);
    }
}
