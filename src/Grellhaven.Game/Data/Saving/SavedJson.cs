using System.Text;

namespace Grellhaven;

/// <summary>Reads the records that the store holds as JSON text. Whatever is damaged is kept aside in the data folder.</summary>
public static class SavedJson
{
    /// <summary>
    /// The record stored under a key, or null when there is none. The text is read entry by entry, so that an entry that is
    /// damaged, nested too deep or of the wrong kind costs only itself, and a text cut short keeps what stands before the cut.
    /// Whatever was lost is noted, and the text as it was is kept aside once. Nothing that the reading throws goes past it: the
    /// key then holds no record, as in a new game.
    /// </summary>
    /// <param name="key">The store's key, such as "Team".</param>
    /// <param name="mend">
    /// Removes from the record what the tables do not know and cuts down what goes beyond the game's bounds, and returns how many
    /// entries that was. If there were any, the text is kept aside.
    /// </param>
    public static T? Read<T>(string key, Func<T, int>? mend = null) where T : class, new()
    {
        var store = World.Current.Store;
        var text = store.GetString(key, "");
        if (text == "")
            return null;
        try
        {
            var report = new SavedRecord.Report();
            var record = SavedRecord.Read<T>(text, report);
            int mended = record is null ? 0 : mend?.Invoke(record) ?? 0;
            if (record is null)
                Lose(key, text, $"The saved \"{key}\" cannot be read ({report.First}), and holds nothing now.");
            else if (report.Any || mended > 0)
                Lose(key, text, FormattableString.Invariant(
                    $"The saved \"{key}\" had {report.Lost + report.Repeated + mended} damaged, unknown or oversized entries, which were left out or cut down{(report.First is { } first ? $" (the first: {first})" : "")}."));
            else if (store.FromCopy.Contains(key) && World.Local<ReadDamaged>().Keys.Add(key))
                // The damaged file is kept aside whole already; the copy's text is sound.
                Losses.Note("saved records came from the copy", $"The saved \"{key}\" was damaged in the file, and is read from its copy.");
            else if (store.Damaged.Contains(key) && World.Local<ReadDamaged>().Keys.Add(key))
                Lose(key, text, $"The saved \"{key}\" was damaged in the file; what stands before the damage is read.");
            return record;
        }
        catch (Exception exception)
        {
            Lose(key, text, $"The saved \"{key}\" could not be read, and holds nothing now: {exception.GetType().Name}: {exception.Message}");
            return null;
        }
    }

    /// <summary>The entries of a saved list that can be read as <typeparamref name="T"/>, in their order; the others are counted.</summary>
    public static List<T> ReadList<T>(string text, SavedRecord.Report report) where T : class
    {
        var node = SavedText.ReadValue(text);
        if (node.Kind != NodeKind.List)
        {
            report.Lose(node.Kind == NodeKind.Broken ? node.Trouble ?? "it cannot be read" : "it is not a list");
            return [];
        }
        return SavedRecord.Read(new SavedNode { Kind = NodeKind.Object, Members = [new("entries", node)] }, typeof(Entries<T>), report)
            is Entries<T> { entries: { } read } ? read : [];
    }

    /// <summary>The keys whose damaged text has been read once, and said and kept aside then.</summary>
    sealed class ReadDamaged
    {
        public readonly HashSet<string> Keys = [];
    }

    sealed class Entries<T>
    {
        public List<T>? entries = null;
    }

    static void Lose(string key, string text, string line)
    {
        // What the record lost may break a rule of play, which is then mended on this key.
        World.Current.Store.Damaged.Add(key);
        World.Local<ReadDamaged>().Keys.Add(key);
        Losses.Note($"saved records lost entries", line);
        KeepAside(key, Encoding.UTF8.GetBytes(text), $"The saved \"{key}\" is kept as it was.");
    }

    /// <summary>For a <c>mend</c> function: keeps the sound entries of a list that was read, and returns how many others there were.</summary>
    public static int KeepSound<T>(ref List<T> list, Predicate<T> isSound) where T : class
    {
        // The text may hold null for the list or for an entry, whatever the record declares.
        list ??= [];
        return list.RemoveAll(entry => entry is null || !isSound(entry));
    }

    /// <summary>
    /// Writes what the store held under a key, or the whole save for the name "save", beside the save under a name of its own, and
    /// logs why.
    /// </summary>
    public static void KeepAside(string name, byte[] contents, string why)
    {
        var folder = World.Current.Host.DataFolder;
        if (folder is not null && IsKept(folder, name, contents))
            return;
        var stamp = FormattableString.Invariant($"damaged-{name}-{Time.Local:yyyyMMdd-HHmmss}");
        var file = Enumerable.Range(1, 1000).Select(n => n == 1 ? $"{stamp}.json" : FormattableString.Invariant($"{stamp}-{n}.json"))
            .FirstOrDefault(name => folder is null || !File.Exists(Path.Combine(folder, name))) ?? $"{stamp}.json";
        Losses.Note($"damaged texts were kept aside", $"{why} The text is kept as {file}.");
        try
        {
            if (folder is not null)
                File.WriteAllBytes(Path.Combine(folder, file), contents);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} could not be written: {exception.Message}\n{Encoding.UTF8.GetString(contents.AsSpan(0, Math.Min(contents.Length, 100_000)))}");
        }
    }

    /// <summary>Whether the same text is kept already, by an earlier launch that met the same damage.</summary>
    static bool IsKept(string folder, string name, byte[] contents)
    {
        try
        {
            return Directory.EnumerateFiles(folder, $"damaged-{name}-*.json")
                .Any(kept => new FileInfo(kept).Length == contents.Length && File.ReadAllBytes(kept).AsSpan().SequenceEqual(contents));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
