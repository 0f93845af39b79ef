using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grellhaven.SaveFuzz;

/// <summary>Where a byte of a save file stands: the file is written one member a line, and a record is a text of lists of entries.</summary>
public sealed class SaveLayout
{
    /// <summary>The keys whose texts are records of entries.</summary>
    public static readonly string[] Records = ["Team", "Box", "Equip", "Task", "Sign", "Owed"];

    /// <summary>One member's line, from its first byte to the newline after it (or the end).</summary>
    public sealed record Member(string Key, int Start, int End, int ValueStart, string Literal)
    {
        public string? Text => Literal.StartsWith('"') ? JsonSerializer.Deserialize<string>(Literal) : null;
    }

    /// <summary>One entry of a record's list: where its text ends in the file, counted as the file writes it.</summary>
    public sealed record Entry(string Record, string List, int Index, int EndInFile);

    public required byte[] Bytes { get; init; }
    public required List<Member> Members { get; init; }
    public required List<Entry> Entries { get; init; }

    /// <summary>Where the object's closing line starts.</summary>
    public required int Closing { get; init; }

    public Member? this[string key] => Members.Find(member => member.Key == key);

    public static SaveLayout Of(byte[] bytes)
    {
        var text = Encoding.UTF8.GetString(bytes);
        if (Encoding.UTF8.GetByteCount(text) != bytes.Length)
            throw new InvalidOperationException("A seed must be plain UTF-8.");
        List<Member> members = [];
        List<Entry> entries = [];
        int at = 0, closing = bytes.Length;
        foreach (var line in text.Split('\n'))
        {
            int start = at, end = at + Encoding.UTF8.GetByteCount(line);
            at = end + 1;
            var trimmed = line.Trim();
            if (trimmed == "}")
                closing = start;
            if (!trimmed.StartsWith('"'))
                continue;
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes("{" + trimmed.TrimEnd(',') + "}"));
            reader.Read();
            reader.Read();
            string key = reader.GetString()!;
            int valueAt = line.IndexOf(':', line.IndexOf('"', line.IndexOf('"') + 1)) + 1;
            while (line[valueAt] == ' ')
                valueAt++;
            var literal = line[valueAt..].TrimEnd().TrimEnd(',');
            int valueStart = start + Encoding.UTF8.GetByteCount(line[..valueAt]);
            members.Add(new(key, start, end, valueStart, literal));
            if (Records.Contains(key) && literal.StartsWith('"') && InRecord.Encode(JsonSerializer.Deserialize<string>(literal)!) == literal)
                entries.AddRange(EntriesOf(key, JsonSerializer.Deserialize<string>(literal)!, valueStart + 1));
        }
        return new() { Bytes = bytes, Members = members, Entries = entries, Closing = closing };
    }

    /// <summary>Where in the file, counted as the file writes it, a position of a record's text stands.</summary>
    public static int InFile(string record, int position, int contentStart) => contentStart + Escaped(record[..position]);

    public static int Escaped(string text) => JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).EncodedUtf8Bytes.Length;

    /// <summary>The entries of each list at the top of a record, or of the record itself when it is a list.</summary>
    static IEnumerable<Entry> EntriesOf(string key, string record, int contentStart)
    {
        if (record == "")
            yield break;
        var utf8 = Encoding.UTF8.GetBytes(record);
        if (utf8.Length != record.Length)
            yield break;
        var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 256 });
        List<(string List, int Index, int End)> found = [];
        try
        {
            reader.Read();
            if (reader.TokenType == JsonTokenType.StartArray)
                Walk(ref reader, "", found);
            else if (reader.TokenType == JsonTokenType.StartObject)
            {
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    string list = reader.GetString()!;
                    reader.Read();
                    if (reader.TokenType == JsonTokenType.StartArray)
                        Walk(ref reader, list, found);
                    else
                        reader.Skip();
                }
            }
        }
        catch (JsonException)
        {
            yield break;
        }
        foreach (var (list, index, end) in found)
            yield return new(key, list, index, InFile(record, end, contentStart));
    }

    static void Walk(ref Utf8JsonReader reader, string list, List<(string, int, int)> found)
    {
        for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
        {
            reader.Skip();
            found.Add((list, index, (int)reader.BytesConsumed));
        }
    }
}
