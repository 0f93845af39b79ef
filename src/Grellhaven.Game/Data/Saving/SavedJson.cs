using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Grellhaven;

/// <summary>Reads the records that the store holds as JSON text. Whatever is damaged is kept aside in the data folder.</summary>
public static class SavedJson
{
    /// <summary>
    /// The record stored under a key, or null when there is none. A text that does not parse is kept aside and gives null as well.
    /// </summary>
    /// <param name="key">The store's key, such as "Team".</param>
    /// <param name="mend">
    /// Removes from the record what the tables do not know and cuts down what goes beyond the game's bounds, and returns how many
    /// entries that was. If there were any, the text is kept aside.
    /// </param>
    public static T? Read<T>(string key, Func<T, int>? mend = null) where T : class, new()
    {
        var text = World.Current.Store.GetString(key, "");
        if (text == "")
            return null;

        T record;
        int unread = 0;
        try
        {
            record = Json.Read<T>(text, Options);
        }
        catch (JsonException)
        {
            try
            {
                record = EntryByEntry<T>(text, out unread);
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException)
            {
                KeepAside(key, text, $"cannot be read: {exception.Message}");
                return null;
            }
        }

        if (unread + (mend?.Invoke(record) ?? 0) is > 0 and var dropped)
            KeepAside(key, text, $"has {dropped} damaged, unknown or oversized entries, which were left out or cut down.");
        return record;
    }

    /// <summary>As the game writes them, except that a number may also be written as text.</summary>
    public static readonly JsonSerializerOptions Options = new(Json.Options) { NumberHandling = JsonNumberHandling.AllowReadingFromString };

    /// <summary>
    /// Reads a record whose lists hold an entry that cannot be read: each entry on its own, leaving out those that fail, so that
    /// one damaged entry costs only itself.
    /// </summary>
    static T EntryByEntry<T>(string text, out int unread) where T : class, new()
    {
        var saved = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a record.");
        var record = new T();
        unread = 0;
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType is not { IsGenericType: true } type || type.GetGenericTypeDefinition() != typeof(List<>))
                continue;
            var list = (System.Collections.IList)Activator.CreateInstance(type)!;
            foreach (var entry in saved[field.Name] as JsonArray ?? [])
            {
                try
                {
                    list.Add(entry.Deserialize(type.GetGenericArguments()[0], Options));
                }
                catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
                {
                    unread++;
                }
            }
            field.SetValue(record, list);
        }
        return record;
    }

    /// <summary>For a <c>mend</c> function: keeps the sound entries of a list that was read, and returns how many others there were.</summary>
    public static int KeepSound<T>(ref List<T> list, Predicate<T> isSound) where T : class
    {
        // The text may hold null for the list or for an entry, whatever the record declares.
        list ??= [];
        return list.RemoveAll(entry => entry is null || !isSound(entry));
    }

    static void KeepAside(string key, string text, string trouble) =>
        KeepAside(key, Encoding.UTF8.GetBytes(text), $"The saved \"{key}\" {trouble}");

    /// <summary>
    /// Writes what the store held under a key, or the whole save for the name "save", beside the save under a name of its own, and
    /// logs why.
    /// </summary>
    public static void KeepAside(string name, byte[] contents, string why)
    {
        var folder = World.Current.Host.DataFolder;
        var stamp = FormattableString.Invariant($"damaged-{name}-{Time.Local:yyyyMMdd-HHmmss}");
        var file = Enumerable.Range(1, 1000).Select(n => n == 1 ? $"{stamp}.json" : FormattableString.Invariant($"{stamp}-{n}.json"))
            .FirstOrDefault(name => folder is null || !File.Exists(Path.Combine(folder, name))) ?? $"{stamp}.json";
        Log.Error($"{why} The text is kept as {file}.");
        try
        {
            if (folder is not null)
                File.WriteAllBytes(Path.Combine(folder, file), contents);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{file} could not be written: {exception.Message}\n{Encoding.UTF8.GetString(contents)}");
        }
    }
}
