namespace Grellhaven.Engine;

/// <summary>Reads the engine's line-based files: words between spaces, with comments from "#" to the end of the line.</summary>
static class TextLines
{
    public readonly record struct Line(string File, int Number, string[] Words);

    public static IEnumerable<Line> Read(string file) => File.ReadLines(file)
        .Select((text, index) => new Line(file, index + 1, text.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)))
        .Where(line => line.Words.Length > 0);
}
