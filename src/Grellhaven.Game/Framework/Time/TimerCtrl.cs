namespace Grellhaven;

/// <summary>Deadlines on the local clock, and durations as text. All values are whole seconds.</summary>
public sealed partial class TimerCtrl : SingerComponent<TimerCtrl>
{
    public static bool TimeExpired(long startTime, int prescription) => TimeUtils.GetCurrentSecond() - startTime >= prescription;

    /// <summary>The seconds left, and never less than 0.</summary>
    public static float TimeRemainingSeconds(long startTime, long prescription) => Math.Max(startTime + prescription - TimeUtils.GetCurrentSecond(), 0);

    /// <summary>The time left as hh:mm:ss, or with <paramref name="flag"/> as mm:ss, which drops whole hours.</summary>
    public static string TimeRemainingSecondsText(long startTime, long prescription, bool flag)
    {
        string text = TimeString((int)TimeRemainingSeconds(startTime, prescription));
        return flag ? text[^"mm:ss".Length..] : text;
    }

    /// <summary>A duration as hh:mm:ss. The hours do not wrap.</summary>
    public static string TimeString(int time) => FormattableString.Invariant($"{time / 3600:00}:{time / 60 % 60:00}:{time % 60:00}");
}
