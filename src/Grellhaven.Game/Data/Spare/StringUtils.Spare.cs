namespace Grellhaven;

public static partial class StringUtils
{
    /// <summary>The items and their parts, after each item has lost the character at which <paramref name="sOne"/> first occurs.</summary>
    public static List<List<string>> StringSplitValue(string text, char cOne, char cTwo, string sOne) =>
    [
        .. text.Split(cOne)
            .Select(item => item.IndexOf(sOne, StringComparison.Ordinal) is var at and >= 0 && at < item.Length ? item.Remove(at, 1) : item)
            .Where(item => item.Length > 0)
            .Select(item => StringSplitValue(item, cTwo)),
    ];
}
