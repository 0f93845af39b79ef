using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Grellhaven.Tools.Bench;

/// <summary>What the bench runs on, so that runs on different machines, or held to fewer cores, can be told apart.</summary>
static class Machine
{
    /// <summary>The processor, the cores that this process may use of those there are, and how busy they are.</summary>
    public static IEnumerable<string> Describe()
    {
        string[] processors = ReadLines("/proc/cpuinfo");
        string model = processors.FirstOrDefault(line => line.StartsWith("model name", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "an unknown processor";
        int all = Math.Max(processors.Count(line => line.StartsWith("processor", StringComparison.Ordinal)), Environment.ProcessorCount);
        string allowed = AllowedList() is { Length: > 0 } list ? list : "?";
        yield return $"processor: {model}";
        yield return $"cores: {Environment.ProcessorCount} of {all} allowed ({allowed})";
        yield return $"load: {Load()}";
        yield return $"cores' speed: {CoreSpeeds()}";
    }

    /// <summary>The processor time that the host has taken back from this machine since it started, in seconds.</summary>
    /// <remarks>A virtual machine's cores run on the host's; while the host gives one to another guest, this one waits.</remarks>
    public static double Stolen()
    {
        // The eighth number after the name counts the host's hundredths of a second.
        if (ReadLines("/proc/stat") is not [var line, ..] || line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { Length: > 8 } fields)
            return 0;
        return long.TryParse(fields[8], CultureInfo.InvariantCulture, out long ticks) ? ticks / 100.0 : 0;
    }

    /// <summary>
    /// How fast each core that this process may use runs one thread of work. A virtual machine's cores may share the host's with
    /// other guests; the game's own thread is as slow as the core it happens to be given.
    /// </summary>
    public static string CoreSpeeds()
    {
        if (!OperatingSystem.IsLinux())
            return "not measured here";
        var times = new List<(int Core, double Milliseconds)>();
        foreach (int core in AllowedCores())
        {
            double best = double.MaxValue;
            var thread = new Thread(() =>
            {
                ulong mask = 1UL << core;
                try
                {
                    if (sched_setaffinity(0, sizeof(ulong), ref mask) != 0)
                        return;
                }
                catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
                {
                    return;
                }
                for (int round = 0; round < 3; round++)
                    best = Math.Min(best, TimeWork());
            });
            thread.Start();
            thread.Join();
            if (best < double.MaxValue)
                times.Add((core, best));
        }
        if (times.Count == 0)
            return "not measured here";
        var sorted = times.Select(time => time.Milliseconds).Order().ToList();
        double median = sorted[sorted.Count / 2];
        var slow = times.Where(time => time.Milliseconds > median * SlowCore).OrderByDescending(time => time.Milliseconds).ToList();
        string slowest = slow.Count == 0 ? "none of them by more than a quarter"
            : $"{slow.Count} slower by more than a quarter: " + string.Join(", ", slow.Select(time => $"core {time.Core} at {time.Milliseconds / median:0.00} ×"));
        return $"a fixed job takes {median:0.0} ms at the median of {times.Count} cores; {slowest}";
    }

    const double SlowCore = 1.25;

    /// <summary>Follows a chain through a table larger than a core's own cache, as the game walks its scene.</summary>
    static double TimeWork()
    {
        const int Length = 1 << 18;
        var next = new int[Length];
        var random = new Random(7);
        for (int i = 0; i < Length; i++)
            next[i] = i;

        // Swapped so that the chain is one loop through the whole table.
        for (int i = Length - 1; i > 0; i--)
        {
            int j = random.Next(i);
            (next[i], next[j]) = (next[j], next[i]);
        }
        long start = Stopwatch.GetTimestamp();
        int at = 0;
        long sum = 0;
        for (int step = 0; step < 2_000_000; step++)
        {
            at = next[at];
            sum += at * 31 ^ step;
        }
        GC.KeepAlive(sum);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static IEnumerable<int> AllowedCores()
    {
        foreach (string range in AllowedList().Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var ends = range.Split('-');
            if (int.TryParse(ends[0], out int first) && int.TryParse(ends[^1], out int last))
            {
                for (int core = first; core <= Math.Min(last, 63); core++)
                    yield return core;
            }
        }
    }

    /// <summary>The cores that this process may use, as the system lists them, such as "0-7,12".</summary>
    static string AllowedList() =>
        ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "";

    // Named in full: the bare name finds only the development package's stand-in, which a machine may lack.
    [DllImport("libc.so.6", SetLastError = true)]
    static extern int sched_setaffinity(int thread, nint size, ref ulong mask);

    /// <summary>The runnable threads on the machine, averaged over the last one, five and fifteen minutes.</summary>
    public static string Load() => ReadLines("/proc/loadavg") is [var line, ..] ? string.Join(" / ", line.Split(' ').Take(3)) : "?";

    static string[] ReadLines(string file)
    {
        try
        {
            return File.ReadAllLines(file);
        }
        catch (IOException)
        {
            return [];
        }
        catch (UnauthorizedAccessException)
        {
            return [];
        }
    }

    public static string Megabytes(double megabytes) => megabytes.ToString("0", CultureInfo.InvariantCulture) + " MB";
}
