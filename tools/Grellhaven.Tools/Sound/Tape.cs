namespace Grellhaven.Tools.Sound;

/// <summary>One clip as it is recorded. On a loop, whatever rings past the end comes round to the start, so there is no seam.</summary>
sealed class Tape(double seconds, bool loop = false)
{
    // Delays in samples, all prime so that their echoes do not pile up on one pitch.
    static readonly int[] Walls = [1049, 1237, 1439, 1663, 1871, 2083], Diffusers = [499, 317, 131];

    readonly double[] samples = new double[Signal.Count(seconds)];

    public Tape Add(double at, double[] sound, double gain = 1)
    {
        int position = Signal.Count(at);
        if (loop)
            position = (position + samples.Length) % samples.Length;
        foreach (double sample in sound)
        {
            if (position >= samples.Length)
            {
                if (!loop)
                    break;
                position = 0;
            }
            samples[position++] += sample * gain;
        }
        return this;
    }

    /// <summary>Adds a room that rings for <paramref name="ring"/> seconds to all that is on the tape so far.</summary>
    public Tape Room(double ring, double gain)
    {
        var dry = new double[samples.Length + Signal.Count(ring * 1.5)];
        samples.CopyTo(dry, 0);
        dry.HighPass(220).LowPass(4500);

        var wet = new double[dry.Length];
        foreach (int delay in Walls)
        {
            var line = new double[delay];
            double feedback = Math.Pow(Signal.DecayStep(ring), delay), dulled = 0;
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                wet[i] += line[at];
                dulled += 0.6 * (line[at] - dulled);
                line[at] = dry[i] + dulled * feedback;
            }
        }
        foreach (int delay in Diffusers)
        {
            var line = new double[delay];
            for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
            {
                double entering = wet[i] + 0.6 * line[at];
                (wet[i], line[at]) = (line[at] - 0.6 * entering, entering);
            }
        }
        return Add(0, wet, gain / Walls.Length);
    }

    /// <summary>The finished clip, with its highest sample at <paramref name="peakDb"/> dBFS.</summary>
    public short[] Master(double peakDb)
    {
        if (!loop)
            samples.HighPass(30).Fade(0.0005, Math.Min(seconds / 4, 0.25));
        samples.Normalize(short.MaxValue * Math.Pow(10, peakDb / 20));
        return Array.ConvertAll(samples, sample => (short)Math.Round(sample));
    }
}
