using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Grellhaven.Engine;

/// <summary>What a key of a <see cref="KeyValueStore"/> holds.</summary>
public enum StoredKind
{
    Absent,
    Number,
    Text,

    /// <summary>A value of the file that is neither a number nor a text: true, false, null, a list or an object.</summary>
    Other,
}

/// <summary>
/// Numbers and texts under keys. Changes stay in memory until <see cref="Commit"/>, so the game decides which
/// moments are fit to be on disk. A value of the other kind reads as what it holds: a text of digits as its number, a number as
/// its digits; one that holds nothing of the kind asked for reads as the default.
/// </summary>
public sealed class KeyValueStore(string? path, LogBook log, bool defersWrites = false)
{
    /// <param name="Literal">How a number or an <see cref="StoredKind.Other"/> value was written in the file, if it came from there.</param>
    readonly record struct Value(StoredKind Kind, double Number, string? Text, string? Literal = null)
    {
        public bool SameAs(Value other) => Kind == other.Kind && Number.Equals(other.Number) && Text == other.Text;
    }

    /// <summary>A file of one key and value a line is read far beyond the usual nesting; only a value the game rejects can be deep.</summary>
    const int MostNesting = 1 << 20;

    readonly Dictionary<string, Value> values = [];
    readonly SaveFile? file = path is null ? null : new SaveFile(path, log, defersWrites);
    long committed;
    byte[]? loaded;

    /// <summary>Grows with every change of a value.</summary>
    public long Revision { get; private set; }

    /// <summary>Raised by every <see cref="Commit"/>, while the game still stands as it was saved.</summary>
    public event Action? Committed;

    /// <summary>The keys held, in no particular order.</summary>
    public IEnumerable<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// The keys whose value in the file was damaged or of no use to the game, as reading and mending found them, whether or not
    /// the copy beside the file gave them back. The rules that tie values together change these keys, never the sound ones.
    /// </summary>
    public HashSet<string> Damaged { get; } = [];

    public StoredKind KindOf(string key) => values.TryGetValue(key, out var value) ? value.Kind : StoredKind.Absent;

    /// <summary>A number, or a text that is a number, as it stands; null for anything else.</summary>
    public double? NumberOf(string key) => values.TryGetValue(key, out var value) ? value.Kind switch
    {
        StoredKind.Number => value.Number,
        StoredKind.Text when SavedNumber.Parse(value.Text) is { } number && double.IsFinite(number.ToDouble()) => number.ToDouble(),
        _ => null,
    } : null;

    /// <summary>How a value that is neither a number nor a text was written in the file: its JSON.</summary>
    public string? OtherOf(string key) => values.TryGetValue(key, out var value) && value.Kind == StoredKind.Other ? value.Literal : null;

    public int GetInt(string key, int fallback = 0) =>
        NumberOf(key) is { } number && number == Math.Truncate(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        NumberOf(key) is { } number && float.IsFinite((float)number) ? (float)number : fallback;

    /// <summary>A text, or a number in plain decimal digits, never in exponent form.</summary>
    public string GetString(string key, string fallback = "") => values.TryGetValue(key, out var value) ? value.Kind switch
    {
        StoredKind.Text => value.Text!,
        StoredKind.Number => PlainDecimal(value.Literal ?? value.Number.ToString("R", CultureInfo.InvariantCulture)),
        _ => fallback,
    } : fallback;

    public void SetInt(string key, int number) => Set(key, new(StoredKind.Number, number, null));

    /// <summary>JSON has no place for infinities or NaN: they are stored as the nearest finite number and 0.</summary>
    public void SetFloat(string key, float number) =>
        Set(key, new(StoredKind.Number, float.IsNaN(number) ? 0 : Math.Clamp(number, float.MinValue, float.MaxValue), null));

    public void SetString(string key, string text) => Set(key, new(StoredKind.Text, 0, text));

    public void Remove(string key) => Revision += values.Remove(key) ? 1 : 0;

    /// <summary>
    /// The file as it was when the store was opened, once: later calls give null. Null too when there was none, or none could be read.
    /// </summary>
    public byte[]? TakeLoaded() => Interlocked.Exchange(ref loaded, null);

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
        if (!values.TryGetValue(key, out var old) || !old.SameAs(value))
            Revision++;
        values[key] = value;
    }

    /// <summary>
    /// Reads the file's members one by one, so that a value of an odd kind, however deep, costs only its own key. A file that is
    /// not one JSON object cannot be read at all.
    /// </summary>
    void Decode(byte[] bytes)
    {
        var text = bytes.AsSpan(bytes is [0xEF, 0xBB, 0xBF, ..] ? 3 : 0);
        var reader = new Utf8JsonReader(text, new JsonReaderOptions { MaxDepth = MostNesting });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("The save is not a JSON object.");

        var read = new Dictionary<string, Value>();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            reader.Read();
            long start = reader.TokenStartIndex;
            switch (reader.TokenType)
            {
                case JsonTokenType.String:
                    read[key] = new(StoredKind.Text, 0, reader.GetString());
                    break;
                case JsonTokenType.Number:
                    string literal = Encoding.UTF8.GetString(reader.ValueSpan);
                    double number = double.Parse(literal, NumberStyles.Float, CultureInfo.InvariantCulture);
                    read[key] = new(StoredKind.Number, Math.Clamp(number, double.MinValue, double.MaxValue), null, literal);
                    break;
                default:
                    reader.Skip();
                    read[key] = new(StoredKind.Other, 0, null, Encoding.UTF8.GetString(text[(int)start..(int)(reader.BytesConsumed)]));
                    break;
            }
        }
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The save does not end where its object ends.");

        foreach (var (key, value) in read)
            values[key] = value;
        loaded = bytes;
    }

    static byte[] Encode(KeyValuePair<string, Value>[] moment)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = Json.Options.Encoder, SkipValidation = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in moment.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                switch (value.Kind)
                {
                    case StoredKind.Number:
                        writer.WriteNumber(key, value.Number);
                        break;
                    case StoredKind.Text:
                        writer.WriteString(key, value.Text);
                        break;
                    default:
                        // Kept as it came until the game has decided what to make of it.
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(value.Literal!, skipInputValidation: true);
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>A JSON number in plain decimal notation: "1.5e3" is "1500". One too long to write so stays as it was written.</summary>
    static string PlainDecimal(string literal) => SavedNumber.Parse(literal)?.Plain(400) ?? literal;
}
