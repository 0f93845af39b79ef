namespace Grellhaven.Tools.Content;

/// <summary>A value that runs in straight lines from point to point, and stays level beyond the first and the last.</summary>
public sealed class Ramp(params (double At, double Value)[] points)
{
    public double this[double at]
    {
        get
        {
            var next = Array.FindIndex(points, point => point.At > at);
            if (next <= 0)
                return points[next == 0 ? 0 : ^1].Value;
            var (from, to) = (points[next - 1], points[next]);
            return double.Lerp(from.Value, to.Value, (at - from.At) / (to.At - from.At));
        }
    }

    public int Rounded(double at) => (int)Math.Round(this[at], MidpointRounding.AwayFromZero);

    /// <summary>For a rising ramp: the ramp that tells where each value is reached.</summary>
    public Ramp Inverse() => new([.. points.Select(point => (point.Value, point.At))]);
}
