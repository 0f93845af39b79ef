using System.Runtime.InteropServices;

namespace Grellhaven;

/// <summary>
/// Orders the lists that the player sees. Each place in turn is swapped with every later entry that beats the one it holds.
/// This is not stable, and the order in which it leaves equal entries is the order that is shown and saved.
/// </summary>
public static class ExchangeSort
{
    /// <summary>Sorts in place, highest key first, and returns the list.</summary>
    public static List<T> Descending<T>(List<T> list, Func<T, int> key)
    {
        var entries = CollectionsMarshal.AsSpan(list);
        var keys = CollectionsMarshal.AsSpan(list.ConvertAll(entry => key(entry)));
        for (int i = 0; i < keys.Length - 1; i++)
        {
            // Leaping to the next higher key with a vector search keeps a gang of thousands well within a frame.
            for (int j = i; keys[(j + 1)..].IndexOfAnyExceptInRange(int.MinValue, keys[i]) is var gap and >= 0;)
            {
                j += gap + 1;
                (keys[i], keys[j]) = (keys[j], keys[i]);
                (entries[i], entries[j]) = (entries[j], entries[i]);
            }
        }
        return list;
    }

    /// <summary>Sorts in place, lowest key first, and returns the list.</summary>
    public static List<T> Ascending<T>(List<T> list, Func<T, int> key) => Descending(list, entry => -key(entry));
}
