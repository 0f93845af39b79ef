namespace Grellhaven.Engine;

/// <summary>Draws from the current world's seeded random source.</summary>
public static class Rng
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; <paramref name="min"/> when there is no room.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * (float)World.Current.Random.NextDouble();
}
