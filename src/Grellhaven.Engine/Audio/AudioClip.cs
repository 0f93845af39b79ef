using System.Runtime.InteropServices;

namespace Grellhaven.Engine;

/// <summary>A sound: a WAV file of 16-bit mono samples at the mixer's rate, read when first heard.</summary>
public sealed class AudioClip
{
    public const int HeaderBytes = 44;

    readonly Lazy<short[]> samples;

    public AudioClip(string name, int sampleCount, Func<short[]> load)
    {
        Name = name;
        Length = (float)sampleCount / Mixer.SampleRate;
        samples = new(load);
    }

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public short[] Samples => samples.Value;

    internal static AudioClip? Open(string file) => new FileInfo(file) is { Exists: true, Length: > HeaderBytes + 1 } info
        ? new AudioClip(Path.GetFileNameWithoutExtension(file), (int)(info.Length - HeaderBytes) / sizeof(short),
            () => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes)).ToArray())
        : null;
}
