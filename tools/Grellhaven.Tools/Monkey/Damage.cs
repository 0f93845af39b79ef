/*
 * Ruins the save in a data folder in one of the named ways of Kinds, with each draw taken from the
 * caller's Random, so that the same seed and save give the same damage. The first three kinds go
 * through Rewrite, which works on bytes and may leave no JSON at all. The others go through Edit,
 * which parses save.json as an object, changes some values and writes it back. Each returns a line
 * that says what was hit.
 */
using System.Text.Json.Nodes;

namespace Grellhaven.Tools.Monkey;

/// <summary>The ways in which a save is ruined. Each takes the data folder and says what it did.</summary>
public static class Damage
{
    static readonly string[] OddTexts = ["", " ", "-1", "0", "abc", "9999999999999999999999", "1e40", "_", ",", "/", "1_", "null", "{}", "[]", "{\"", "\u0000", "世界"];
    static readonly double[] OddNumbers = [-1, 0, 1, 2, 7, 99, 1000, 0.5, int.MinValue, int.MaxValue, 1e30];

    /// <summary>
    /// MonkeyCommand takes a kind by its position, so a new or moved entry changes the damage
    /// behind an existing replay name. DeepClone is needed because a JsonNode can have only one
    /// parent.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<string, Random, string> Do)> Kinds { get; } =
    [
        ("truncated", (folder, random) => Rewrite(folder, random, bytes => bytes[..random.Next(bytes.Length)])),
        ("emptied", (folder, random) => Rewrite(folder, random, bytes => random.OneOf([], new byte[bytes.Length], "{}"u8.ToArray(), "null"u8.ToArray()))),
        ("bytes scrambled", (folder, random) => Rewrite(folder, random, bytes => Scramble(bytes, random))),
        ("values scrambled", (folder, random) => Edit(folder, random, (_, save) => random.Chance(0.3) ? random.OneOf([.. save]).Value?.DeepClone() : Odd(random))),
        ("values bent", (folder, random) => Edit(folder, random, (value, _) => Bend(value, random))),
    ];

    /// <summary>Half the time the good copy is lost too.</summary>
    static string Rewrite(string folder, Random random, Func<byte[], byte[]> change)
    {
        string[] files = random.Chance(0.5) ? ["save.json"] : ["save.json", "save.json.bak"];
        foreach (string path in files.Select(name => Path.Combine(folder, name)).Where(File.Exists))
            File.WriteAllBytes(path, change(File.ReadAllBytes(path)));
        return string.Join(" and ", files);
    }

    /// <summary>
    /// Works in place and needs at least one byte, since Next(0) gives 0, which is no index of an
    /// empty array.
    /// </summary>
    static byte[] Scramble(byte[] bytes, Random random)
    {
        for (int left = random.OneOf(1, 3, 30, 3000); left > 0; left--)
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    /// <summary>Changes some values of a save that stays well-formed. Null takes a key out.</summary>
    static string Edit(string folder, Random random, Func<JsonNode, JsonObject, JsonNode?> change)
    {
        string path = Path.Combine(folder, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // GetItems draws with repetition, so six draws may leave four keys after Distinct.
        string[] keys = [.. random.GetItems([.. save.Select(pair => pair.Key)], random.OneOf(2, 6, 40)).Distinct()];
        foreach (string key in keys)
            save[key] = change(save[key]!, save);
        File.WriteAllText(path, save.ToJsonString());
        return string.Join(", ", keys.Select(key => $"{key} = {string.Concat((save[key]?.ToJsonString() ?? "nothing").Take(60))}"));
    }

    /// <summary>
    /// One in ten is null; the rest is split evenly, 45% texts and 45% numbers.
    /// </summary>
    static JsonNode? Odd(Random random) => random.Chance(0.1) ? null : random.Chance(0.5) ? random.OneOf(OddTexts) : random.OneOf(OddNumbers);

    /// <summary>A value of the same kind and shape, with one number or character in it changed.</summary>
    static JsonNode? Bend(JsonNode value, Random random)
    {
        if (!value.AsValue().TryGetValue(out string? text))
            return random.OneOf(OddNumbers);
        // One character makes way for an odd text: "12,5" at position 1 with "abc" becomes
        // "1abc,5". Empty text is handled first, since Remove has nothing to take there.
        if (!text.StartsWith('{'))
            return text == "" ? random.OneOf(OddTexts) : text.Remove(random.Next(text.Length) is var at ? at : 0, 1).Insert(at, random.OneOf(OddTexts));
        var record = JsonNode.Parse(text)!;
        var fields = record.AsObject().SelectMany(list => list.Value!.AsArray()).SelectMany(entry => entry!.AsObject()).Select(field => field.Value).OfType<JsonNode>().ToArray();
        // Distinct matters: once replaced, a node has no parent left to be replaced in.
        foreach (var field in fields.Length == 0 ? [] : random.GetItems(fields, 4).Distinct())
            field.ReplaceWith(field.GetValueKind() == System.Text.Json.JsonValueKind.String ? random.OneOf(OddTexts) : (JsonNode)random.OneOf(OddNumbers));
        return record.ToJsonString();
    }
}
