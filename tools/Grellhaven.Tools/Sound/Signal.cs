namespace Grellhaven.Tools.Sound;

/// <summary>The building blocks of every sound. Times are in seconds and pitches in hertz; filters and envelopes work in place.</summary>
static class Signal
{
    public const int Rate = Mixer.SampleRate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double[] Generate(double seconds, Func<double, double> valueAt)
    {
        var samples = new double[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = valueAt((double)i / Rate);
        return samples;
    }

    /// <summary>A tone whose pitch follows a curve; a sine, unless <paramref name="shape"/> turns the phase into another wave.</summary>
    public static double[] Glide(double seconds, Func<double, double> pitchAt, Func<double, double>? shape = null)
    {
        shape ??= Math.Sin;
        double phase = 0;
        return Generate(seconds, t => shape(phase += Math.Tau * pitchAt(t) / Rate));
    }

    /// <summary>A struck body: partials that each die away in their own time.</summary>
    public static double[] Struck(double pitch, double ring, params (double Ratio, double Level, double Ring)[] partials)
    {
        var samples = new double[Count(ring)];
        foreach (var partial in partials.Where(partial => pitch * partial.Ratio < Rate / 3))
        {
            var turn = Complex.FromPolarCoordinates(DecayStep(ring * partial.Ring), Math.Tau * pitch * partial.Ratio / Rate);
            Complex value = partial.Level;
            for (int i = 0; i < samples.Length; i++, value *= turn)
                samples[i] += value.Imaginary;
        }
        return samples.Fade(0.001, 0.005);
    }

    /// <summary>What a sample is multiplied by at each step to fall 60 dB in <paramref name="seconds"/>.</summary>
    public static double DecayStep(double seconds) => Math.Pow(0.001, 1 / (seconds * Rate));

    public static double[] Decay(this double[] samples, double seconds)
    {
        double step = DecayStep(seconds), level = 1;
        for (int i = 0; i < samples.Length; i++, level *= step)
            samples[i] *= level;
        return samples;
    }

    public static double[] Fade(this double[] samples, double attack, double release)
    {
        int rise = Math.Min(Count(attack), samples.Length), fall = Math.Min(Count(release), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Smooth((double)i / rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Smooth((double)i / fall);
        return samples;

        static double Smooth(double x) => x * x * (3 - 2 * x);
    }

    public static double[] LowPass(this double[] samples, double cutoff) => samples.Filter(cutoff, 0.707, low: 1);

    public static double[] HighPass(this double[] samples, double cutoff) => samples.Filter(cutoff, 0.707, high: 1);

    public static double[] BandPass(this double[] samples, double centre, double q) => samples.Filter(centre, q, band: 1);

    public static double[] Normalize(this double[] samples, double peak = 1)
    {
        double highest = double.Epsilon;
        foreach (double sample in samples)
            highest = Math.Max(highest, Math.Abs(sample));
        for (int i = 0; i < samples.Length; i++)
            samples[i] = samples[i] / highest * peak;
        return samples;
    }

    // A two-pole state-variable filter, of which the caller picks one output.
    static double[] Filter(this double[] samples, double frequency, double q, double low = 0, double band = 0, double high = 0)
    {
        double g = Math.Tan(Math.PI * frequency / Rate), scale = 1 / (1 + g / q + g * g), first = 0, second = 0;
        foreach (ref double sample in samples.AsSpan())
        {
            double highs = (sample - (1 / q + g) * first - second) * scale;
            double middle = g * highs + first, lows = g * middle + second;
            (first, second) = (g * highs + middle, g * middle + lows);
            sample = low * lows + band * middle / q + high * highs;
        }
        return samples;
    }
}
