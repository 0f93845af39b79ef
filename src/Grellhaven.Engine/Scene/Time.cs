namespace Grellhaven.Engine;

/// <summary>The current world's clocks. Spans are in seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;
    public const float LongestFrame = 1f / 3;

    /// <summary>The game time that this frame stands for.</summary>
    public static float Delta => World.Current.Delta;

    /// <summary>This frame's length whatever the time scale.</summary>
    public static float UnscaledDelta => World.Current.UnscaledDelta;

    /// <summary>Game time since the launch.</summary>
    public static double Now => World.Current.Now;

    /// <summary>The date and time on the player's clock.</summary>
    public static DateTime Local => World.Current.Host.Clock.GetLocalNow().DateTime;
}
