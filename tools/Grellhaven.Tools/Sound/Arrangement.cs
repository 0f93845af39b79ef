using static Grellhaven.Tools.Sound.Notation;

namespace Grellhaven.Tools.Sound;

/// <summary>A stretch of a tune: its chords and the melody over them, in <see cref="Notation"/>.</summary>
sealed record Strain(string Chords, string Melody);

/// <summary>
/// Records a looping tune, strain by strain. <see cref="Next"/> moves on to a strain, and the other methods each add one player
/// to it; a pattern is repeated until the strain ends. <paramref name="swing"/> delays every second step by that share of a step.
/// </summary>
sealed class Arrangement(Band band, int bars, double stepsPerMinute, double swing = 0)
{
    readonly Tape tape = new(bars * StepsPerBar * 60 / stepsPerMinute, loop: true);
    string melody = "";
    string[][] chords = [];
    int firstStep;

    int Steps => chords.Length * StepsPerBar;

    public Arrangement Next(Strain strain)
    {
        firstStep += Steps;
        (melody, chords) = (strain.Melody, Bars(strain.Chords));
        return Bars(melody).Length == chords.Length ? this : throw new FormatException($"The melody over \"{strain.Chords}\" has another length.");
    }

    public Arrangement Lead(Instrument instrument, double gain, int octave = 0)
    {
        foreach (var (note, step, length) in Read(melody))
            Play(step, instrument(Hertz(Key(note) + 12 * octave), Seconds(step, length)), gain);
        return this;
    }

    /// <summary>"R" is the chord's root, "F" its fifth and "O" its octave.</summary>
    public Arrangement Bass(string pattern, double gain) => Repeat(pattern, (word, step, seconds) =>
    {
        int root = Root(ChordAt(step), "E2"), fifth = root >= Key("A2") ? root - 5 : root + 7;
        Play(step, band.Bass(Hertz(word switch { "F" => fifth, "O" => root + 12, _ => root }), seconds), gain);
    });

    /// <summary>"D" strums down, "U" lightly up, and "1" to "4" pick one string, counted from the lowest.</summary>
    public Arrangement Chords(Instrument instrument, string lowest, string pattern, double gain) => Repeat(pattern, (word, step, seconds) =>
    {
        int[] strings = Voicing(ChordAt(step), lowest);
        int[] played = word switch { "D" => strings, "U" => [strings[3], strings[2], strings[1]], _ => [strings[word[0] - '1']] };
        foreach (var (order, key) in played.Index())
            Play(step, instrument(Hertz(key), seconds), word == "U" ? gain * 0.6 : gain, late: order * 0.008);
    });

    /// <summary>"K" is the bass drum and "T" a tom; "S" slaps the brush, "s" taps it and "w" sweeps it.</summary>
    public Arrangement Drums(string pattern, double gain) => Repeat(pattern, (word, step, _) =>
    {
        var (sound, level) = word switch
        {
            "K" => (band.Drum(62, 0.25), 1),
            "T" => (band.Drum(110, 0.4), 0.9),
            "S" => (band.Brush(0.24), 0.9),
            "s" => (band.Brush(0.09), 0.4),
            "w" => (band.Brush(0.6, attack: 0.14), 0.3),
            _ => throw new FormatException($"There is no drum \"{word}\"."),
        };
        Play(step, sound, gain * level);
    });

    public Arrangement Toll(string note, double gain)
    {
        Play(0, band.Bell(Hertz(note)), gain);
        return this;
    }

    public Tape Finish() => firstStep + Steps == bars * StepsPerBar ? tape : throw new InvalidOperationException($"The strains do not fill {bars} bars.");

    Arrangement Repeat(string pattern, Action<string, int, double> play)
    {
        for (int start = 0; start < Steps; start += Bars(pattern).Length * StepsPerBar)
        {
            foreach (var (word, step, length) in Read(pattern))
                play(word, start + step, Seconds(step, length));
        }
        return this;
    }

    // Nobody plays dead on time, or twice equally hard.
    void Play(int step, double[] sound, double gain, double late = 0) =>
        tape.Add(TimeOf(firstStep + step) + late + band.Between(0, 0.005), sound, gain * band.Between(0.85, 1));

    string ChordAt(int step)
    {
        string[] bar = chords[step / StepsPerBar];
        return bar[step % StepsPerBar * bar.Length / StepsPerBar];
    }

    double TimeOf(int step) => (step + step % 2 * swing) * 60 / stepsPerMinute;

    double Seconds(int step, int length) => TimeOf(step + length) - TimeOf(step);
}
