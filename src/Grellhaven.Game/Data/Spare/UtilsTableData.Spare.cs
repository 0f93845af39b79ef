/*
 * Writes lists to the store as text, and reads lists and dictionaries through Entries and Pairs,
 * the readers differing only in how they parse each part.
 */
namespace Grellhaven;

// The forms for other kinds of keys and values, and for lists.
public static partial class UtilsTableData
{
    /// <summary>
    /// Ends each item with a bar, the last included: 3 and 5 give "3|5|", an empty list an empty
    /// string. Invariant formatting keeps numbers independent of the device's language.
    /// </summary>
    public static void SaveDatas<T>(string key, IReadOnlyList<T> list) =>
        World.Current.Store.SetString(key, string.Concat(list.Select(item => FormattableString.Invariant($"{item}|"))));

    public static Dictionary<int, long> GetIntLongDatasFromCache(string? key) => Pairs(key, Number<int>, Number<long>);

    public static Dictionary<int, string> GetIntStringDatasFromCache(string? key) => Pairs(key, Number<int>, text => text);

    public static Dictionary<string, string> GetStringStringDatasFromCache(string? key) => Pairs(key, text => text, text => text);

    public static List<int> GetIntListFromCache(string? key) => [.. Entries(key).Select(Number<int>)];

    public static List<long> GetLongListFromCache(string? key) => [.. Entries(key).Select(Number<long>)];
}
