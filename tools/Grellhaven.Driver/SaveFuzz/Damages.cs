/*
 * Draws random damages to a sound save from its layout, for the launch checks to apply later. For
 * draws one damage three times in four and otherwise two, each placed against the undamaged seed.
 * One weighs damage to the file's bytes and members against damage inside a record's text, which
 * InRecord aims at the values and names that Tokens and ListsOf find. Ranges and candidate lists
 * are worked out as a generator is built, so the seed must have at least one byte and one member.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;

namespace Grellhaven.SaveFuzz;

/// <summary>The generators of damage to a sound save, drawn so that CsCheck can shrink a failing one.</summary>
public static class Damages
{
    /// <summary>
    /// Mostly bytes that carry JSON's structure, with some that break UTF-8 when they stand alone:
    /// 0xFF never occurs in it, 0xC3 and 0xED need bytes after them, and 0x80 needs one before.
    /// </summary>
    static readonly byte[] OddBytes = [0x00, (byte)'\n', (byte)'"', (byte)'{', (byte)'}', (byte)'[', (byte)',', (byte)':', (byte)'\\', 0xFF, 0xC3, 0x80, 0xED, (byte)' ', (byte)'9'];

    /// <summary>
    /// These go in as raw literals, quotes included. NaN and the infinities are not JSON, so they
    /// break the syntax, while the others leave a readable file with a value of another kind.
    /// </summary>
    static readonly string[] OddKinds = ["\"abc\"", "\"\"", "{}", "{\"a\":1}", "[]", "[1,2]", "true", "false", "null", "NaN", "Infinity", "-Infinity", "-1", "0"];

    /// <summary>
    /// Each strains a different limit: 1e999 is beyond a double, 1e300 fits a double but no integer
    /// type, and 2147483648 and -2147483649 are one past either end of an int.
    /// </summary>
    static readonly string[] Huge = ["1e999", "-1e999", "1e300", "2147483648", "-2147483649", "99999999999999999999999999999999999999", "0.000001"];

    /// <summary>
    /// Texts and not bytes, because damage in a record is placed by character. The two lone
    /// surrogates are possible in a string but have no UTF-8 form.
    /// </summary>
    static readonly string[] OddTexts = ["\0", "\n", "\"", "{", "}", "[", "]", ",", "\ud800", "\udfff", "\\", "é", "1e999", " "];

    /// <summary>One or two damages to a seed.</summary>
    public static Gen<Damage[]> For(SaveLayout seed) =>
        Gen.Frequency((3, (IGen<Damage[]>)One(seed).Select(damage => new[] { damage })), (1, Gen.Select(One(seed), One(seed), (a, b) => new[] { a, b })));

    static Gen<Damage> One(SaveLayout seed)
    {
        int length = seed.Bytes.Length;
        var at = Gen.Int[0, length - 1];
        var member = Gen.Int[0, seed.Members.Count - 1].Select(i => seed.Members[i]);
        // An empty record is left out because InRecord draws a position from 0 to its length less
        // one, which would be no range at all.
        var records = seed.Members.Where(m => SaveLayout.Records.Contains(m.Key) && !string.IsNullOrEmpty(m.Text)).ToList();
        // The first number of each pair is a weight. The twelve here add up to 29, so a flipped
        // byte, at 4, comes up about once in seven when no record can be damaged.
        List<(int, IGen<Damage>)> choices =
        [
            (4, Gen.Select(at, Gen.Frequency((3, (IGen<byte>)Gen.OneOf(OddBytes)), (1, Gen.Byte)), (a, b) => (Damage)new Flip(a, b))),
            (3, Gen.Select(at, Gen.Int[1, 64], (a, n) => (Damage)new Cut(a, n))),
            (3, Gen.Select(at, Gen.OneOf(OddBytes).Array[1, 4], (a, bytes) => (Damage)new Insert(a, bytes))),
            (2, at.Select(a => (Damage)new Truncate(a))),
            (1, Gen.Select(Gen.OneOf<byte>(0, (byte)' ', (byte)'\n'), Gen.OneOf(1, 7, 4096), (b, n) => (Damage)new Trail(b, n))),
            (1, Gen.Select(Gen.Bool, Gen.Int[0, seed.Members.Count - 1], (comment, i) => (Damage)new Slip(comment, i))),
            (3, Gen.Select(member, Gen.OneOf(OddKinds), (m, kind) => (Damage)new Value(m.Key, kind, false, "changed kind"))),
            (2, Gen.Select(member, Gen.OneOf(65, 300, 100_000), Gen.Bool, (m, depth, list) => (Damage)new Value(m.Key, Nested(depth, list), false, "deep nesting"))),
            (3, NumberForms(seed.Members.Where(m => Number(m.Literal) is not null).ToList())),
            (2, Gen.Select(member, Gen.Frequency((3, (IGen<string>)Gen.OneOf(Huge)), (1, Gen.OneOf(200_000, 2_000_000).Select(n => $"\"{new string('9', n)}\""))), (m, huge) => (Damage)new Value(m.Key, huge, false, "huge value"))),
            (2, Gen.Select(member, Gen.OneOf(OddKinds), (m, first) => (Damage)new Repeat(m.Key, first))),
            (3, OwedLists(seed)),
        ];
        // With a record to damage the weights add up to 37, so 8 of 37 draws go inside one, each
        // record being equally likely.
        if (records.Count > 0)
            choices.Add((8, Gen.Int[0, records.Count - 1].SelectMany(i => InRecord(records[i]))));
        return Gen.Frequency([.. choices]);
    }

    /// <summary>The number that a literal holds, as a number or as a text of digits; null when it holds none.</summary>
    static string? Number(string literal)
    {
        // A quoted literal is unescaped first, so "42" and 42 give the same number.
        var plain = literal.StartsWith('"') ? JsonSerializer.Deserialize<string>(literal)! : literal;
        // A text of 40 characters or more, or one with a space in it, counts as no number and is
        // never offered for rewriting.
        return plain.Length is > 0 and < 40 && SavedNumber.Parse(plain) is { } number && !plain.Contains(' ') ? number.Plain() : null;
    }

    /// <summary>The same number written otherwise: " 42 ", "42.0", "4.2e1", as a text or as a number. It must read as it did.</summary>
    static Gen<Damage> NumberForms(List<SaveLayout.Member> numbers) =>
        numbers.Count == 0
            ? Gen.Const((Damage)new Slip(false, 0))
            : Gen.Select(Gen.Int[0, numbers.Count - 1], Gen.Int[0, 5], (i, form) =>
            {
                // The list holds only members for which Number is not null, so the result can be
                // used unchecked below. With an empty list there is no index to draw, and a Slip
                // is given instead.
                var member = numbers[i];
                return (Damage)new Value(member.Key, Form(Number(member.Literal)!, form), true, "number in another form");
            });

    /// <summary>
    /// Takes plain decimal digits with an optional minus and point. For 42 the forms are " 42 ",
    /// "42.0" and "4.2e1" as texts, then 42.0, 4.2e1 and 42 as numbers.
    /// </summary>
    static string Form(string plain, int form)
    {
        bool negative = plain.StartsWith('-');
        var digits = plain.TrimStart('-');
        int point = digits.IndexOf('.');
        var whole = point < 0 ? digits : digits[..point];
        var fraction = point < 0 ? "" : digits[(point + 1)..];
        // Leading zeros go so that the first digit left can stand before the point of the
        // scientific form.
        var all = (whole + fraction).TrimStart('0');
        int exponent = whole.TrimStart('0').Length - 1;
        // Below one, the exponent comes from the zeros after the point: -0.05 has one, so it is -1
        // - 1 = -2 and the form is -5e-2.
        if (whole.TrimStart('0') == "")
            exponent = -(fraction.Length - fraction.TrimStart('0').Length) - 1;
        // Zero has no digits left after the trimming, so it needs its own form; taking the first
        // digit would throw.
        var scientific = all == "" ? "0e0" : $"{(negative ? "-" : "")}{all[0]}{(all.Length > 1 ? "." + all[1..] : "")}e{exponent.ToString(CultureInfo.InvariantCulture)}";
        var withPoint = point < 0 ? plain + ".0" : plain + "0";
        return form switch
        {
            0 => $"\" {plain} \"",
            1 => $"\"{withPoint}\"",
            2 => $"\"{scientific}\"",
            3 => withPoint,
            4 => scientific,
            _ => plain,
        };
    }

    /// <summary>Owed lists long, repeated, or asking far more than play could owe at once.</summary>
    static Gen<Damage> OwedLists(SaveLayout seed)
    {
        // The seed's owed text must be a sound JSON list, or this throws while the generator is
        // being built. A missing or empty one gives no entries.
        var owed = seed["Owed"]?.Text is { Length: > 0 } text ? JsonDocument.Parse(text).RootElement.EnumerateArray().Select(e => e.GetRawText()).ToList() : [];
        string[] asks =
        [
            """{"kind":"Diamonds","count":2000000000}""", """{"kind":"Income","count":86400}""", """{"kind":"SkillPoints","count":100000}""",
            """{"kind":"Coins","count":999,"unit":"zz"}""", """{"kind":"Chest","id":1,"quality":5}""", """{"kind":"Recruit","id":20,"quality":5,"teamType":0}""",
            """{"kind":"Level","id":0}""", """{"kind":"Gunmen","count":100,"id":20,"quality":5,"teamType":0}""", """{"kind":"Fragment"}""",
            """{"kind":"Equipment","pieces":[{"id":1,"count":10000000}]}""",
        ];
        // The seed's own entries are mixed in, so a list can also repeat grants that are really
        // owed.
        var entry = owed.Count > 0 && asks.Length > 0 ? Gen.OneOf([.. owed, .. asks]) : Gen.OneOf(asks);
        return Gen.Select(entry.Array[1, 3], Gen.OneOf(1, 2, 50, 1000, 100_000), (entries, times) =>
        {
            // The drawn group is repeated whole and in order: a and b taken twice give [a,b,a,b].
            // Three entries 100,000 times make 300,000.
            var list = "[" + string.Join(',', Enumerable.Repeat(entries, times).SelectMany(e => e)) + "]";
            // A Value with the key "Owed" makes the check count the owed list as rewritten, which
            // widens what the launch may pay.
            return (Damage)new Value("Owed", InRecordEncode(list), false, times > 2 ? "long owed list" : "owed list");
        });
    }

    /// <summary>
    /// The namespace is needed because the plain name would mean the method below, not the type.
    /// </summary>
    static string InRecordEncode(string text) => SaveFuzz.InRecord.Encode(text);

    /// <summary>The same damages inside a record's text, where an entry costs only itself.</summary>
    static Gen<Damage> InRecord(SaveLayout.Member member)
    {
        var record = member.Text!;
        var tokens = Tokens(record);
        var at = Gen.Int[0, record.Length - 1];
        // A record without values gives an empty span at 0, so the replacement is put in front of
        // the text instead.
        var token = Gen.Int[0, Math.Max(0, tokens.Count - 1)].Select(i => tokens.Count == 0 ? (Start: 0, Length: 0, IsNumber: false) : tokens[i]);
        var numbers = tokens.Where(t => t.IsNumber).ToList();
        // The fallback only keeps the range valid; the choice that uses it is added when there are
        // numbers.
        var number = Gen.Int[0, Math.Max(0, numbers.Count - 1)].Select(i => numbers.Count == 0 ? (Start: 0, Length: 0, IsNumber: false) : numbers[i]);
        var lists = ListsOf(record);
        // The two numbers after the key are a position and how many characters to replace, 0
        // meaning a pure insertion. Position and count together may reach past the record's end.
        List<(int, IGen<Damage>)> choices =
        [
            (2, Gen.Select(at, Gen.OneOf(OddTexts), (a, text) => (Damage)new InRecord(member.Key, a, 1, text, false, "flipped character"))),
            (2, Gen.Select(at, Gen.OneOf(OddTexts), (a, text) => (Damage)new InRecord(member.Key, a, 0, text, false, "inserted character"))),
            (2, Gen.Select(at, Gen.Int[1, 40], (a, n) => (Damage)new InRecord(member.Key, a, n, "", false, "cut characters"))),
            (2, at.Select(a => (Damage)new InRecord(member.Key, a, record.Length, "", false, "record cut short"))),
            (3, Gen.Select(token, Gen.OneOf(OddKinds), (t, kind) => (Damage)new InRecord(member.Key, t.Start, t.Length, kind, false, "changed kind"))),
            (2, Gen.Select(token, Gen.OneOf(65, 300, 20_000), (t, depth) => (Damage)new InRecord(member.Key, t.Start, t.Length, Nested(depth, true), false, "deep nesting"))),
            (2, Gen.Select(token, Gen.OneOf(Huge), (t, huge) => (Damage)new InRecord(member.Key, t.Start, t.Length, huge, false, "huge value"))),
        ];
        if (numbers.Count > 0)
            choices.Add((3, Gen.Select(number, Gen.Int[0, 4], (t, form) =>
                (Damage)new InRecord(member.Key, t.Start, t.Length, Form(SavedNumber.Parse(record.AsSpan(t.Start, t.Length))!.Value.Plain()!, form), true, "number in another form"))));
        // The empty list goes in before the real name, so {"a":[1]} becomes {"a":[],"a":[1]} and
        // the last of the two still holds the entries.
        if (lists.Count > 0)
            choices.Add((2, Gen.Int[0, lists.Count - 1].Select(i => (Damage)new InRecord(member.Key, lists[i].Start, 0, $"{JsonSerializer.Serialize(lists[i].Name)}:[],", false, "repeated key"))));
        if (record.EndsWith(']') || record.EndsWith('}'))
            choices.Add((1, Gen.Const((Damage)new InRecord(member.Key, record.Length - 1, 0, ",", false, "comma after the last member"))));
        return Gen.Frequency([.. choices]);
    }

    /// <summary>Where each value of a record stands.</summary>
    static List<(int Start, int Length, bool IsNumber)> Tokens(string record)
    {
        List<(int, int, bool)> found = [];
        // The depth limit matches the one that SaveLayout reads entries with; the default is 64.
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(record), new JsonReaderOptions { MaxDepth = 256 });
        try
        {
            while (reader.Read())
            {
                // Names and brackets are passed over, so only single values are replaced and the
                // structure around them stays.
                if (reader.TokenType is JsonTokenType.Number or JsonTokenType.String or JsonTokenType.True or JsonTokenType.False or JsonTokenType.Null)
                {
                    int start = (int)reader.TokenStartIndex;
                    // The span of a string includes both quotes, so a replacement stands as a
                    // whole literal. In {"a":12} the number starts at 5 and has length 2.
                    found.Add((start, (int)reader.BytesConsumed - start, reader.TokenType == JsonTokenType.Number));
                }
            }
        }
        catch (JsonException)
        {
        }
        // A text that stops being JSON still gives the values before the break.
        return found;
    }

    /// <summary>The lists at the top of a record, and where each one's name starts.</summary>
    static List<(string Name, int Start)> ListsOf(string record)
    {
        List<(string, int)> found = [];
        var reader = new Utf8JsonReader(System.Text.Encoding.UTF8.GetBytes(record));
        try
        {
            // A record that is itself a list has no names to repeat, so it gives nothing.
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                found.Add((reader.GetString()!, (int)reader.TokenStartIndex));
                reader.Read();
                // Passes over the whole value, so that the next read lands on a name of the same
                // level or on the closing brace.
                reader.Skip();
            }
        }
        catch (JsonException)
        {
        }
        return found;
    }

    /// <summary>
    /// A depth of 2 gives [[]] or {"a":{"a":1}}. The smallest depth used, 65, is one more than the
    /// JSON reader allows by default.
    /// </summary>
    static string Nested(int depth, bool list) =>
        list ? new string('[', depth) + new string(']', depth) : string.Concat(Enumerable.Repeat("{\"a\":", depth)) + "1" + new string('}', depth);
}
