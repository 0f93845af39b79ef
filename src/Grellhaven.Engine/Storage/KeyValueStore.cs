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

    /// <summary>The keys that came from the copy beside the file, since the file held them damaged or not at all.</summary>
    public HashSet<string> FromCopy { get; } = [];

    /// <summary>What the damaged file itself still held of a record whose key came from the copy, for a reader that cannot use the copy's.</summary>
    public Dictionary<string, string> DamagedTexts { get; } = [];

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

    /// <summary>What reading the file found wrong, each with its kind, for the game to say once it can.</summary>
    public List<(string Kind, string Example)> Troubles { get; } = [];

    /// <summary>Whether reading the file lost anything that it held: then it should be kept as it was.</summary>
    public bool LostOnLoad { get; private set; }

    /// <summary>The file as it was when the store was opened, without taking it.</summary>
    public byte[]? PeekLoaded() => loaded;

    /// <summary>
    /// Reads the file member by member. A member that cannot be read costs only itself: where the copy beside the file holds it
    /// sound, it comes from there; a record whose text broke keeps what stands before the break.
    /// </summary>
    internal void Load()
    {
        try
        {
            LoadFile();
        }
        catch (Exception problem)
        {
            // The reader is built never to throw; should it still, the game starts rather than not at all.
            log.Write(LogLevel.Error, $"The save could not be read, and the game starts without it: {problem.GetType().Name}: {problem.Message}");
            values.Clear();
            LostOnLoad = true;
        }
    }

    void LoadFile()
    {
        if (file is null)
            return;
        var (main, copy) = file.Read();
        if (main is null && copy is null)
            return;
        if (main is null)
        {
            Take(SavedText.ReadFile(copy!), copy!, fromCopy: true);
            return;
        }

        var read = SavedText.ReadFile(main);
        var values = Take(read, main, fromCopy: false);
        if (!read.IsDamaged && Damaged.Count == 0)
            return;

        LostOnLoad = true;
        file.MainIsDamaged = true;
        foreach (var trouble in read.Troubles)
            Troubles.Add(("the save file was damaged", $"The save file was damaged: {trouble}."));
        if (copy is null)
            return;
        var fromCopy = Decode(SavedText.ReadFile(copy), out var lostInCopy);
        var unsound = lostInCopy.Select(pair => pair.Key).ToHashSet();
        int taken = 0;
        foreach (var (key, value) in fromCopy)
        {
            if ((values.ContainsKey(key) && !Damaged.Contains(key)) || unsound.Contains(key))
                continue;
            if (values.TryGetValue(key, out var own) && own.Kind == StoredKind.Text)
                DamagedTexts[key] = own.Text!;
            this.values[key] = value;
            FromCopy.Add(key);
            taken++;
            if (Damaged.Contains(key))
                Troubles.Add(("damaged values were taken from the copy", $"The saved \"{key}\" was damaged and comes from {Path.GetFileName(path)}.bak."));
        }
        if (read.IsUnreadable)
            Troubles.Add(("the save could not be read", $"Nothing in {Path.GetFileName(path)} could be read; the game starts from its copy."));
        else if (taken > 0)
            Troubles.Add(("keys were taken from the copy", FormattableString.Invariant($"{taken} keys that the damaged save lacks or could not hold come from its copy.")));
    }

    /// <summary>Puts the values of a file into the store, and keeps its bytes as those that were loaded.</summary>
    Dictionary<string, Value> Take(SavedFile read, byte[] bytes, bool fromCopy)
    {
        var taken = Decode(read, out var lost);
        foreach (var (key, value) in taken)
            values[key] = value;
        if (!fromCopy)
        {
            foreach (var (key, trouble) in lost)
            {
                Damaged.Add(key);
                Troubles.Add(("saved values were damaged", $"The saved \"{key}\" is damaged ({trouble})."));
            }
        }
        loaded = bytes;
        return taken;
    }

    /// <summary>The values that a file holds, each of a member that could be read; <paramref name="lost"/> names the others.</summary>
    static Dictionary<string, Value> Decode(SavedFile read, out List<(string Key, string Trouble)> lost)
    {
        var taken = new Dictionary<string, Value>();
        var broken = new Dictionary<string, string>();
        var written = new HashSet<string>();
        lost = [];
        foreach (var (key, node, _) in read.Members)
        {
            if (!written.Add(key))
            {
                lost.Add((key, "it is written twice, and the last sound one counts"));
                if (!node.IsSound && !broken.ContainsKey(key) && taken.ContainsKey(key))
                    continue;
            }
            bool sound = node.IsSound && !(node.Kind == NodeKind.Text && IsBrokenRecord(node.Text!));
            if (ValueOf(node, sound) is { } value)
            {
                taken[key] = value;
                broken.Remove(key);
                // A record's text that broke keeps what stands before the break, to be read entry by entry.
                if (!sound)
                    broken[key] = node.Trouble ?? "its record is damaged inside, and is read entry by entry";
            }
            else if (!taken.ContainsKey(key))
            {
                broken[key] = node.Trouble ?? "it is damaged";
            }
        }
        foreach (var (key, trouble) in broken)
            lost.Add((key, trouble));
        return taken;
    }

    /// <summary>What the store holds of a member, or null for nothing.</summary>
    static Value? ValueOf(SavedNode node, bool sound)
    {
        switch (node.Kind)
        {
            case NodeKind.Text when sound:
                return new Value(StoredKind.Text, 0, node.Text);
            case NodeKind.Number:
                double number = SavedNumber.Parse(node.Text)!.Value.ToDouble();
                return new Value(StoredKind.Number, Math.Clamp(number, double.MinValue, double.MaxValue), null, node.Text);
            case NodeKind.Text or NodeKind.Broken:
                return node.Text is ['{' or '[', ..] record ? new Value(StoredKind.Text, 0, record) : null;
            case NodeKind.Object or NodeKind.List when !node.IsSound:
                return null;
            default:
                return new Value(StoredKind.Other, 0, null, Literal(node));
        }
    }

    /// <summary>The text of a record that damage broke inside: it is read entry by entry, unless the copy holds it sound.</summary>
    static bool IsBrokenRecord(string text) => text is ['{' or '[', ..] && !SavedText.ReadValue(text).IsSound;

    static string Literal(SavedNode node) => node.Kind switch
    {
        NodeKind.True => "true",
        NodeKind.False => "false",
        NodeKind.Null => "null",
        _ => node.Literal!,
    };

    void Set(string key, Value value)
    {
        if (!values.TryGetValue(key, out var old) || !old.SameAs(value))
            Revision++;
        values[key] = value;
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
