using System.Text.Json;

namespace Grellhaven.Engine;

/// <summary>
/// Numbers and texts under keys. Changes stay in memory until <see cref="Commit"/>, so the game decides which
/// moments are fit to be on disk. A value of the wrong kind reads as its default.
/// </summary>
public sealed class KeyValueStore(string? path, LogBook log, bool defersWrites = false)
{
    readonly record struct Value(double Number, string? Text);

    readonly Dictionary<string, Value> values = [];
    readonly SaveFile? file = path is null ? null : new SaveFile(path, log, defersWrites);
    long committed;

    /// <summary>Grows with every change of a value.</summary>
    public long Revision { get; private set; }

    /// <summary>Raised by every <see cref="Commit"/>, while the game still stands as it was saved.</summary>
    public event Action? Committed;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null && value.Number == (int)value.Number ? (int)value.Number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null && float.IsFinite((float)value.Number) ? (float)value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int number) => Set(key, new(number, null));

    /// <summary>JSON has no place for infinities or NaN: they are stored as the nearest finite number and 0.</summary>
    public void SetFloat(string key, float number) =>
        Set(key, new(float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue), null));

    public void SetString(string key, string text) => Set(key, new(0, text));

    public void Remove(string key) => Revision += values.Remove(key) ? 1 : 0;

    /// <summary>Takes this moment's values and writes them in the background.</summary>
    public void Commit()
    {
        if (Revision != committed)
        {
            var moment = values.ToArray();
            file?.Write(() => Encode(moment));
        }
        else
        {
            file?.RetryFailed();
        }
        committed = Revision;
        Committed?.Invoke();
    }

    /// <summary>Waits until the last commit has been written, or has failed once more; false in that case.</summary>
    public bool Flush() => file?.Flush() ?? true;

    internal void Load() => file?.Read(Decode);

    void Set(string key, Value value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
            Revision++;
        values[key] = value;
    }

    void Decode(byte[] bytes)
    {
        var members = JsonSerializer.Deserialize<JsonElement>(bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0)).EnumerateObject();
        var read = new Dictionary<string, Value>();
        foreach (var member in members)
        {
            if (member.Value.ValueKind == JsonValueKind.String)
                read[member.Name] = new(0, member.Value.GetString());
            else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetDouble(out double number) && double.IsFinite(number))
                read[member.Name] = new(number, null);
        }
        foreach (var (key, value) in read)
            values[key] = value;
    }

    static byte[] Encode(KeyValuePair<string, Value>[] moment)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = Json.Options.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in moment.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                if (value.Text is null)
                    writer.WriteNumber(key, value.Number);
                else
                    writer.WriteString(key, value.Text);
            }
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }
}
