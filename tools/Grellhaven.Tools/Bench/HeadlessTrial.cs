namespace Grellhaven.Tools.Bench;

/// <summary>Eight hours on the street without a window, at 60 frames a second: how fast they pass, and whether memory grows.</summary>
static class HeadlessTrial
{
    const string Speed = "speed", FirstHeap = "first", LastHeap = "last";
    const int Hours = 8, SecondsAnHour = 3600;

    // Pools, caches and the log fill up in the first hour; after it the heap may only wobble.
    const double Wobble = 1.05;

    public static Readings Measure(int seed)
    {
        using var game = Driver.Launch(Scenes.Options(seed));
        List<double> heaps = [];
        double start = Readings.Now;
        for (int hour = 1; hour <= Hours; hour++)
        {
            for (int minute = 0; minute < 60; minute++)
            {
                if (game.CanTap(game.Street.clickBtn))
                    Scenes.Street(game);
                game.Wait((float)((hour - 1) * SecondsAnHour + (minute + 1) * 60 - game.World.UnscaledNow));
            }
            heaps.Add(GC.GetTotalMemory(forceFullCollection: true) / Readings.Megabyte);
            Console.Error.WriteLine($"  hour {hour}: heap {heaps[^1]:0.00} MB, resident {Readings.Resident:0} MB");
        }
        return new() { [Speed] = Hours * SecondsAnHour * 1000 / (Readings.Now - start), [FirstHeap] = heaps[0], [LastHeap] = heaps[^1] };
    }

    public static void Judge(Figures figures, Readings got)
    {
        var (first, last) = (got[FirstHeap], got[LastHeap]);
        figures.Add($"heap after {Hours} headless hours", Figures.Amount(last, "MB"), $"within 5 % of {Figures.Amount(first, "MB")} after one", last <= first * Wobble);
        figures.AtLeast("headless play", got[Speed], 500, "× real time");
    }
}
