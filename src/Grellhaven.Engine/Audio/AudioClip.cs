using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Grellhaven.Engine;

/// <summary>A sound: a WAV file of 16-bit mono samples at the mixer's rate, read when first heard. Music is read as it plays.</summary>
public sealed class AudioClip
{
    public const int HeaderBytes = 44;

    const int LongestKeptBytes = 1 << 19;

    readonly Lazy<short[]> samples;
    SafeFileHandle? streamed;

    public AudioClip(string name, int sampleCount, Func<short[]> load)
    {
        Name = name;
        SampleCount = sampleCount;
        samples = new(load);
    }

    /// <summary>The file's name without its ending.</summary>
    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / Mixer.SampleRate;

    public short[] Samples => samples.Value;

    internal int SampleCount { get; }

    internal static AudioClip? Open(string file) => new FileInfo(file) is { Exists: true, Length: > HeaderBytes + 1 } info
        ? new AudioClip(Path.GetFileNameWithoutExtension(file), (int)(info.Length - HeaderBytes) / sizeof(short),
            () => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(HeaderBytes)).ToArray())
        { streamed = info.Length > LongestKeptBytes ? File.OpenHandle(file, share: FileShare.ReadWrite | FileShare.Delete) : null }
        : null;

    /// <summary>Fills <paramref name="piece"/> with the samples from a position on. It runs on the sound device's thread, so what cannot be read is silence.</summary>
    internal void Read(int position, Span<short> piece)
    {
        piece.Clear();
        try
        {
            if (streamed is null)
                Samples.AsSpan(position, piece.Length).CopyTo(piece);
            else
                RandomAccess.Read(streamed, MemoryMarshal.AsBytes(piece), HeaderBytes + position * sizeof(short));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
        }
    }
}
