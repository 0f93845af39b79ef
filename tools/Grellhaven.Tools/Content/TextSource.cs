namespace Grellhaven.Tools.Content;

/// <summary>
/// Reads the rows of the language table from assets/text/*.txt. A row is a "key: " line followed by one line for each
/// language, in any order. "\n" stands for a line break, and lines that start with "#" are comments.
/// </summary>
public static class TextSource
{
    public static readonly IReadOnlyList<string> Languages = ["en", "cn", "hant", "ger", "fran", "jap", "kor"];

    /// <summary>The rows of all the files, ordered by key. Each holds "key" and the seven languages.</summary>
    /// <exception cref="InvalidDataException">Names the file and line of the first fault.</exception>
    public static List<Dictionary<string, string>> Read(IEnumerable<(string Name, string Text)> files)
    {
        var rows = new SortedDictionary<string, (string Place, Dictionary<string, string> Texts)>(StringComparer.Ordinal);
        foreach (var (name, text) in files)
        {
            Dictionary<string, string>? row = null;
            foreach (var (index, line) in text.ReplaceLineEndings("\n").Split('\n').Index())
            {
                if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                    continue;
                var place = $"{name}:{index + 1}";
                if (line.Split(": ", 2) is not [var label, var written] || (label != "key" && !Languages.Contains(label)))
                    throw new InvalidDataException($"{place}: expected \"key: \" or one of {string.Join(", ", Languages)}");

                var value = written.Replace(@"\n", "\n");
                if (label == "key" && !rows.TryAdd(value, (place, row = [])))
                    throw new InvalidDataException($"{place}: the key \"{written}\" is already stated at {rows[value].Place}");
                if (row?.TryAdd(label, value) != true)
                    throw new InvalidDataException($"{place}: this \"{label}\" line has no key of its own");
            }
        }

        foreach (var (place, texts) in rows.Values)
        {
            if (Languages.FirstOrDefault(language => !texts.ContainsKey(language)) is { } missing)
                throw new InvalidDataException($"{place}: the row has no \"{missing}\" line");
        }
        return [.. rows.Values.Select(row => Languages.Prepend("key").ToDictionary(label => label, label => row.Texts[label]))];
    }
}
