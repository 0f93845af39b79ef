using System.Text;

namespace Grellhaven;

/// <summary>Writes events to "analytics.jsonl" in the data folder, one a line. When the file is full, its older half goes.</summary>
public sealed class AnalyticsFile : AnalyticsJournal
{
    public const string FileName = "analytics.jsonl";
    public const int Limit = 1_000_000;

    protected override void Record(AnalyticsEvent report) => LocalFile.Use(FileName, path =>
    {
        byte[] line = Encoding.UTF8.GetBytes(Json.Write(report) + "\n");
        if (File.Exists(path) && new FileInfo(path).Length + line.Length >= Limit)
        {
            var newer = File.ReadAllBytes(path).AsSpan();
            newer = newer[Math.Max(0, newer.Length - Limit / 2)..];
            File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
        }
        File.AppendAllBytes(path, line);
    });
}
