namespace Grellhaven;

/// <summary>Bezier curves, for the paths of flying rewards.</summary>
public static class Bezier
{
    /// <summary>Samples the curve of the first <paramref name="count"/> points at every <paramref name="step"/>, and ends on the last of them.</summary>
    public static Vector2[] draw_bezier_curves(Vector2[] points, int count, float step)
    {
        List<Vector2> samples = [bezier_interpolation_func(0, points, count)];
        for (float t = step; count >= 2 && t <= 1; t += step)
            samples.Add(bezier_interpolation_func(t, points, count));
        return [.. samples, points[count - 1]];
    }

    public static Vector2 bezier_interpolation_func(float t, Vector2[] points, int count)
    {
        var sum = Vector2.Zero;
        for (int i = 0; i < count; i++)
            sum += calc_combination_number(count - 1, i) * MathF.Pow(1 - t, count - 1 - i) * MathF.Pow(t, i) * points[i];
        return sum;
    }

    /// <summary>The binomial coefficient.</summary>
    public static ulong calc_combination_number(int n, int k)
    {
        ulong result = 1;
        for (int i = 1; i <= k; i++)
            result = result * (ulong)(n - k + i) / (ulong)i;
        return result;
    }
}
