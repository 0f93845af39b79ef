using System.Buffers;
using System.Text;

namespace Grellhaven.Engine;

public enum NodeKind { Object, List, Text, Number, True, False, Null, Broken }

/// <summary>
/// A value of a saved JSON text as far as it could be read. A damaged part is a <see cref="NodeKind.Broken"/> node in its place,
/// so that everything around it keeps its value.
/// </summary>
public sealed class SavedNode
{
    public NodeKind Kind { get; init; }

    /// <summary>A text's characters, a number's literal, or what a broken text held up to where it broke.</summary>
    public string? Text { get; init; }

    /// <summary>Why it is broken, or what inside it is damaged.</summary>
    public string? Trouble { get; internal set; }

    /// <summary>A text with characters that could not be read, or a list or object with a damaged part left out.</summary>
    public bool IsDamaged { get; internal set; }

    /// <summary>The text ended inside it.</summary>
    public bool IsCut { get; internal set; }

    /// <summary>An object that lost a member it held, one whose key could not be read or that the end of the text cut off.</summary>
    public bool HasLostMembers { get; internal set; }

    /// <summary>The members of an object in the order written, a key written twice among them.</summary>
    public List<KeyValuePair<string, SavedNode>>? Members { get; init; }

    public List<SavedNode>? Items { get; init; }

    /// <summary>How a list or object of a file's member was written.</summary>
    public string? Literal { get; internal set; }

    /// <summary>Where it starts and ends in the bytes read.</summary>
    public int Start { get; init; }

    public int End { get; internal set; }

    public bool IsSound => Kind != NodeKind.Broken && !IsDamaged && !IsCut;
}

/// <summary>One member of a saved file, with the line that it stands on.</summary>
public readonly record struct SavedMember(string Key, SavedNode Value, int Line);

/// <summary>A saved file read member by member: see <see cref="SavedText.ReadFile"/>.</summary>
public sealed class SavedFile
{
    public List<SavedMember> Members { get; } = [];

    /// <summary>What was wrong with the file beyond its members, each said once: a cut, lines that hold no member, bytes after its end.</summary>
    public List<string> Troubles { get; } = [];

    /// <summary>Whether anything in it could not be read as written.</summary>
    public bool IsDamaged => Troubles.Count > 0 || Members.Exists(member => !member.Value.IsSound);

    /// <summary>Nothing in it could be read: not one member.</summary>
    public bool IsUnreadable => Members.Count == 0 && Troubles.Count > 0;
}

/// <summary>
/// Reads JSON as a save holds it, never throwing: damage costs the value that it lands in, and nothing that stands before it.
/// It bears the slips of a hand edit (a comma after the last member, comments) and the marks of a crash (a file cut short,
/// NULs after its end), and a value nested past any depth is read as broken without a deep stack.
/// </summary>
public sealed class SavedText
{
    /// <summary>Deeper than any record that the game writes.</summary>
    public const int MostDepth = 64;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: false);

    readonly byte[] bytes;
    int at;
    int countedTo, linesBefore;

    SavedText(byte[] bytes) => this.bytes = bytes;

    bool AtEnd => at >= bytes.Length;

    /// <summary>One value, such as a record's text.</summary>
    public static SavedNode ReadValue(string text) => ReadValue(Utf8.GetBytes(text));

    public static SavedNode ReadValue(byte[] bytes)
    {
        var reader = new SavedText(bytes);
        reader.SkipBom();
        var value = reader.Value(0);
        reader.SkipSpace();
        if (!reader.AtEnd && value.Kind != NodeKind.Broken)
        {
            value.IsDamaged = true;
            value.Trouble ??= "odd characters after its end";
        }
        return value;
    }

    /// <summary>
    /// A file of one object, which the game writes one member a line: a member that cannot be read costs only itself, and the
    /// reading goes on at the next line.
    /// </summary>
    public static SavedFile ReadFile(byte[] bytes) => new SavedText(bytes).File();

    SavedFile File()
    {
        var file = new SavedFile();
        SkipBom();
        SkipSpace();
        if (AtEnd)
        {
            file.Troubles.Add("it is empty");
            return file;
        }
        if (bytes[at] == '{')
        {
            at++;
        }
        else
        {
            file.Troubles.Add("it does not begin as an object");
            SkipLine();
        }

        bool closed = false;
        while (true)
        {
            SkipSpace();
            if (AtEnd)
                break;
            byte next = bytes[at];
            if (next == ',')
            {
                at++;
                continue;
            }
            if (next == '}')
            {
                at++;
                if (AtEnd || IsSpaceToEnd())
                {
                    closed = true;
                    break;
                }
                // A brace that a damage made in the middle, or bytes after the end: the lines that follow may still be members.
                NoteOnce(file, "odd characters stand after a closing brace");
                SkipLine();
                continue;
            }
            if (next != '"')
            {
                NoteOnce(file, "lines that hold no member were left out");
                SkipLine();
                continue;
            }

            int line = LineOf(at);
            var key = String();
            SkipSpaceOnLine();
            if (key.Kind == NodeKind.Broken || key.IsDamaged || AtEnd || bytes[at] != ':')
            {
                NoteOnce(file, "lines whose key cannot be read were left out");
                SkipLine();
                continue;
            }
            at++;
            SkipSpaceOnLine();
            int valueStart = at;
            var value = Value(1);
            if (value.Kind is NodeKind.Object or NodeKind.List && !value.IsSound && bytes.AsSpan(valueStart, at - valueStart).Contains((byte)'\n'))
            {
                // A damaged value that runs on over the lines after it, as a quote turned into a brace does, would swallow
                // the members that stand there: it costs its own line alone, and the next lines are read on their own.
                at = valueStart;
                value = Broken(valueStart, value.Trouble ?? "it is damaged");
            }
            else if (value.Kind != NodeKind.Broken)
            {
                SkipSpaceOnLine();
                if (AtEnd)
                {
                    // Cut right after it: a number may have lost its last digits.
                    if (value.Kind == NodeKind.Number)
                        value = Broken(value.Start, "the file ends inside it");
                }
                // One member a line: only a comma or the end of the line may follow it, or the brace of the file's last line.
                else if (bytes[at] is not ((byte)',' or (byte)'\n' or (byte)'\r') && !(bytes[at] == '}' && IsLastLine(at + 1)))
                {
                    value = Broken(value.Start, "odd characters follow it", value.Kind == NodeKind.Text ? value.Text : null);
                }
            }
            if (value.Kind is NodeKind.Object or NodeKind.List && value.IsSound)
                value.Literal = Utf8.GetString(bytes, value.Start, value.End - value.Start);
            file.Members.Add(new(key.Text!, value, line));
            if (value.Kind == NodeKind.Broken)
                SkipLine();
        }
        if (!closed)
            file.Troubles.Add("it is cut short");
        return file;
    }

    /// <summary>Whether nothing but white space, NULs and comments stands from <paramref name="from"/> to the end.</summary>
    bool IsSpaceToEnd(int? from = null)
    {
        int back = at;
        at = from ?? at;
        SkipSpace();
        bool end = AtEnd;
        at = back;
        return end;
    }

    /// <summary>Whether no line after the one that <paramref name="from"/> stands on holds anything.</summary>
    bool IsLastLine(int from)
    {
        int end = bytes.AsSpan(from).IndexOf((byte)'\n');
        return end < 0 || IsSpaceToEnd(from + end + 1);
    }

    static void NoteOnce(SavedFile file, string trouble)
    {
        if (!file.Troubles.Contains(trouble))
            file.Troubles.Add(trouble);
    }

    /// <summary>Counts only what it has not counted before, since the members come in order.</summary>
    int LineOf(int position)
    {
        linesBefore += bytes.AsSpan(countedTo, position - countedTo).Count((byte)'\n');
        countedTo = position;
        return linesBefore + 1;
    }

    SavedNode Value(int depth)
    {
        SkipSpace();
        int start = at;
        if (AtEnd)
            return Cut(start, "the text ends where a value should be");
        switch (bytes[at])
        {
            case (byte)'{' or (byte)'[' when depth >= MostDepth:
                SkipNested();
                return Broken(start, "it is nested too deep");
            case (byte)'{':
                return Object(depth + 1);
            case (byte)'[':
                return List(depth + 1);
            case (byte)'"':
                return String();
            case (byte)'-' or (byte)'+' or (byte)'.' or >= (byte)'0' and <= (byte)'9':
                return Number();
            default:
                return Word();
        }
    }

    SavedNode Object(int depth)
    {
        int start = at++;
        var node = new SavedNode { Kind = NodeKind.Object, Members = [], Start = start };
        while (true)
        {
            switch (NextEntry(node, (byte)'}'))
            {
                case null:
                    return Ended(node, lostMember: true);
                case false:
                    return node;
            }
            if (bytes[at] != '"')
            {
                Damage(node, "a member has no key");
                node.HasLostMembers = true;
                SkipToDelimiter();
                continue;
            }
            var key = String();
            SkipSpace();
            if (key.Kind == NodeKind.Broken || key.IsDamaged || AtEnd || bytes[at] != ':')
            {
                if (AtEnd)
                    return Ended(node, lostMember: true);
                Damage(node, "a member's key cannot be read");
                node.HasLostMembers = true;
                SkipToDelimiter();
                continue;
            }
            at++;
            var value = Value(depth);
            value = Finish(value, node);
            node.Members!.Add(new(key.Text!, value));
            if (!value.IsSound)
                Damage(node, value.Trouble ?? "a member is damaged");
            if (value.IsCut || AtEnd)
                return Ended(node, lostMember: value.IsCut);
        }
    }

    SavedNode List(int depth)
    {
        int start = at++;
        var node = new SavedNode { Kind = NodeKind.List, Items = [], Start = start };
        while (true)
        {
            switch (NextEntry(node, (byte)']'))
            {
                case null:
                    return Ended(node);
                case false:
                    return node;
            }
            var item = Finish(Value(depth), node);
            node.Items!.Add(item);
            if (!item.IsSound)
                Damage(node, item.Trouble ?? "an entry is damaged");
            if (item.IsCut || AtEnd)
                return Ended(node);
        }
    }

    /// <summary>
    /// Goes on to the next entry of a list or object, past commas, however many: true when one begins here, false when the
    /// container closed (with either bracket, the wrong one a damage), null when the text ended first.
    /// </summary>
    bool? NextEntry(SavedNode node, byte close)
    {
        while (true)
        {
            SkipSpace();
            if (AtEnd)
                return null;
            byte next = bytes[at];
            if (next == ',')
            {
                at++;
                continue;
            }
            if (next is not ((byte)'}' or (byte)']'))
                return true;
            if (next != close)
                Damage(node, close == '}' ? "a list's end closes it" : "an object's end closes it");
            at++;
            node.End = at;
            return false;
        }
    }

    /// <summary>
    /// After a value inside a list or object: what stands before the next delimiter is damage. It costs a text, number or word
    /// that it follows, which it may have cut short; a list or object that closed is whole, and only its parent is damaged.
    /// </summary>
    SavedNode Finish(SavedNode value, SavedNode parent)
    {
        if (value.IsCut)
            return value;
        SkipSpace();
        if (AtEnd)
            return value;
        if (bytes[at] is (byte)',' or (byte)'}' or (byte)']')
            return value;
        if (value.Kind is NodeKind.Object or NodeKind.List)
        {
            Damage(parent, "odd characters follow a value");
            SkipToDelimiter();
            return value;
        }
        var broken = Broken(value.Start, value.Kind == NodeKind.Broken ? value.Trouble! : "odd characters follow it");
        SkipToDelimiter();
        if (AtEnd)
            broken.IsCut = true;
        return broken;
    }

    SavedNode Ended(SavedNode node, bool lostMember = false)
    {
        node.End = at;
        node.HasLostMembers |= lostMember;
        node.IsCut = true;
        node.IsDamaged = true;
        node.Trouble ??= "the text ends inside it";
        return node;
    }

    static void Damage(SavedNode node, string trouble)
    {
        node.IsDamaged = true;
        node.Trouble ??= trouble;
    }

    SavedNode String()
    {
        int start = at++;
        var text = new StringBuilder();
        bool damaged = false;
        while (true)
        {
            if (AtEnd)
                return new SavedNode { Kind = NodeKind.Broken, Text = text.ToString(), Trouble = "the text ends inside a text", IsCut = true, Start = start, End = at };
            byte next = bytes[at];
            if (next == '"')
            {
                at++;
                break;
            }
            if (next == '\n')
                return Broken(start, "a text is not closed on its line", text.ToString());
            if (next == '\\')
            {
                damaged |= !Escape(text);
                continue;
            }
            if (next < 0x20)
            {
                // A raw NUL or other control character: the game escapes all of them.
                text.Append('\uFFFD');
                damaged = true;
                at++;
                continue;
            }
            if (next < 0x80)
            {
                int run = at;
                while (run < bytes.Length && bytes[run] is >= 0x20 and < 0x80 and not (byte)'"' and not (byte)'\\')
                    run++;
                text.Append(Encoding.ASCII.GetString(bytes, at, run - at));
                at = run;
                continue;
            }
            if (Rune.DecodeFromUtf8(bytes.AsSpan(at), out var rune, out int used) == OperationStatus.Done)
            {
                text.Append(rune.ToString());
                at += used;
            }
            else
            {
                text.Append('\uFFFD');
                damaged = true;
                at += Math.Max(1, used);
            }
        }
        return new SavedNode
        {
            Kind = NodeKind.Text, Text = text.ToString(), IsDamaged = damaged, Start = start, End = at,
            Trouble = damaged ? "a text holds characters that cannot be read" : null,
        };
    }

    /// <summary>Reads one escape into <paramref name="text"/>; false when it is not one that JSON knows.</summary>
    bool Escape(StringBuilder text)
    {
        at++;
        if (AtEnd)
            return false;
        byte kind = bytes[at++];
        switch (kind)
        {
            case (byte)'"' or (byte)'\\' or (byte)'/':
                text.Append((char)kind);
                return true;
            case (byte)'b': text.Append('\b'); return true;
            case (byte)'f': text.Append('\f'); return true;
            case (byte)'n': text.Append('\n'); return true;
            case (byte)'r': text.Append('\r'); return true;
            case (byte)'t': text.Append('\t'); return true;
            case (byte)'u':
                if (Hex() is not { } unit)
                {
                    text.Append('\uFFFD');
                    return false;
                }
                if (char.IsHighSurrogate(unit) && at + 1 < bytes.Length && bytes[at] == '\\' && bytes[at + 1] == 'u')
                {
                    int back = at;
                    at += 2;
                    if (Hex() is { } low && char.IsLowSurrogate(low))
                    {
                        text.Append(unit).Append(low);
                        return true;
                    }
                    at = back;
                }
                if (char.IsSurrogate(unit))
                {
                    // Half of a pair stands alone: no text can hold it.
                    text.Append('\uFFFD');
                    return false;
                }
                text.Append(unit);
                return true;
            default:
                text.Append('\uFFFD');
                return false;
        }
    }

    char? Hex()
    {
        if (at + 4 > bytes.Length)
        {
            at = bytes.Length;
            return null;
        }
        int value = 0;
        for (int i = 0; i < 4; i++)
        {
            int digit = HexDigit(bytes[at + i]);
            if (digit < 0)
                return null;
            value = value * 16 + digit;
        }
        at += 4;
        return (char)value;
    }

    static int HexDigit(byte b) => b switch
    {
        >= (byte)'0' and <= (byte)'9' => b - '0',
        >= (byte)'a' and <= (byte)'f' => b - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => b - 'A' + 10,
        _ => -1,
    };

    SavedNode Number()
    {
        int start = at;
        while (!AtEnd && bytes[at] is (byte)'-' or (byte)'+' or (byte)'.' or (byte)'e' or (byte)'E' or >= (byte)'0' and <= (byte)'9')
            at++;
        var literal = Encoding.ASCII.GetString(bytes, start, at - start);
        if (SavedNumber.Parse(literal) is null)
            return Broken(start, $"\"{Shown(literal)}\" is no number");
        return new SavedNode { Kind = NodeKind.Number, Text = literal, Start = start, End = at };
    }

    /// <summary>true, false or null; anything else, such as NaN or Infinity, is broken.</summary>
    SavedNode Word()
    {
        int start = at;
        while (!AtEnd && (char.IsAsciiLetterOrDigit((char)bytes[at]) || bytes[at] == '_'))
            at++;
        var word = Encoding.ASCII.GetString(bytes, start, at - start);
        NodeKind? kind = word switch { "true" => NodeKind.True, "false" => NodeKind.False, "null" => NodeKind.Null, _ => null };
        if (kind is { } known)
            return new SavedNode { Kind = known, Text = word, Start = start, End = at };
        if (at == start)
            at++;
        return Broken(start, word == "" ? "an odd character stands where a value should be" : $"\"{Shown(word)}\" is no value");
    }

    SavedNode Broken(int start, string trouble, string? partial = null) =>
        new() { Kind = NodeKind.Broken, Trouble = trouble, Text = partial, Start = start, End = at };

    SavedNode Cut(int start, string trouble) => new() { Kind = NodeKind.Broken, Trouble = trouble, IsCut = true, Start = start, End = at };

    static string Shown(string text) => text.Length > 40 ? text[..40] + "…" : text;

    /// <summary>Passes a list or object whatever its depth, counting brackets: no stack grows with it.</summary>
    void SkipNested()
    {
        int depth = 0;
        while (!AtEnd)
        {
            byte next = bytes[at];
            if (next == '"')
            {
                SkipString();
                continue;
            }
            at++;
            if (next is (byte)'{' or (byte)'[')
                depth++;
            else if (next is (byte)'}' or (byte)']' && --depth == 0)
                return;
        }
    }

    /// <summary>Goes on to the next comma or end of the list or object that the reading stands in, passing whatever is nested.</summary>
    void SkipToDelimiter()
    {
        int depth = 0;
        while (!AtEnd)
        {
            byte next = bytes[at];
            if (next == '"')
            {
                SkipString();
                continue;
            }
            if (depth == 0 && next is (byte)',' or (byte)'}' or (byte)']')
                return;
            if (next is (byte)'{' or (byte)'[')
                depth++;
            else if (next is (byte)'}' or (byte)']')
                depth--;
            at++;
        }
    }

    void SkipString()
    {
        at++;
        while (!AtEnd && bytes[at] is not ((byte)'"' or (byte)'\n'))
            at += bytes[at] == '\\' ? 2 : 1;
        if (!AtEnd && bytes[at] == '"')
            at++;
    }

    void SkipBom()
    {
        if (bytes.AsSpan(at).StartsWith("\uFEFF"u8))
            at += 3;
    }

    /// <summary>White space, NULs and comments.</summary>
    void SkipSpace()
    {
        while (!AtEnd)
        {
            byte next = bytes[at];
            if (next is (byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n' or 0)
                at++;
            else if (!SkipComment())
                return;
        }
    }

    void SkipSpaceOnLine()
    {
        while (!AtEnd)
        {
            byte next = bytes[at];
            if (next is (byte)' ' or (byte)'\t' or 0)
                at++;
            else if (!SkipComment())
                return;
        }
    }

    bool SkipComment()
    {
        if (bytes[at] != '/' || at + 1 >= bytes.Length)
            return false;
        if (bytes[at + 1] == '/')
        {
            while (!AtEnd && bytes[at] != '\n')
                at++;
            return true;
        }
        if (bytes[at + 1] == '*')
        {
            int close = bytes.AsSpan(at + 2).IndexOf("*/"u8);
            at = close < 0 ? bytes.Length : at + 2 + close + 2;
            return true;
        }
        return false;
    }

    void SkipLine()
    {
        int end = bytes.AsSpan(at).IndexOf((byte)'\n');
        at = end < 0 ? bytes.Length : at + end + 1;
    }
}
