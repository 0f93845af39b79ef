namespace Grellhaven;

/// <summary>The place for a third analytics service. None is connected.</summary>
public sealed class AnalyticsManager : SingerObject<AnalyticsManager>
{
    public enum AnalyticsType { Install, EnterApp, ClickBanner, ClickVideo, Score, GameTime, GameTimes, StopTimes }

    /// <summary>Does nothing.</summary>
    public void SendAnalytics(AnalyticsType type, int value) { }
}
