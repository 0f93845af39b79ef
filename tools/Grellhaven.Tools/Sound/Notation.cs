namespace Grellhaven.Tools.Sound;

/// <summary>
/// How scores are written. A bar has eight steps, and bars are parted by "|" or a new line. A step is a note ("F#4", "Bb3"),
/// "-" to hold the note before it, or "." for silence. A bar of chords ("G", "Em", "D7") has one, or one for each half.
/// </summary>
static class Notation
{
    public const int StepsPerBar = 8;

    /// <summary>Everything that starts in a text of whole bars, with its first step and the number of steps it is held.</summary>
    public static IEnumerable<(string Word, int Step, int Length)> Read(string text)
    {
        var bars = Bars(text);
        if (bars.FirstOrDefault(bar => bar.Length != StepsPerBar) is { } wrong)
            throw new FormatException($"The bar \"{string.Join(' ', wrong)}\" does not have {StepsPerBar} steps.");

        string[] steps = [.. bars.SelectMany(bar => bar)];
        return steps.Select((word, step) => (word, step, 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count()))
            .Where(note => note.word is not ("-" or "."));
    }

    public static string[][] Bars(string text) =>
    [
        .. text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
    ];

    /// <summary>The note's number in semitones, where middle C ("C4") is 60.</summary>
    public static int Key(string note) => Semitone(note) + 12 * (note[^1] - '0' + 1);

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static double Hertz(string note) => Hertz(Key(note));

    /// <summary>The chord's root, in the octave from <paramref name="lowest"/> up.</summary>
    public static int Root(string chord, string lowest) => Key(lowest) + (Semitone(chord) - Key(lowest) + 120) % 12;

    /// <summary>The four lowest notes of the chord from <paramref name="lowest"/> up, so that one chord lies close to the next.</summary>
    public static int[] Voicing(string chord, string lowest)
    {
        int[] intervals = [0, chord.Contains('m') ? 3 : 4, 7, chord.EndsWith('7') ? 10 : 0];
        return [.. Enumerable.Range(Key(lowest), 24).Where(key => intervals.Contains((key - Semitone(chord)) % 12)).Take(4)];
    }

    static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
}
