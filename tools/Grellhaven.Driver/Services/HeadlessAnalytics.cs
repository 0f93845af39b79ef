namespace Grellhaven;

/// <summary>Keeps the latest events of both analytics services in memory.</summary>
public sealed class HeadlessAnalytics : AnalyticsJournal
{
    const int Kept = 1000;

    public Queue<AnalyticsEvent> Events { get; } = new();

    /// <summary>The values sent with the events of a name, oldest first; those of one event are joined by commas.</summary>
    public List<string> Values(string name) => [.. Events.Where(report => report.Name == name).Select(report => string.Join(',', report.Values.Values))];

    protected override void Record(AnalyticsEvent report)
    {
        Events.Enqueue(report);
        if (Events.Count > Kept)
            Events.Dequeue();
    }
}
