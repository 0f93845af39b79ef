namespace Grellhaven;

/// <summary>
/// Weighted draws over packed cells. Each draws one number and hands over the first entry whose running sum of weights
/// reaches it, or none when the weights fall short. An integer range leaves out its upper end; a float range includes it.
/// </summary>
public static class RandomUtils
{
    /// <summary>Draws among the first group's items by whole weights, and reports the type, chance, value and position.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, char char3, int startValue, int endValue, Action<int, float, int, int> callback) =>
        Choose(FirstGroup(text, char1, char2, char3), item => (int)item.Chance, Rng.Range(startValue, endValue), Report(callback));

    /// <summary>Draws among the first group's items, and reports the type, chance, value and position.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, char char3, float startValue, float endValue, Action<int, float, int, int> callback) =>
        Choose(FirstGroup(text, char1, char2, char3), item => item.Chance, Rng.Range(startValue, endValue), Report(callback));

    /// <summary>Draws by each entry's second part, a whole weight, and reports the entry's parts.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, int startValue, int endValue, Action<string[]> callback) =>
        Choose(StringUtils.StringSplitValue(text, char1, char2), parts => StringUtils.IntAt(parts, 1), Rng.Range(startValue, endValue), (parts, _) => callback(parts));

    /// <summary>Draws by each entry's second part, and reports the entry's parts.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, float startValue, float endValue, Action<string[]> callback) =>
        Choose(StringUtils.StringSplitValue(text, char1, char2), parts => StringUtils.FloatAt(parts, 1), Rng.Range(startValue, endValue), (parts, _) => callback(parts));

    static List<TableValue> FirstGroup(string text, char char1, char char2, char char3) =>
        StringUtils.StringSplitValue(text, char1, char2, char3).FirstOrDefault() ?? [];

    static Action<TableValue, int> Report(Action<int, float, int, int> callback) => (item, position) => callback(item.Type, item.Chance, item.Value, position);

    static void Choose<TEntry, TWeight>(List<TEntry> entries, Func<TEntry, TWeight> weight, TWeight draw, Action<TEntry, int> chosen)
        where TWeight : INumber<TWeight>
    {
        var sum = TWeight.Zero;
        foreach (var (position, entry) in entries.Index())
        {
            sum += weight(entry);
            if (sum >= draw)
            {
                chosen(entry, position);
                return;
            }
        }
    }
}
