/*
 * Holds the background music as text and turns it into tapes. Each method writes its melodies and
 * chords as strains, opens an Arrangement of a fixed number of bars, and calls Next for each
 * strain in playing order, with the parts for that strain chained after it. Room comes after
 * Finish because it echoes only what is already on the tape. SoundBank gives each tune its own
 * Band and then masters the tape to a set peak, so the gains here only balance the parts against
 * each other.
 */
namespace Grellhaven.Tools.Sound;

/// <summary>The three tunes: their scores, and who plays what.</summary>
static class Tunes
{
    /// <summary>"The Long Way Round", for the street: an amble in G, one beat to each stride of the horse.</summary>
    public static Tape Trail(Band band)
    {
        // The eight chord bars pair with eight melody bars. A line break parts bars just as "|"
        // does, so no line needs to end in one.
        var call = new Strain("G | G | C | G | Em | C | A7 | D7", """
            D5 - - B4 D5 - G5 - | A5 G5 E5 D5 - - . B4 | C5 - E5 G5 - - A5 G5  | D5 - - - - - . .
            E5 - - D5 E5 - G5 - | A5 G5 E5 C5 - - D5 E5 | E5 - C#5 A4 - - B4 C#5 | D5 - - - - - . .
            """);
        // A bar with two chords gives each of them four steps: in "G Em", the steps D5 - G5 B5
        // fall on G and - G5 E5 on Em. The Eb5 in the fourth bar is the minor third of its Cm.
        var answer = new Strain("G | G7 | C | Cm | G Em | Am D7 | G | G", """
            D5 - - B4 D5 - G5 -  | A5 G5 F5 D5 - - . B4    | C5 - E5 G5 - - A5 B5 | C6 - - - G5 - Eb5 -
            D5 - G5 B5 - - G5 E5 | A5 - E5 C5 D5 - F#5 A5 | G5 - - - - - - -     | . . . . . . . .
            """);
        var bridge = new Strain("C | C | G | G | B7 | Em | A7 | D7", """
            E4 G4 A4 C5 - - A4 G4   | A4 - G4 E4 - - . .   | D4 G4 A4 B4 - - A4 G4  | B4 - A4 G4 - - . .
            F#4 A4 B4 D#5 - - B4 A4 | G4 - B4 E5 - - D5 B4 | C#5 - A4 E4 G4 - A4 B4 | A4 - - - F#4 - D4 -
            """);
        // Bass and strum interlock: Amble starts its notes on steps 1 and 5, where Strum is
        // silent, and Strum enters on 3, 7 and 8.
        const string Amble = "R - - . F - - .", Strum = ". . D - . . D U", Brushes = "w . S s w . S s";

        // The length is set before any strain is added, so it has to change along with the Next
        // calls: four strains of 8 bars make 32. At 200 steps a minute, their 256 steps last 76.8
        // seconds.
        var tune = new Arrangement(band, bars: 32, stepsPerMinute: 200, swing: 0.28);
        tune.Next(call).Lead(band.Whistle, 0.3).Bass(Amble, 0.6).Chords(band.Guitar, "F#3", Strum, 0.24).Drums(Brushes, 0.13);
        tune.Next(answer).Lead(band.Whistle, 0.3).Bass(Amble, 0.6).Chords(band.Guitar, "F#3", Strum, 0.24).Drums(Brushes, 0.13)
            .Chords(band.Banjo, "D4", ". . . . . . . . | . . . . . 2 3 4", 0.18);
        tune.Next(bridge).Lead(band.Twang, 0.56).Bass("R - - . F - - . | R - - . F - R -", 0.6)
            .Chords(band.Guitar, "D3", "D - - - D - - U", 0.17).Drums("w . s . w . S s", 0.13);
        tune.Next(answer).Lead(band.Reed, 0.38, octave: -1).Bass(Amble, 0.6).Chords(band.Guitar, "F#3", Strum, 0.2).Drums(Brushes, 0.13)
            .Chords(band.Banjo, "G4", "1 . 3 2 . 4 3 .", 0.14);
        return tune.Finish().Room(1.2, 0.4);
    }

    /// <summary>"Ten Paces", for the boss fight: D minor, a low guitar over a restless pulse, then a far-off whistle.</summary>
    public static Tape Showdown(Band band)
    {
        var stare = new Strain("Dm | Dm | Bb | A | Dm | Gm | Eb | A7", """
            D3 - - F3 E3 - D3 - | A3 - - - - - G#3 A3  | Bb3 - - F3 - - D3 F3  | E3 - - - - - . .
            D3 - - F3 A3 - D4 - | D4 - - Bb3 - - G3 A3 | Bb3 - - G3 Eb3 - G3 - | A3 - - - C#3 - E3 -
            """);
        var draw = new Strain("Gm | Dm | Bb | F | Gm | Dm | E7 | A7", """
            G5 - - - Bb5 - D6 -   | A5 - - - - - F5 G5  | F5 - - - Bb5 - C6 D6 | C6 - - - A5 - - .
            Bb5 - - A5 G5 - Bb5 - | A5 - - F5 D5 - F5 - | E5 - - - G#5 - B5 -  | A5 - - - - - - .
            """);
        // Pulse starts notes on steps 1, 4 and 7, the same 3+3+2 grouping as the guitar's "2 3 4 2
        // 3 4 2 3". March is two bars long and differs only in its last two steps.
        const string Pulse = "R - . R - . R .", March = "K s s K S s K s | K s s K S s T T", Charge = "D - U D - U D U";

        var tune = new Arrangement(band, bars: 24, stepsPerMinute: 264);
        tune.Next(stare).Toll("D4", 0.5).Lead(band.Twang, 0.72).Bass(Pulse, 0.45).Drums(March, 0.3)
            .Chords(band.Guitar, "A3", "2 3 4 2 3 4 2 3", 0.2);
        // The toll's note is named by hand: G4 is the root of the Gm that opens this strain, as D4
        // is for the Dm of the other. A new first chord needs a new toll.
        tune.Next(draw).Toll("G4", 0.3).Lead(band.Whistle, 0.3).Bass("R R O R R O R F", 0.45).Drums("K s S s K K S s", 0.3)
            .Chords(band.Guitar, "F3", Charge, 0.22);
        tune.Next(stare).Toll("D4", 0.5).Lead(band.Twang, 0.55).Lead(band.Reed, 0.26, octave: 1).Bass(Pulse, 0.45).Drums(March, 0.3)
            .Chords(band.Guitar, "A3", Charge, 0.18);
        return tune.Finish().Room(1.8, 0.45);
    }

    /// <summary>"Pockets Full", while a buff runs: a hoedown in A, two galloping beats to the bar.</summary>
    public static Tape Hoedown(Band band)
    {
        const string Opening = "A4 C#5 E5 C#5 F#5 E5 C#5 E5 | A5 - E5 F#5 E5 C#5 B4 A4 | D5 F#5 A5 F#5 B5 A5 F#5 D5 | E5 - C#5 D5 E5 - . .";
        // Opening fills bars 1 to 4 and 9 to 12, which share the chords A, A, D, A, so an edit to
        // it must suit both places and keep to four bars.
        var reel = new Strain("A | A | D | A | A | F#m | B7 | E7 | A | A | D | A | D | A | E7 | A", $"""
            {Opening}
            A4 C#5 E5 C#5 F#5 E5 C#5 E5 | A5 - F#5 E5 F#5 - C#5 A4 | B4 D#5 F#5 D#5 A5 F#5 D#5 B4 | E5 - D5 - B4 - G#4 -
            {Opening}
            F#5 A5 F#5 D5 B4 D5 F#5 - | E5 A5 E5 C#5 A4 C#5 E5 - | D5 C#5 B4 G#4 E4 G#4 B4 C#5 | A4 - E4 - A4 - . .
            """);
        var holler = new Strain("D | D | A | A | G | D | E | E7 | D | D | A | F#m | Bm | E7 | A | A", """
            F#5 - - A5 - - B5 - | A5 - - - F#5 - D5 - | E5 - - A5 - - B5 - | C#6 - - - - - . .
            B5 - - G5 - - B5 -  | A5 - - F#5 - - D5 - | E5 - F#5 - G#5 - A5 - | B5 - - - - - . .
            F#5 - - A5 - - B5 - | D6 - - - B5 - A5 -  | C#6 - - A5 - - E5 - | F#5 - - - A5 - . .
            B5 - - F#5 - - D5 - | E5 - G#5 - B5 - G#5 - | A5 - - - - - - - | . . . . . . . .
            """);
        const string Stomp = "R - - . F - - .", Chop = ". . D . . . D .", Gallop = "K . S s K . S s";

        // Three strains of 16 bars make 48, or 384 steps, about 44.3 seconds at this speed.
        var tune = new Arrangement(band, bars: 48, stepsPerMinute: 520, swing: 0.08);
        tune.Next(reel).Lead(band.Banjo, 0.72, octave: -1).Bass(Stomp, 0.55).Chords(band.Guitar, "A3", Chop, 0.24).Drums(Gallop, 0.22);
        tune.Next(holler).Lead(band.Whistle, 0.3).Bass(Stomp, 0.55).Chords(band.Guitar, "E3", Chop, 0.2).Drums(Gallop, 0.22)
            .Chords(band.Banjo, "C#4", "1 2 4 1 2 4 1 3", 0.3);
        tune.Next(reel).Lead(band.Reed, 0.27).Lead(band.Banjo, 0.55, octave: -1).Bass(Stomp, 0.55).Drums(Gallop, 0.25)
            .Chords(band.Guitar, "A3", ". . D U . . D U", 0.22);
        // The echo is worked out for 0.9 * 1.5 = 1.35 seconds past the end; a looping tape adds
        // that tail to its start, any other drops it.
        return tune.Finish().Room(0.9, 0.35);
    }
}
