/*
 * Divides local clock ticks into running totals of whole units, dropping the remainder.
 */
namespace Grellhaven;

public static partial class TimeUtils
{
    public static long GetCurrentMinute() => GetCurrentTime() / TimeSpan.TicksPerMinute;

    /// <summary>
    /// Not the hour of day: 01:30 on 2 January of year 1 gives 25.
    /// </summary>
    public static long GetHour() => GetCurrentTime() / TimeSpan.TicksPerHour;

    public static long GetDay() => GetCurrentTime() / TimeSpan.TicksPerDay;
}
