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
