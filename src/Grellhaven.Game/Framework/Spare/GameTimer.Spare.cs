namespace Grellhaven;

public sealed partial class GameTimer
{
    /// <inheritdoc cref="StartTimer"/>
    public void ContinueTimer() => StartTimer();

    /// <summary>The time left as mm:ss.</summary>
    public string CountDown() => MinutesAndSeconds((int)_endTime - (int)_currentTime);

    /// <summary>The elapsed time as mm:ss.</summary>
    public string TimerToStrng() => MinutesAndSeconds((int)_currentTime);

    static string MinutesAndSeconds(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");
}
