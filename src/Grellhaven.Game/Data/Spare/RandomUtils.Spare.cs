namespace Grellhaven;

// The draws over items of three parts.
public static partial class RandomUtils
{
    /// <summary>Draws among the first group's items by whole weights, and reports the type, chance, value and position.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, char char3, int startValue, int endValue, Action<int, float, int, int> callback) =>
        Choose(FirstGroup(text, char1, char2, char3), item => (int)item.Chance, Rng.Range(startValue, endValue), Report(callback));

    /// <summary>Draws among the first group's items, and reports the type, chance, value and position.</summary>
    public static void RandomToDoSomething(string text, char char1, char char2, char char3, float startValue, float endValue, Action<int, float, int, int> callback) =>
        Choose(FirstGroup(text, char1, char2, char3), item => item.Chance, Rng.Range(startValue, endValue), Report(callback));

    static List<TableValue> FirstGroup(string text, char char1, char char2, char char3) =>
        StringUtils.StringSplitValue(text, char1, char2, char3).FirstOrDefault() ?? [];

    static Action<TableValue, int> Report(Action<int, float, int, int> callback) => (item, position) => callback(item.Type, item.Chance, item.Value, position);
}
