using System.Globalization;

namespace Grellhaven.Tools;

/// <summary>One measurement beside what it must reach.</summary>
public sealed record Figure(string Name, string Measured, string Target, bool IsMet);

/// <summary>What a tool has measured: printed as a table, and the reason for its exit code.</summary>
public sealed class Figures
{
    readonly List<Figure> rows = [];

    public IReadOnlyList<Figure> Rows => rows;
    public IEnumerable<Figure> Missed => rows.Where(row => !row.IsMet);

    public void Add(string name, string measured, string target, bool isMet) => rows.Add(new(name, measured, target, isMet));

    public void AtMost(string name, double measured, double limit, string unit = "") =>
        Add(name, Amount(measured, unit), $"at most {Amount(limit, unit)}", measured <= limit);

    public void AtLeast(string name, double measured, double limit, string unit = "") =>
        Add(name, Amount(measured, unit), $"at least {Amount(limit, unit)}", measured >= limit);

    public void Between(string name, double measured, double low, double high, string unit = "") =>
        Add(name, Amount(measured, unit), $"{Amount(low)} to {Amount(high, unit)}", measured >= low && measured <= high);

    /// <summary>A number with as many decimals as its size deserves, and its unit.</summary>
    public static string Amount(double number, string unit = "") =>
        $"{number.ToString(Math.Abs(number) switch { >= 100 => "#,0", >= 10 => "0.#", _ => "0.##" }, CultureInfo.InvariantCulture)} {unit}".TrimEnd();

    /// <summary>Prints the table.</summary>
    /// <returns>The exit code: 1 if any figure misses.</returns>
    public int Report(TextWriter? output = null)
    {
        output ??= Console.Out;
        Figure[] lines = [new("Figure", "Measured", "Must reach", IsMet: true), .. rows];
        var (name, measured, target) = (lines.Max(l => l.Name.Length), lines.Max(l => l.Measured.Length), lines.Max(l => l.Target.Length));
        foreach (var (index, line) in lines.Index())
        {
            string verdict = index == 0 ? "" : line.IsMet ? "ok" : "MISSED";
            output.WriteLine($"{line.Name.PadRight(name)}   {line.Measured.PadLeft(measured)}   {line.Target.PadRight(target)}   {verdict}".TrimEnd());
        }

        int missed = Missed.Count();
        output.WriteLine(missed == 0 ? $"All {rows.Count} figures are met." : $"Missed: {missed} of {rows.Count}.");
        return missed == 0 ? 0 : 1;
    }
}
