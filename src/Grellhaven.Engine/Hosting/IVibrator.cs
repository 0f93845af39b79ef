namespace Grellhaven.Engine;

/// <summary>A phone's vibration motor.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration in turn.</param>
    /// <param name="repeat">The index from which the pattern repeats; -1 plays it once.</param>
    void Vibrate(long[] pattern, int repeat);

    void Cancel();
}
