using static Grellhaven.Tools.Sound.Notation;
using static Grellhaven.Tools.Sound.Signal;

namespace Grellhaven.Tools.Sound;

/// <summary>The recipes of the sound effects. Those with a pitch keep to the key of the street's tune, which plays under them.</summary>
static class Effects
{
    /// <summary>The mouth organ sags down to a minor chord.</summary>
    public static Tape Defeat(Band band) => new Tape(2.8)
        .Phrase(0, 0.17, band.Reed, "D5 - Bb4 - A4 - Ab4 - | G4 - - - - - . .", 0.5)
        .Phrase(0, 0.17, band.Bass, "D3 - - - Eb3 - D3 - | G2 - - - - - - -", 0.6)
        .Roll(1.36, 0.05, band.Guitar, "G3 Bb3 D4 G4", 1.1, 0.3)
        .Add(1.36, band.Drum(65, 0.5), 0.4)
        .Room(1.3, 0.4);

    public static Tape Victory(Band band) => new Tape(2.7)
        .Phrase(0, 0.11, band.Banjo, "G3 B3 D4 G4 - D4 E4 F#4 | G4 - A4 - B4 - - -", 0.7)
        .Phrase(0, 0.11, band.Whistle, ". . . B5 - G5 A5 - | B5 - D6 - G6 - - - | - - - - . . . .", 0.3)
        .Phrase(0, 0.11, band.Bass, "G2 - - - - - D3 - | C3 - D3 - G2 - - - | - - - - - - . .", 0.5)
        .Roll(1.32, 0.015, band.Guitar, "G3 B3 D4 G4 D5", 1.1, 0.3)
        .Add(1.32, band.Brush(1), 0.25)
        .Room(1.2, 0.4);

    public static Tape Click(Band band) => new Tape(0.09).Add(0, band.Block(980, 0.06)).Add(0, band.Drum(260, 0.05), 0.35);

    /// <summary>One blast of a pea whistle. The street plays it twice, half a second apart.</summary>
    public static Tape PoliceWhistle(Band band) => new Tape(0.46)
        .Add(0, Trill(1760).Fade(0.02, 0.07), 0.6)
        .Add(0, Trill(2093).Fade(0.03, 0.07), 0.3)
        .Add(0, band.Noise(0.28).BandPass(1900, 3).Fade(0.01, 0.08), 0.3)
        .Room(0.5, 0.25);

    /// <summary>Three unlike coins drop into a purse: a chink with no single beep to wear on the ear.</summary>
    public static Tape Coin(Band band) => new Tape(0.36)
        .Add(0, band.Puff(700, 0.05), 0.3)
        .Add(0, band.Coin(Hertz("G6")), 0.7)
        .Add(0.042, band.Coin(Hertz("D7")), 0.55)
        .Add(0.105, band.Coin(Hertz("B6")), 0.3)
        .Room(0.3, 0.2);

    public static Tape Trot(Band band) => Hooves(band, stride: 0.6, strides: 16, (0, 560, 1), (0.07, 470, 0.3), (0.5, 410, 0.8), (0.57, 370, 0.25));

    public static Tape Gallop(Band band) => Hooves(band, stride: 6.0 / 13, strides: 16, (0, 400, 0.6), (0.2, 480, 0.7), (0.42, 590, 1));

    /// <summary>Over in time for the next, which comes every 0.3 s while the button is held.</summary>
    public static Tape LevelUp(Band band) => new Tape(0.65)
        .Roll(0, 0.055, band.Banjo, "G4 B4 D5 G5", 0.08, 0.7)
        .Add(0.165, band.Chime(Hertz("G6"), 0), 0.3)
        .Room(0.5, 0.3);

    /// <summary>A revolver, and the bullet singing off a rock.</summary>
    public static Tape Gunshot(Band band) => new Tape(0.8)
        .Shot(0, band, 0.45)
        .Add(0.06, Glide(0.5, t => 900 + 1900 * Math.Exp(-t / 0.16)).Decay(0.8).Fade(0.03, 0.2), 0.2)
        .Room(0.8, 0.45);

    /// <summary>One turn of the crank, as long as the gunner's attack.</summary>
    public static Tape MachineGun(Band band)
    {
        var tape = new Tape(0.95);
        for (int shot = 0; shot < 8; shot++)
            tape.Shot(shot * 0.1, band, 0.13, band.Between(0.7, 1)).Add(shot * 0.1 + 0.05, band.Block(1500, 0.025), 0.1);
        return tape.Room(0.4, 0.3);
    }

    public static Tape Explosion(Band band)
    {
        var tape = new Tape(1.5).Add(0, band.Drum(52, 0.9), 0.5).Add(0, band.Puff(2200, 0.45), 0.6)
            .Add(0.01, band.Puff(750, 1.5), 0.9).Add(0.06, band.Puff(240, 2.6), 0.7);
        for (double at = 0.25; at < 0.8; at += band.Between(0.03, 0.1))
            tape.Add(at, band.Block(band.Between(500, 1400), 0.04), 0.12 * (1 - at));
        return tape.Room(0.9, 0.4);
    }

    public static Tape Reward(Band band) => new Tape(1.2)
        .Roll(0, 0.014, band.Guitar, "D4 A4 D5", 0.05, 0.3)
        .Roll(0.14, 0.014, band.Guitar, "G3 D4 G4 B4", 0.7, 0.3)
        .Add(0, band.Chime(Hertz("A5"), 0), 0.4)
        .Roll(0.14, 0.03, band.Chime, "B5 D6 G6", 0.5, 0.35)
        .Room(0.9, 0.4);

    public static Tape StarUp(Band band) => new Tape(1.7)
        .Roll(0, 0.048, band.Chime, "G4 A4 B4 D5 E5 G5 A5 B5 D6 E6", 0, 0.3)
        .Add(0, band.Noise(0.55).BandPass(4000, 1.5).Fade(0.48, 0.07), 0.12)
        .Add(0.52, band.Drum(98, 0.3), 0.4)
        .Roll(0.52, 0.012, band.Twang, "G3 D4 G4 B4", 0.8, 0.25)
        .Roll(0.52, 0.11, band.Chime, "G6 D7 B6 G7", 0.6, 0.3)
        .Room(1.2, 0.45);

    /// <summary>Into the saddle or out of it: a swish of cloth, a boot and its spur.</summary>
    public static Tape Saddle(Band band) => new Tape(0.42)
        .Add(0, band.Noise(0.12).BandPass(1100, 1.2).Fade(0.07, 0.05), 0.8)
        .Add(0.09, band.Drum(130, 0.16), 0.7)
        .Add(0.09, band.Block(330, 0.1), 0.7)
        .Roll(0.12, 0.035, (pitch, _) => band.Coin(pitch), "A7 G7 B7", 0, 0.13)
        .Room(0.3, 0.25);

    /// <summary>A crate lands and bounces twice.</summary>
    public static Tape Drop(Band band) => new Tape(0.5)
        .Add(0, band.Drum(85, 0.25)).Add(0, band.Block(220, 0.16)).Add(0, band.Puff(900, 0.2), 0.3)
        .Add(0.16, band.Block(250, 0.12), 0.45).Add(0.26, band.Block(270, 0.1), 0.2)
        .Room(0.4, 0.25);

    public static Tape CoinShower(Band band)
    {
        string[] notes = ["E6", "G6", "A6", "B6", "D7", "E7", "G7"];
        var tape = new Tape(1.4).Add(0, band.Noise(0.35).BandPass(1500, 0.9).LowPass(4000).Fade(0.08, 0.27), 0.3);
        for (double at = 0; at < 1; at += band.Between(0.02, 0.05) + 0.04 * at)
            tape.Add(at, band.Coin(Hertz(notes[(int)(band.Between(0, 4) + 3 * at)])), band.Between(0.6, 1) * (1 - 0.6 * at));
        return tape.Room(0.6, 0.3);
    }

    /// <summary>The pegs pass the flapper as the prize wheel moves: it speeds up, runs until 3 s, then eases to its stop.</summary>
    public static Tape Wheel(Band band)
    {
        const double Length = 5, EasingFrom = 3, EasingRate = 2, PegsPerSecond = 20;

        // The wheel eases through two turns on average, and rests midway between two of its six pegs.
        const double EasingDegrees = 720, PegDegrees = 60;

        var tape = new Tape(Length);
        for (double t = 0, speed; t < EasingFrom; t += 1 / (speed * PegsPerSecond))
            Peg(t, speed = Math.Min(0.25 + t, 1));
        for (double left = EasingDegrees - PegDegrees / 2; left > 0; left -= PegDegrees)
            Peg(EasingFrom + Math.Log(EasingDegrees / left) / EasingRate, left / EasingDegrees);
        return tape.Room(0.3, 0.25);

        void Peg(double t, double speed) =>
            tape.Add(t, band.Block((1050 + 350 * speed) * band.Between(0.96, 1.04), 0.045), band.Between(0.8, 1) * (1 - 0.3 * speed));
    }

    /// <summary>Dry and short, as it is tapped many times a second.</summary>
    public static Tape Hit(Band band) => new Tape(0.2)
        .Add(0, band.Drum(175, 0.14), 0.8).Add(0, band.Puff(2400, 0.09), 0.8).Add(0, band.Block(700, 0.05), 0.4)
        .Room(0.2, 0.2);

    // No two footfalls of a loop are alike, and the horse leans in and eases off over its length.
    static Tape Hooves(Band band, double stride, int strides, params (double Phase, double Pitch, double Gain)[] footfalls)
    {
        var tape = new Tape(stride * strides, loop: true);
        for (int i = 0; i < strides; i++)
        {
            foreach (var (phase, pitch, gain) in footfalls)
            {
                double at = (i + phase) * stride + band.Between(0.004, 0.016);
                double weight = gain * band.Between(0.7, 1) * (1 + 0.12 * Math.Sin(Math.Tau * i / strides));
                tape.Add(at, band.Block(pitch * band.Between(0.92, 1.08), band.Between(0.07, 0.1)).LowPass(2200), weight)
                    .Add(at, band.Drum(band.Between(95, 115), 0.09), 0.35 * weight)
                    .Add(at, band.Puff(1300, 0.13), 0.15 * weight);
            }
        }
        return tape.Room(0.35, 0.2);
    }

    static double[] Trill(double pitch) =>
        Glide(0.28, t => pitch * (1 - 0.12 * Math.Exp(-t / 0.02) + 0.035 * Math.Sin(Math.Tau * 34 * t)));

    static Tape Shot(this Tape tape, double at, Band band, double ring, double gain = 1) => tape
        .Add(at, band.Puff(5000, ring / 4), 0.7 * gain)
        .Add(at, band.Puff(1300, ring), gain)
        .Add(at, band.Drum(band.Between(105, 120), ring * 0.7), 0.6 * gain);

    static Tape Phrase(this Tape tape, double at, double secondsPerStep, Instrument instrument, string bars, double gain)
    {
        foreach (var (note, step, length) in Read(bars))
            tape.Add(at + step * secondsPerStep, instrument(Hertz(note), length * secondsPerStep), gain);
        return tape;
    }

    // Notes one after another, each left to ring under the next.
    static Tape Roll(this Tape tape, double at, double gap, Instrument instrument, string notes, double held, double gain)
    {
        foreach (var (order, note) in notes.Split(' ').Index())
            tape.Add(at + order * gap, instrument(Hertz(note), held), gain);
        return tape;
    }
}
