using static Grellhaven.Tools.Sound.Signal;

namespace Grellhaven.Tools.Sound;

/// <summary>Plays one note, which may ring a little longer than it is held.</summary>
delegate double[] Instrument(double pitch, double seconds);

/// <summary>The instruments. Every stroke differs a little, by chance that the seed fixes, and peaks at about 1.</summary>
sealed class Band(int seed)
{
    readonly Random random = new(seed);

    public double Between(double low, double high) => low + (high - low) * random.NextDouble();

    public double[] Guitar(double pitch, double seconds) => Pluck(pitch, seconds + 0.12, ring: 2.6, pick: 0.17, mellow: 1.35, damping: 0.4);

    /// <summary>A steel string picked by the bridge.</summary>
    public double[] Twang(double pitch, double seconds) => Pluck(pitch, seconds + 0.15, ring: 4, pick: 0.09, mellow: 1.1, damping: 0.3);

    public double[] Banjo(double pitch, double seconds) => Pluck(pitch, seconds + 0.2, ring: 0.9, pick: 0.11, mellow: 1, damping: 0.25);

    public double[] Bass(double pitch, double seconds) =>
        Pluck(pitch, seconds + 0.06, ring: 2, pick: 0.22, mellow: 1.5, damping: 0.5).LowPass(750).Fade(0.006, 0);

    public double[] Whistle(double pitch, double seconds)
    {
        var tone = Glide(seconds + 0.05, Sung(pitch, scoop: 0.05, vibrato: 0.011), phase => Math.Sin(phase) + 0.04 * Math.Sin(2 * phase));
        var breath = Noise(seconds + 0.05).BandPass(pitch, 9);
        for (int i = 0; i < tone.Length; i++)
            tone[i] += 0.35 * breath[i];
        return tone.Decay(10).Fade(0.035, 0.05 + seconds / 5);
    }

    /// <summary>A mouth organ's reed.</summary>
    public double[] Reed(double pitch, double seconds) =>
        Glide(seconds + 0.04, Sung(pitch, scoop: 0.03, vibrato: 0.005), phase => Math.Sin(phase + 1.5 * Math.Sin(phase) + 0.5 * Math.Sin(2 * phase)))
            .LowPass(3200).Decay(12).Fade(0.03, 0.04 + seconds / 6);

    public double[] Chime(double pitch, double seconds) => Struck(pitch, seconds + 0.6, (1, 0.8, 1), (2, 0.15, 0.6), (4.07, 0.08, 0.25));

    /// <summary>The mission's bell, with the minor third that makes it gloomy.</summary>
    public double[] Bell(double pitch) =>
        Struck(pitch, 4, (0.5, 0.2, 1), (1, 0.3, 0.9), (1.004, 0.12, 0.9), (1.19, 0.2, 0.7), (1.5, 0.08, 0.5), (2, 0.25, 0.5), (3.01, 0.1, 0.3));

    public double[] Coin(double pitch) =>
        Struck(pitch, Between(0.2, 0.3), (1, 0.6, 1), (1.006, 0.2, 0.8), (Between(1.68, 1.76), 0.22, 0.6), (Between(2.3, 2.4), 0.12, 0.4), (3.9, 0.04, 0.2));

    /// <summary>A knock on hollow wood.</summary>
    public double[] Block(double pitch, double ring = 0.08)
    {
        var knock = Struck(pitch, ring, (1, 0.7, 1), (1.58, 0.3, 0.6), (2.63, 0.18, 0.35));
        var grain = Noise(ring).BandPass(pitch * 2, 1.2).Decay(ring / 3).Fade(0.001, 0);
        return [.. knock.Zip(grain, (a, b) => a + 0.9 * b)];
    }

    /// <summary>A drum skin, whose pitch drops as it slackens.</summary>
    public double[] Drum(double pitch, double ring) =>
        Glide(ring, t => pitch * (1 + 0.9 * Math.Exp(-t / 0.022))).Decay(ring).Fade(0.002, 0.01);

    public double[] Brush(double ring, double attack = 0.004) =>
        Noise(ring).BandPass(Between(3000, 3800), 0.8).LowPass(7000).Decay(ring).Fade(attack, 0.01).Normalize();

    /// <summary>A puff of noise below <paramref name="cutoff"/>: powder, dust or a blow.</summary>
    public double[] Puff(double cutoff, double ring) => Noise(ring).LowPass(cutoff).Decay(ring).Fade(0.0015, 0.01).Normalize();

    public double[] Noise(double seconds) => Generate(seconds, _ => Between(-1, 1));

    // Slides up into the note; the vibrato comes in only once the note is held.
    Func<double, double> Sung(double pitch, double scoop, double vibrato)
    {
        double speed = Math.Tau * Between(5.2, 5.9);
        return t => pitch * (1 - scoop * Math.Exp(-t / 0.025) + vibrato * Math.Clamp((t - 0.15) / 0.3, 0, 1) * Math.Sin(speed * t));
    }

    // A string is a delay one period long that loses its overtones on every round. It is picked at the fraction `pick` of its length.
    double[] Pluck(double pitch, double seconds, double ring, double pick, double mellow, double damping)
    {
        double period = Rate / pitch;
        var line = new double[(int)(period - damping - 0.5)];
        pick *= Between(0.9, 1.1);
        for (int k = 1; k <= 28 && k * pitch < 7000; k++)
        {
            var partial = Complex.FromPolarCoordinates(Math.Sin(Math.PI * k * pick) / Math.Pow(k, mellow), Between(0, Math.Tau));
            var turn = Complex.FromPolarCoordinates(1, Math.Tau * k / line.Length);
            for (int i = 0; i < line.Length; i++, partial *= turn)
                line[i] += partial.Imaginary;
        }
        line.Normalize();

        // An all-pass filter supplies the fraction of a sample that the delay lacks; without it high notes are out of tune.
        double fraction = period - damping - line.Length, tuning = (1 - fraction) / (1 + fraction);
        double loss = Math.Pow(DecayStep(ring), period), last = line[^1], lastDamped = last, tuned = last;
        var samples = new double[Count(seconds)];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == line.Length ? 0 : at + 1)
        {
            samples[i] = line[at];
            double damped = loss * (samples[i] + damping * (last - samples[i]));
            line[at] = tuned = tuning * (damped - tuned) + lastDamped;
            (last, lastDamped) = (samples[i], damped);
        }
        return samples.Fade(0.002, Math.Min(0.12, seconds / 2));
    }
}
