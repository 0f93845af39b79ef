using System.Globalization;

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
        string allowed = ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("Cpus_allowed_list:", StringComparison.Ordinal))?.Split(':', 2)[1].Trim() ?? "?";
        yield return $"processor: {model}";
        yield return $"cores: {Environment.ProcessorCount} of {all} allowed ({allowed})";
        yield return $"load: {Load()}";
    }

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
