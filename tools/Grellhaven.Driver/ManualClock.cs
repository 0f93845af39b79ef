namespace Grellhaven;

/// <summary>The player's clock in a headless game. It moves with the frames, and when it is told to.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
