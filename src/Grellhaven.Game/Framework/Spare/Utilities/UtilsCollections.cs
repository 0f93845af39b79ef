namespace Grellhaven;

/// <summary>Loops that their own action can end, and look-ups that never throw.</summary>
public static class UtilsCollections
{
    /// <summary>One flag for all loops: breaking an inner loop ends the outer one too.</summary>
    public static bool isBreak { get => World.Local<Flag>().IsSet; private set => World.Local<Flag>().IsSet = value; }

    /// <summary>Ends the running loop after the current call of its action.</summary>
    public static void Break() => isBreak = true;

    /// <summary>Calls the action with each item and its index. Items appended meanwhile are not visited.</summary>
    public static void ListDoSomething<T>(IReadOnlyList<T>? list, Action<T, int>? action)
    {
        isBreak = false;
        if (list is null || action is null)
            return;
        for (int i = 0, count = list.Count; i < count && !isBreak; i++)
            action(list[i], i);
    }

    public static void DicDoSomething<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? dic, Action<TKey, TValue>? action)
    {
        isBreak = false;
        if (dic is null || action is null)
            return;
        foreach (var (key, value) in dic)
        {
            action(key, value);
            if (isBreak)
                return;
        }
    }

    public static List<TValue> DicToList<TKey, TValue>(IReadOnlyDictionary<TKey, TValue> dic) => [.. dic.Values];

    public static T? GetByIndex<T>(IReadOnlyList<T>? list, int index) => list is not null && index >= 0 && index < list.Count ? list[index] : default;

    public static TValue? GetByKey<TKey, TValue>(IReadOnlyDictionary<TKey, TValue>? dic, TKey? key) =>
        dic is not null && key is not null && dic.TryGetValue(key, out var value) ? value : default;

    /// <summary>The numbers from 0 to <paramref name="len"/> less 1.</summary>
    public static int[] GetSortIntArray(int len) => [.. Enumerable.Range(0, Math.Max(len, 0))];

    sealed class Flag
    {
        public bool IsSet;
    }
}
