using System.Text.Json;

namespace Grellhaven;

/// <summary>
/// The body of every table's loader. A table is the JSON document named after its row type; it is read on first use
/// and kept for the run. Callers address its rows by position.
/// </summary>
public abstract class Table<TSelf, TRow> where TSelf : Table<TSelf, TRow>, new()
{
    public List<TRow> list = [];

    /// <summary>The loaded table.</summary>
    public static TSelf inst => World.Local<Slot>()._inst ??= Load();

    /// <summary>Whether the game runs without any row of this table. The others fall back on the packaged rows.</summary>
    protected virtual bool MayBeEmpty => false;

    static string Name => typeof(TRow).Name;

    static TSelf Load()
    {
        if (Main.Instance.isLocalResources)
            return Read(Util.AppContentPath) ?? new TSelf();

        var table = Read(Util.DataPath);
        if (table is { list.Count: > 0 } or { MayBeEmpty: true })
            return table;
        if (table is not null)
            Log.Error($"The table {Name} is missing or empty; using the packaged one.");
        return Read(Util.AppContentPath) ?? new TSelf();
    }

    /// <summary>The table in a content folder: empty when there is no text, null when the text cannot be used.</summary>
    static TSelf? Read(string folder)
    {
        var path = Path.Combine(folder, Util.ResourceFolder, "table", Name + ".txt");
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            var table = text.Length == 0 ? new TSelf() : Json.Read<TSelf>(text);
            return table.list?.TrueForAll(row => row is not null) == true ? table : throw new JsonException("A row is null.");
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The table {Name} cannot be read: {fault.Message}");
            return null;
        }
    }

    sealed class Slot
    {
        public TSelf? _inst;
    }
}
