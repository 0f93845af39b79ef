using System.Globalization;

namespace Grellhaven.Engine;

/// <summary>How one channel of a bone changes during an animation. docs/art.md describes the notation.</summary>
abstract class Curve
{
    public abstract float At(float time, float length);

    public static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    public static Curve Parse(string[] words) => words[0] switch
    {
        "wave" => new Wave([.. words[1..].Select(Number)]),
        "linear" or "step" => new Keys(words[0], words[1..]),
        _ => new Keys("smooth", words),
    };

    sealed class Wave(float[] numbers) : Curve
    {
        readonly float amplitude = numbers[0], phase = numbers.ElementAtOrDefault(1);
        readonly float cycles = numbers.Length > 2 ? numbers[2] : 1, centre = numbers.ElementAtOrDefault(3);

        public override float At(float time, float length) => centre + amplitude * MathF.Sin(MathF.Tau * (cycles * time / length + phase));
    }

    sealed class Keys(string mode, string[] pairs) : Curve
    {
        readonly float[] times = [.. pairs.Select(pair => Number(pair.Split(':')[0]))];
        readonly float[] values = [.. pairs.Select(pair => Number(pair.Split(':')[1]))];
        readonly bool isStep = mode == "step", isLinear = mode == "linear";

        // The tangents between the ends depend only on the keys, and are asked for at every frame of every figure; those at the ends
        // depend on the animation's length too, which differs between the animations that share a curve. Worlds on other threads
        // may work them out as well, to the same end.
        float[]? inner;

        public override float At(float time, float length)
        {
            if (time <= times[0])
                return values[0];
            if (time >= times[^1])
                return values[^1];

            int i = 0;
            while (times[i + 1] <= time)
                i++;
            float span = times[i + 1] - times[i], u = (time - times[i]) / span;
            if (isStep)
                return values[i];
            if (isLinear)
                return float.Lerp(values[i], values[i + 1], u);
            return float.Lerp(values[i], values[i + 1], u * u * (3 - 2 * u))
                + span * u * (1 - u) * ((1 - u) * TangentAt(i, length) - u * TangentAt(i + 1, length));
        }

        float TangentAt(int key, float length)
        {
            if (key == 0 || key == times.Length - 1)
                return Tangent(key, length);
            return (inner ??= [.. Enumerable.Range(0, times.Length).Select(each => each == 0 || each == times.Length - 1 ? 0 : Tangent(each, 0))])[key];
        }

        // The harmonic mean of the slopes on both sides never overshoots. The ends join up when the curve is a closed loop.
        float Tangent(int key, float length)
        {
            bool isEnd = key == 0 || key == times.Length - 1;
            if (isEnd && (values[0] != values[^1] || times[0] != 0 || times[^1] != length))
                return 0;
            float before = Slope(isEnd ? times.Length - 2 : key - 1), after = Slope(isEnd ? 0 : key);
            return before * after > 0 && float.IsFinite(before * after) ? 2 * before * after / (before + after) : 0;
        }

        float Slope(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
    }
}
