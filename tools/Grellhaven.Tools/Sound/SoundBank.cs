using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Grellhaven.Tools.Sound;

/// <summary>Every clip of the game, and the mix: the game plays all at full volume, so each clip's level is set here.</summary>
public static class SoundBank
{
    // The effects are named by their number in SoundClassify.SeType, the tunes by theirs in SoundClassify.BGMType.
    static readonly (string Name, Func<Band, Tape> Record, double PeakDb)[] Clips =
    [
        ("bgm0", Tunes.Trail, -21),
        ("bgm1", Tunes.Showdown, -20),
        ("bgm2", Tunes.Hoedown, -20),
        ("0", Effects.Defeat, -5),
        ("1", Effects.Victory, -5),
        ("2", Effects.Click, -10),
        ("3", Effects.PoliceWhistle, -15),
        ("4", Effects.Coin, -17),
        ("5", Effects.Trot, -20),
        ("6", Effects.Gallop, -18),
        ("7", Effects.LevelUp, -8),
        ("8", Effects.Gunshot, -5),
        ("9", Effects.MachineGun, -9),
        ("10", Effects.Explosion, -6),
        ("11", Effects.Reward, -7),
        ("12", Effects.StarUp, -6),
        ("13", Effects.Saddle, -8),
        ("14", Effects.Drop, -7),
        ("15", Effects.CoinShower, -10),
        ("16", Effects.Wheel, -9),
        ("17", Effects.Hit, -8),
    ];

    /// <summary>Synthesises all clips, by name. Every run gives the same samples.</summary>
    public static IReadOnlyDictionary<string, short[]> Render()
    {
        var rendered = new ConcurrentDictionary<string, short[]>();
        Parallel.ForEach(Partitioner.Create(Clips, loadBalance: true),
            clip => rendered[clip.Name] = clip.Record(new Band(seed: clip.Name.Sum(letter => letter))).Master(clip.PeakDb));
        return rendered;
    }

    /// <summary>Writes the clips as WAV files into the assets' sound folder, leaving alone those that have not changed.</summary>
    /// <returns>The files written.</returns>
    public static List<string> Write(string assetsFolder)
    {
        string folder = Directory.CreateDirectory(Path.Combine(assetsFolder, "sound")).FullName;
        var written = new List<string>();
        foreach (var (name, samples) in Render().OrderBy(clip => clip.Key, StringComparer.Ordinal))
        {
            string file = Path.Combine(folder, name + ".wav");
            byte[] bytes = Wave(samples);
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                continue;
            File.WriteAllBytes(file, bytes);
            written.Add(file);
        }
        return written;
    }

    static byte[] Wave(short[] samples)
    {
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short), BitsPerSample = 16;
        const int FormatBytes = 16;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(AudioClip.HeaderBytes - 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return stream.ToArray();
    }
}
