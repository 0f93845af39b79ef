using System.Globalization;
using System.Numerics;

namespace Grellhaven;

/// <summary>
/// Keeps a dictionary or a list in one text of the store. Every entry ends in "|", and "," parts a key from its value: "3,1|5,0|".
/// Reading never fails: an entry without a value is skipped, and what is no number reads as 0.
/// </summary>
public static partial class UtilsTableData
{
    public static void SaveDatas<TKey, TValue>(string key, IReadOnlyDictionary<TKey, TValue> dictionary) =>
        World.Current.Store.SetString(key, string.Concat(dictionary.Select(pair => FormattableString.Invariant($"{pair.Key},{pair.Value}|"))));

    public static Dictionary<int, int> GetIntIntDatasFromCache(string? key) => Pairs(key, Number<int>, Number<int>);

    static Dictionary<TKey, TValue> Pairs<TKey, TValue>(string? key, Func<string, TKey> readKey, Func<string, TValue> readValue)
        where TKey : notnull
    {
        var pairs = new Dictionary<TKey, TValue>();
        foreach (var entry in Entries(key))
        {
            if (entry.Split(',') is [var first, var second, ..])
                pairs[readKey(first)] = readValue(second);
        }

        return pairs;
    }

    static string[] Entries(string? key) => key is null ? [] : World.Current.Store.GetString(key, "").Split('|')[..^1];

    static T Number<T>(string text) where T : IBinaryInteger<T> =>
        T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : T.Zero;
}
