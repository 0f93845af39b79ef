using System.Runtime.CompilerServices;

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
        T[] entries = [.. list];
        int[] order = Order(Array.ConvertAll(entries, entry => key(entry)));
        for (int i = 0; i < order.Length; i++)
            list[i] = entries[order[i]];
        return list;
    }

    /// <summary>Sorts in place, lowest key first, and returns the list.</summary>
    public static List<T> Ascending<T>(List<T> list, Func<T, int> key) => Descending(list, entry => -key(entry));

    /// <summary>Which entry ends at each place. A gang of a thousand means half a million steps, so they handle bare numbers and are compiled in full at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int[] Order(int[] keys)
    {
        int[] order = [.. Enumerable.Range(0, keys.Length)];
        for (int i = 0; i < keys.Length - 1; i++)
        {
            var (key, entry) = (keys[i], order[i]);
            for (int j = i + 1; j < keys.Length; j++)
            {
                if (keys[j] > key)
                    (key, keys[j], entry, order[j]) = (keys[j], key, order[j], entry);
            }
            order[i] = entry;
        }
        return order;
    }
}
