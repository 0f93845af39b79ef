/*
 * Looks the vibrator up in the current world's host on every call, so nothing is cached here and a
 * change of world takes effect at once.
 */
namespace Grellhaven;

/// <summary>The host's vibrator. Where there is none, nothing happens.</summary>
public static class Vibration
{
    const long DefaultMilliseconds = 500;

    static IVibrator? Vibrator => World.Current.Host.Vibrator;

    public static bool HasVibrator() => Vibrator is not null;

    public static void Vibrate() => Vibrator?.Vibrate(DefaultMilliseconds);

    public static void Vibrate(long milliseconds)
    {
        // Logs at error level on every call, with "Null" where the host has none.
        Log.Error(Vibrator?.ToString() ?? "Null");
        Vibrator?.Vibrate(milliseconds);
    }

    /// <inheritdoc cref="IVibrator.Vibrate(long[], int)"/>
    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator?.Cancel();
}
