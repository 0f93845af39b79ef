using System.Collections.Concurrent;

namespace Grellhaven.Engine;

/// <summary>The packaged pictures, rigs and sounds. What it hands out never changes, so worlds on any thread may share it.</summary>
public sealed class Assets
{
    readonly ConcurrentDictionary<string, Picture?> pictures = new();
    readonly ConcurrentDictionary<string, AudioClip?> clips = new();
    readonly Lazy<string[][]> keyPrefixes;
    readonly Lazy<RigLibrary> rigs;

    public Assets(string folder)
    {
        Folder = folder;
        keyPrefixes = new(() => [.. TextLines.Read(Path.Combine(ArtFolder, "keys.txt")).Select(line => line.Words)]);
        rigs = new(() => new RigLibrary(Path.Combine(folder, "rigs"), this));
    }

    /// <summary>The current world's assets.</summary>
    public static Assets Current => World.Current.Host.Assets;

    public string Folder { get; }
    public RigLibrary Rigs => rigs.Value;

    public IEnumerable<string> PictureNames => Directory.EnumerateFiles(ArtFolder, "*.svg", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(ArtFolder, file)[..^".svg".Length].Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    string ArtFolder => Path.Combine(Folder, "art");

    /// <summary>The picture of a name or resource key, or null.</summary>
    public Picture? FindPicture(string key) => pictures.GetOrAdd(key, static (key, self) => self.LoadPicture(key), this);

    /// <summary>The sound at a path such as "sound/4", or null.</summary>
    public AudioClip? FindClip(string path) =>
        clips.GetOrAdd(path, static (path, folder) => AudioClip.Open(Path.Combine(folder, path + ".wav")), Folder);

    Picture? LoadPicture(string key) => keyPrefixes.Value.FirstOrDefault(pair => key.StartsWith(pair[0], StringComparison.Ordinal)) is [var from, var to]
        ? FindPicture(to + key[from.Length..])
        : Picture.Open(key, Path.Combine(ArtFolder, key + ".svg"));
}
