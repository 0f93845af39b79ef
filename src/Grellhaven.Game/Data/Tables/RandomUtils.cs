namespace Grellhaven;

/// <summary>
/// Weighted draws over packed cells. Each draws one number and hands over the first entry whose running sum of weights
/// reaches it, or none when the weights fall short. An integer range leaves out its upper end; a float range includes it.
/// </summary>
public static partial class RandomUtils
{
    /// <summary>Draws by each entry's second part, a whole weight, and reports the entry's parts.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, int startValue, int endValue, Action<string[]> callback) =>
        Choose(StringUtils.StringSplitValue(text, char1, char2), parts => StringUtils.IntAt(parts, 1), Rng.Range(startValue, endValue), (parts, _) => callback(parts));

    /// <summary>Draws by each entry's second part, and reports the entry's parts.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, float startValue, float endValue, Action<string[]> callback) =>
        Choose(StringUtils.StringSplitValue(text, char1, char2), parts => StringUtils.FloatAt(parts, 1), Rng.Range(startValue, endValue), (parts, _) => callback(parts));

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
