namespace Grellhaven.Engine;

/// <summary>Adds the playing clips into one mono stream. The game starts voices; the sound device's thread calls <see cref="Mix"/>.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Just under -1 dBFS.</summary>
    public const float Ceiling = 0.88f;

    // Volume changes take about 10 ms, so that stopping a sound does not click; the limiter recovers in about 200 ms.
    const float FadeStep = 100f / SampleRate, Recovery = 5f / SampleRate;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    float limiter = 1;

    public Voice Play(AudioClip clip, bool loop, float volume)
    {
        var voice = new Voice(clip, loop, volume);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in output)
        {
            limiter = Math.Min(limiter + (1 - limiter) * Recovery, Ceiling / Math.Max(Math.Abs(sample), Ceiling));
            sample *= limiter;
        }
    }

    /// <summary>One clip as it plays.</summary>
    public sealed class Voice(AudioClip clip, bool loop, float volume)
    {
        float gain = volume;
        int position;
        bool released;

        public float Volume { get; set; } = volume;

        /// <summary>Fades the voice out and ends it.</summary>
        public void Release() => released = true;

        /// <returns>Whether there is more to come.</returns>
        internal bool AddTo(Span<float> output)
        {
            float target = released ? 0 : Volume;
            Span<short> room = stackalloc short[512];
            while (!output.IsEmpty)
            {
                if (position == clip.SampleCount)
                {
                    if (!loop)
                        return false;
                    position = 0;
                }
                var piece = room[..Math.Min(room.Length, Math.Min(output.Length, clip.SampleCount - position))];
                clip.Read(position, piece);
                for (int i = 0; i < piece.Length; i++)
                {
                    gain += Math.Clamp(target - gain, -FadeStep, FadeStep);
                    output[i] += piece[i] * gain / 32768;
                }
                position += piece.Length;
                output = output[piece.Length..];
            }
            return !released || gain > 0;
        }
    }
}
