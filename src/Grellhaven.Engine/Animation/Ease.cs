namespace Grellhaven.Engine;

/// <summary>Curves from progress (0 to 1) to the share of the way covered.</summary>
public static class Ease
{
    public static float Linear(float t) => t;
    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => t * (2 - t);
    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);
    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots by a tenth and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);
}
