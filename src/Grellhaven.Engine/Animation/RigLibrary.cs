/*
 * Sorts the lines of a folder's rig files by rig when it is made, but parses them only when a rig
 * is asked for. The indexer then has Read fold the bases and the rig's own lines into one draft,
 * builds that with the assets and keeps the result.
 */
using System.Collections.Concurrent;

namespace Grellhaven.Engine;

/// <summary>The rigs of a folder of .rig files, each put together when it is first asked for.</summary>
public sealed class RigLibrary
{
    readonly Dictionary<string, List<TextLines.Line>> sources = [];
    readonly ConcurrentDictionary<string, Rig> rigs = new();
    readonly Assets assets;

    internal RigLibrary(string folder, Assets assets)
    {
        this.assets = assets;
        List<TextLines.Line>? lines = null;
        foreach (var line in Directory.GetFiles(folder, "*.rig").Order(StringComparer.Ordinal).SelectMany(TextLines.Read))
        {
            if (line.Words is ["rig", var name, ..])
                sources.Add(name, lines = []);
            lines?.Add(line);
        }
    }

    public IEnumerable<string> Names => sources.Keys;

    /// <summary>
    /// Threads that ask at once may each build the rig, but all get the one that was stored. A
    /// failed build stores nothing.
    /// </summary>
    public Rig this[string name] => rigs.GetOrAdd(name, static (name, self) => self.Read(name).Build(name, self.assets), this);

    /// <summary>The name of the file that describes a rig, without its ending.</summary>
    public string FamilyOf(string name) => Path.GetFileNameWithoutExtension(sources[name][0].File);

    /// <summary>Whether other rigs start from this one.</summary>
    public bool IsBase(string name) => sources.Values.Any(lines => lines[0].Words.Skip(3).Contains(name));

    RigDraft Read(string name)
    {
        if (!sources.TryGetValue(name, out var lines))
            throw new KeyNotFoundException($"There is no rig \"{name}\".");

        // Made afresh on every call, bases included, because Merge shares motions between drafts.
        var draft = new RigDraft();
        foreach (string parent in lines[0].Words.Skip(3))
            draft.Merge(Read(parent));
        foreach (var line in lines.Skip(1))
        {
            try
            {
                draft.Read(line.Words);
            }
            catch (Exception problem) when (problem is FormatException or ArgumentException or KeyNotFoundException or IndexOutOfRangeException)
            {
                throw new InvalidDataException($"{line.File}, line {line.Number}: {problem.Message}", problem);
            }
        }
        return draft;
    }
}
