/*
 * Times the game's frames in three places and sets them against bare frames drawn in the same
 * window. Play hands Frame to the driver as its RunFrame, so the frames that the game runs pass
 * through it and leave their figures in the shared fields. Time empties those fields after a
 * warm-up and condenses them into readings; Rest looks at the allocation of one frame at a time.
 * Judge works later, in the parent process, on readings that the trial printed.
 */
using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

/// <summary>What a frame costs on the street, in a fight and on the map. Frames of the bare window run in between, under the same load.</summary>
sealed class FrameTrial(Display display, BareWindow bare)
{
    const int WarmingSeconds = 3, Seconds = 10, BareFramesASecond = 20, RestingFrames = 400;

    /// <summary>
    /// These words begin the keys of the readings, so Play must pass the same ones to Time and Rest
    /// or Judge looks for keys that were not written.
    /// </summary>
    static readonly string[] Places = ["street", "fight", "map"];

    /// <summary>The game's own work in a frame, and what may have made it slow.</summary>
    readonly record struct Work(double Stepping, double Listing, long Allocated, int Collections)
    {
        public double Total => Stepping + Listing;
    }

    /// <summary>
    /// Frame adds to both lists in step, also while the map opens or the game rests, so they mean
    /// one place only after Time has cleared them.
    /// </summary>
    readonly List<Work> works = [];
    readonly List<double> wholes = [];
    readonly Readings readings = [];
    int mostCalls;
    /// <summary>
    /// The latest frame's bytes only; Rest must read it before another frame runs.
    /// </summary>
    long allocated;

    public static Readings Measure(int seed)
    {
        using var display = new Display(Repository.Assets, followsMonitor: false);
        using var bare = new BareWindow(display.Window);
        display.WarmUp();
        return new FrameTrial(display, bare).Play(seed);
    }

    public static void Judge(Figures figures, Readings got)
    {
        foreach (string place in Places)
        {
            // The limit moves with the machine: a bare median of 1.5 ms allows a whole frame of 3
            // ms.
            var (whole, bare) = (got[$"{place} whole"], got[$"{place} bare"]);
            figures.Add($"whole frame, median: {place}", Figures.Amount(whole, "ms"), $"at most 2 × {Figures.Amount(bare, "ms")}", whole <= 2 * bare);
        }
        foreach (string place in Places)
        {
            figures.AtMost($"the game's own work, median: {place}", got[$"{place} work"], 0.5, "ms");
            figures.AtMost($"the game's own work, 99th percentile: {place}", got[$"{place} work 99"], 2, "ms");
        }
        figures.AtMost("draw calls on the main screen, at worst", got["street calls"], 30);
        foreach (string place in Places)
            figures.AtMost($"allocation in a quiet frame, worst of {got[$"{place} quiet"]}: {place}", got[$"{place} bytes"], 0, "bytes");
    }

    /// <summary>The bare window's frames, drawn under the same load as the game's.</summary>
    public static string DescribeBare(Readings got) =>
        "bare window's frames, median: " + string.Join(", ", Places.Select(place => $"{Figures.Amount(got[$"{place} bare"], "ms")} beside the {place}"));

    /// <summary>Changes whenever something is spawned, shown, hidden, paid or rewritten, be it a label, the store or the log file.</summary>
    static int Fingerprint(World world)
    {
        // HashCode is seeded anew in each process, so fingerprints can be compared only within one
        // run. The order of the components counts too.
        var hash = new HashCode();
        hash.Add(world.Store.Revision);
        // A line added to the log shows as a greater length, without reading the file.
        hash.Add(new FileInfo(ErrorCatch.Instance.path!).Length);
        foreach (var component in world.Root.GetAllBelow<Component>())
            hash.Add((component, (component as Label)?.Text));
        return hash.ToHashCode();
    }

    Readings Play(int seed)
    {
        using var game = Driver.Launch(Scenes.Options(seed) with { RunFrame = Frame });
        Time("street", game, Scenes.Street);
        Rest("street", game.EmptyStreet());

        game.OpenMap();
        Time("map", game, Scenes.Map);
        Rest("map", game);

        // A second game on another save, while the first stays open until Play returns. The boss's
        // 10,000 hits and 600 seconds are meant to outlast both the timing and the rest.
        using var fighter = Driver.Launch(Scenes.Options(seed, Saves.MapComplete) with { RunFrame = Frame });
        Time("fight", fighter.SetBossHealth(hits: 10_000, seconds: 600).EnterFight(), Scenes.Fight);
        Rest("fight", fighter);
        // BenchCommand finds this note by its "window:" prefix and lists it with what the bench
        // ran on.
        readings.Notes.Insert(0, $"window: {display.Window.Description}");
        return readings;
    }

    void Frame(World world, float seconds)
    {
        // Counts this thread's allocations only; what other threads allocate stays out.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        double start = Readings.Now;
        display.Window.Poll(world);
        display.Update(world, seconds);
        var (stepping, listing) = display.LastUpdate;
        // Read before presenting, so a collection during the presenting is not put down to the
        // game's own work, although the bytes below do include presenting.
        int collected = GC.CollectionCount(0) - collections;
        display.PresentWhole();
        double end = Readings.Now;
        // Taken before the lists grow, so that the bench's own bookkeeping is not counted as the
        // game's.
        allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        works.Add(new(stepping, listing, allocated, collected));
        wholes.Add(end - start);

        // The game does in the time that a paced frame leaves over what it left for then.
        world.RunIdle();
        mostCalls = Math.Max(mostCalls, display.Renderer.DrawCalls);
    }

    void Time(string place, Driver game, Action<Driver> playSecond)
    {
        Console.Error.WriteLine($"  {place}");
        for (int second = 0; second < WarmingSeconds; second++)
            playSecond(game);

        // Drops the warm-up's frames, whose first-time costs would distort the percentiles and the
        // worst count of draw calls.
        works.Clear();
        wholes.Clear();
        mostCalls = 0;
        List<double> bares = [];
        for (int second = 0; second < Seconds; second++)
        {
            playSecond(game);
            // Twenty bare frames after each played second make 200 a place. They bypass Frame, so
            // they enter neither works nor wholes.
            bares.AddRange(Enumerable.Range(0, BareFramesASecond).Select(_ => bare.Frame()));
        }
        (readings[$"{place} whole"], readings[$"{place} bare"]) = (Readings.Percentile(wholes, 50), Readings.Percentile(bares, 50));
        var totals = works.Select(work => work.Total).ToList();
        (readings[$"{place} work"], readings[$"{place} work 99"]) = (Readings.Percentile(totals, 50), Readings.Percentile(totals, 99));
        readings[$"{place} calls"] = mostCalls;
        readings.Notes.Add(Explain(place));
    }

    /// <summary>What the slowest hundredth of the frames' own work had in common.</summary>
    string Explain(string place)
    {
        // One frame in a hundred, but at least one: 600 frames give 6, and 80 give 1.
        var slowest = works.OrderByDescending(work => work.Total).Take(Math.Max(1, works.Count / 100)).ToList();
        double Median(Func<Work, double> of) => Readings.Percentile(slowest.Select(of), 50);
        double All(Func<Work, double> of) => Readings.Percentile(works.Select(of), 50);
        return $"{place,-6} own work, median frame: stepping {All(work => work.Stepping):0.00} ms, listing {All(work => work.Listing):0.00} ms\n"
            + $"{place,-6} own work, slowest {slowest.Count} of {works.Count} frames: stepping {Median(work => work.Stepping):0.00} ms and listing "
            + $"{Median(work => work.Listing):0.00} ms at their median, {slowest.Count(work => work.Collections > 0)} collected garbage; "
            + $"{works.Sum(work => work.Collections)} collections in all, {Readings.Percentile(works.Select(work => (double)work.Allocated), 50) / 1024:0.0} KB allocated in the median frame";
    }

    /// <summary>Leaves the game alone, and looks at what is allocated in the frames that bring nothing new.</summary>
    void Rest(string place, Driver game)
    {
        // Lets what the timed play set going die down first.
        game.Wait(WarmingSeconds);
        List<long> quiet = [];
        for (int frame = 0; frame < RestingFrames; frame++)
        {
            // Both fingerprints are taken outside Frame, so their own allocation does not reach
            // the measured bytes. A frame that changes the fingerprint or makes a sprite may
            // allocate and is left out; among the others the worst counts, so a single one that
            // allocates breaks Judge's limit of 0.
            var before = (Fingerprint(game.World), display.Renderer.SpritesMade);
            game.Frames(1);
            if (before == (Fingerprint(game.World), display.Renderer.SpritesMade))
                quiet.Add(allocated);
        }
        (readings[$"{place} quiet"], readings[$"{place} bytes"]) = (quiet.Count, quiet.Max());
        Console.Error.WriteLine($"    {quiet.Count(bytes => bytes > 0)} of {quiet.Count} quiet frames allocated");
    }
}
