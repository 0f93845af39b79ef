using System.Text;
using System.Text.Json;

namespace Grellhaven.SaveFuzz;

/// <summary>
/// Where a damage landed, in the bytes of the sound save. A damage that keeps the lines touches only the members whose lines it
/// overlaps; one that adds or takes a line, or lands on the opening line, touches everything from where it starts.
/// </summary>
public readonly record struct Landing(int Start, int End, bool BreaksLines);

/// <summary>One damage to a save. Each is plain data, so that a failing input can be written down and shrunk.</summary>
public abstract record Damage(string Kind)
{
    /// <summary>Where it lands in the sound save; damages are applied from the last to the first, so that each finds its bytes.</summary>
    public abstract int Anchor(SaveLayout seed);

    /// <summary>Damages the file, whose bytes before <see cref="Anchor"/> are still the sound save's, and says where; null when it touches nothing.</summary>
    public abstract Landing? Apply(List<byte> file, SaveLayout seed);

    protected static Landing Bytes(SaveLayout seed, int start, int end, bool changesLines) =>
        new(start, end, changesLines || start <= FirstMemberStart(seed));

    static int FirstMemberStart(SaveLayout seed) => seed.Members.Count > 0 ? seed.Members[0].Start - 1 : seed.Closing;

    /// <summary>The end of the line that starts at <paramref name="start"/> in the file as it is now.</summary>
    protected static int LineEnd(List<byte> file, int start)
    {
        int end = file.IndexOf((byte)'\n', start);
        return end < 0 ? file.Count : end;
    }

    protected static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    public static string Show(IEnumerable<byte> bytes)
    {
        var shown = new StringBuilder();
        foreach (byte b in bytes.Take(40))
            shown.Append(b is >= 0x20 and < 0x7F and not (byte)'\\' ? ((char)b).ToString() : $"\\x{b:X2}");
        return shown.ToString();
    }
}

/// <summary>One byte replaced.</summary>
public sealed record Flip(int At, byte To) : Damage("flipped byte")
{
    public override int Anchor(SaveLayout seed) => At;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        bool lines = file[At] == '\n' || To == '\n';
        file[At] = To;
        return Bytes(seed, At, At, lines);
    }

    public override string ToString() => $"{Kind} at {At} to \\x{To:X2}";
}

/// <summary>Bytes taken out.</summary>
public sealed record Cut(int At, int Length) : Damage("cut bytes")
{
    public override int Anchor(SaveLayout seed) => At;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        int length = Math.Min(Length, file.Count - At);
        bool lines = file.GetRange(At, length).Contains((byte)'\n');
        file.RemoveRange(At, length);
        return Bytes(seed, At, At + length, lines);
    }

    public override string ToString() => $"{Kind}: {Length} at {At}";
}

/// <summary>Bytes put in, such as invalid UTF-8, a NUL, a newline, a quote or a brace.</summary>
public sealed record Insert(int At, byte[] Added) : Damage("inserted bytes")
{
    public override int Anchor(SaveLayout seed) => At;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        file.InsertRange(At, Added);
        return Bytes(seed, At, At, Added.Contains((byte)'\n'));
    }

    public override string ToString() => $"{Kind} at {At}: {Show(Added)}";
}

/// <summary>The file cut short, as a crash in the middle of a write would leave it.</summary>
public sealed record Truncate(int At) : Damage("cut short")
{
    public override int Anchor(SaveLayout seed) => At;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        file.RemoveRange(At, file.Count - At);
        return new(At, int.MaxValue, true);
    }

    public override string ToString() => $"{Kind} at {At}";
}

/// <summary>What a crash leaves after the closing brace: NULs or spaces. It costs nothing.</summary>
public sealed record Trail(byte Fill, int Count) : Damage("trailing bytes")
{
    public override int Anchor(SaveLayout seed) => int.MaxValue;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        file.AddRange(Enumerable.Repeat(Fill, Count));
        return null;
    }

    public override string ToString() => $"{Kind}: {Count} × \\x{Fill:X2}";
}

/// <summary>The slips of a hand edit, which cost nothing: a comma after the last member, or a comment line.</summary>
public sealed record Slip(bool IsComment, int Member) : Damage(IsComment ? "comment line" : "comma after the last member")
{
    public override int Anchor(SaveLayout seed) => IsComment ? seed.Members[Member].Start : seed.Members[^1].Start;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        if (IsComment)
            file.InsertRange(seed.Members[Member].Start, Utf8("  // changed by hand\n"));
        else
        {
            int end = LineEnd(file, seed.Members[^1].Start);
            file.Insert(end > 0 && file[end - 1] == '\r' ? end - 1 : end, (byte)',');
        }
        return null;
    }

    public override string ToString() => IsComment ? $"{Kind} before member {Member}" : Kind;
}

/// <summary>
/// A member's value written anew: of another kind, nested deep, huge, or the same number in another form. The same number costs
/// nothing; anything else touches that member alone. A key the save lacks is added at its place.
/// </summary>
public sealed record Value(string Key, string Literal, bool Same, string What) : Damage(What)
{
    public override int Anchor(SaveLayout seed) => seed[Key]?.Start ?? Place(seed);

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        var line = Utf8($"  {JsonSerializer.Serialize(Key)}: {Literal}");
        if (seed[Key] is { } member)
        {
            int end = LineEnd(file, member.Start);
            bool comma = end > member.Start && file[end - 1] == ',';
            file.RemoveRange(member.Start, end - member.Start);
            file.InsertRange(member.Start, comma ? [.. line, (byte)','] : line);
            return Same ? null : new(member.Start, member.End, false);
        }
        int at = Place(seed);
        file.InsertRange(at, [.. line, (byte)',', (byte)'\n']);
        return Same ? null : new(at, at, false);
    }

    /// <summary>Where a new key goes: the file is written in the order of its keys.</summary>
    int Place(SaveLayout seed) => seed.Members.Find(member => string.CompareOrdinal(member.Key, Key) > 0)?.Start ?? seed.Closing;

    public override string ToString() => $"{What}: \"{Key}\" = {Shorten(Literal)}";

    public static string Shorten(string text) => text.Length <= 120 ? text : $"{text[..100]}… ({text.Length} characters)";
}

/// <summary>A key written twice, the second time with another value; the first line is the key's own.</summary>
public sealed record Repeat(string Key, string Literal) : Damage("repeated key")
{
    public override int Anchor(SaveLayout seed) => seed[Key]!.Start;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        var member = seed[Key]!;
        file.InsertRange(member.Start, Utf8($"  {JsonSerializer.Serialize(Key)}: {Literal},\n"));
        return new(member.Start, member.End, false);
    }

    public override string ToString() => $"{Kind}: \"{Key}\" first = {Value.Shorten(Literal)}";
}

/// <summary>
/// A damage inside a record's text: <paramref name="Removed"/> characters from <paramref name="At"/> replaced by
/// <paramref name="Added"/>. The entries that stand wholly before it are untouched, and the same number in another form touches none.
/// </summary>
public sealed record InRecord(string Key, int At, int Removed, string Added, bool Same, string What) : Damage(What)
{
    public override int Anchor(SaveLayout seed) => seed[Key]!.Start;

    public override Landing? Apply(List<byte> file, SaveLayout seed)
    {
        var member = seed[Key]!;
        var record = member.Text!;
        int removed = Math.Min(Removed, record.Length - At);
        var damaged = string.Concat(record.AsSpan(0, At), Added, record.AsSpan(At + removed));
        return new Value(Key, Encode(damaged), Same, What).Apply(file, seed) is null
            ? null
            : new(SaveLayout.InFile(record, At, member.ValueStart + 1), member.End, false);
    }

    /// <summary>A text as a JSON string, as the game writes one; a lone surrogate, which it never writes, as its escape.</summary>
    public static string Encode(string text)
    {
        var encoded = new StringBuilder("\"");
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            bool paired = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (paired)
                encoded.Append(c).Append(text[++i]);
            else if (char.IsSurrogate(c) || c < 0x20)
                encoded.Append(c switch { '\n' => "\\n", '\r' => "\\r", '\t' => "\\t", _ => $"\\u{(int)c:X4}" });
            else if (c is '"' or '\\')
                encoded.Append('\\').Append(c);
            else
                encoded.Append(c);
        }
        return encoded.Append('"').ToString();
    }

    public override string ToString() => $"{What} in \"{Key}\" at {At}: {Removed} characters replaced by {Value.Shorten(Added)}";
}
