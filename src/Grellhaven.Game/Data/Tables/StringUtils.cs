using System.Globalization;

namespace Grellhaven;

/// <summary>Splits the packed cells of the tables: groups at "/", items at "," and the parts of an item at "_".</summary>
public static partial class StringUtils
{
    /// <summary>The parts of the text, empty ones included.</summary>
    public static List<string> StringSplitValue(string text, char cOne) => [.. text.Split(cOne)];

    /// <summary>The items that are not empty, each split into its parts.</summary>
    public static List<string[]> StringSplitValue(string text, char cOne, char cTwo) =>
        [.. text.Split(cOne, StringSplitOptions.RemoveEmptyEntries).Select(item => item.Split(cTwo))];

    /// <summary>The groups that are not empty, each as its items. A part that is missing or no number reads as 0.</summary>
    public static List<List<TableValue>> StringSplitValue(string text, char cOne, char cTwo, char cThree) =>
    [
        .. text.Split(cOne, StringSplitOptions.RemoveEmptyEntries).Select(group =>
            StringSplitValue(group, cTwo, cThree).ConvertAll(parts => new TableValue(IntAt(parts, 0), FloatAt(parts, 1), IntAt(parts, 2)))),
    ];

    /// <summary>One part of an item as an integer; 0 when it is missing or no integer.</summary>
    public static int IntAt(IReadOnlyList<string> parts, int index) =>
        index < parts.Count && int.TryParse(parts[index], CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>One part of an item as a float; 0 when it is missing or no number.</summary>
    public static float FloatAt(IReadOnlyList<string> parts, int index) => index < parts.Count ? FloatText.Parse(parts[index]) : 0;
}
