using Grellhaven.Tools.Content;

namespace Grellhaven.Tools.Playthrough;

/// <summary>Where a playthrough ends at the latest, and how finely it is played.</summary>
/// <param name="GivesUp">Whether a level that has stopped the player ends it.</param>
public sealed record Limits(int LastLevel = Balance.Levels, double Hours = 120, bool GivesUp = true, float FramesPerSecond = 20)
{
    public bool AreReachedBy(Diary diary) => diary.Level > LastLevel || diary.Seconds >= Hours * 3600 || (GivesUp && diary.IsStopped);
}
