using System.Diagnostics;

namespace Grellhaven.Tools.Bench;

/// <summary>The numbers that a trial hands from its process to the bench.</summary>
sealed class Readings : Dictionary<string, double>
{
    public const double Megabyte = 1024 * 1024;

    /// <summary>Milliseconds on a clock that all processes share.</summary>
    public static double Now => Stopwatch.GetTimestamp() * 1000.0 / Stopwatch.Frequency;

    /// <summary>The megabytes that this process has resident.</summary>
    public static double Resident => Environment.WorkingSet / Megabyte;

    /// <summary>What the resident memory is made of: the process's own pages, pages of mapped files, shared pages and the managed heap.</summary>
    public static string ResidentParts()
    {
        var status = File.Exists("/proc/self/status") ? File.ReadLines("/proc/self/status").ToList() : [];
        string Part(string key) => status.FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal)) is { } line
            ? $"{Kilobytes(line[(key.Length + 1)..]) / 1024.0:0} MB"
            : "unknown";
        var heap = GC.GetGCMemoryInfo();
        return $"{Part("RssAnon")} of its own, {Part("RssFile")} of mapped files, {Part("RssShmem")} shared; " +
            $"the managed heap holds {heap.HeapSizeBytes / Megabyte:0} MB in {heap.TotalCommittedBytes / Megabyte:0} MB committed; " +
            $"{System.Runtime.JitInfo.GetCompiledMethodCount():N0} methods were compiled here, of {System.Runtime.JitInfo.GetCompiledILBytes() / 1024:N0} KB of code; " +
            $"the painter's caches hold {SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte:0.0} MB of resources and {SkiaSharp.SKGraphics.GetFontCacheUsed() / Megabyte:0.0} MB of glyphs";
    }

    /// <summary>The mapped files that hold the most resident memory, largest first.</summary>
    public static IEnumerable<string> LargestMappedFiles(int count)
    {
        if (!File.Exists("/proc/self/smaps"))
            yield break;
        var sizes = new Dictionary<string, long>();
        string? file = null;
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Contains('-'))
            {
                string[] fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                file = fields.Length == 6 && fields[5].StartsWith('/') ? fields[5] : null;
            }
            else if (file is not null && line.StartsWith("Rss:", StringComparison.Ordinal))
                sizes[file] = sizes.GetValueOrDefault(file) + Kilobytes(line[4..]);
        }
        foreach (var (path, size) in sizes.OrderByDescending(pair => pair.Value).Take(count))
            yield return $"{size / 1024.0,6:0.0} MB  {Path.GetFileName(path)}";
    }

    static long Kilobytes(string field) => long.Parse(field.Trim().Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    /// <summary>Lines that explain the numbers, for the report.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>The numbers on the first line, then the notes.</summary>
    public static Readings Read(TextReader input)
    {
        if (input.ReadLine() is not { Length: > 0 } numbers)
            return [];
        var readings = Json.Read<Readings>(numbers);
        for (string? line; (line = input.ReadLine()) is not null;)
            readings.Notes.Add(line);
        return readings;
    }

    public void Write(TextWriter output)
    {
        output.WriteLine(Json.Write(this));
        Notes.ForEach(output.WriteLine);
    }
}
