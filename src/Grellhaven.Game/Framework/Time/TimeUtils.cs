using System.Globalization;

namespace Grellhaven;

/// <summary>The player's local clock, counted from 1 January of the year 1.</summary>
public static partial class TimeUtils
{
    /// <summary>In ticks of 100 ns.</summary>
    public static long GetCurrentTime() => Time.Local.Ticks;

    /// <summary>The clock of every stored time.</summary>
    public static long GetCurrentSecond() => GetCurrentTime() / TimeSpan.TicksPerSecond;

    /// <summary>The current second as <see cref="Data"/> keeps it.</summary>
    public static string Stamp() => GetCurrentSecond().ToString(CultureInfo.InvariantCulture);

    /// <summary>The second of a stored time stamp; 0, which is long ago, for one that is not set.</summary>
    public static long SecondOf(string stamp) => long.TryParse(stamp, CultureInfo.InvariantCulture, out long second) ? second : 0;
}
