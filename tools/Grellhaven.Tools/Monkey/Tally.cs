using System.Collections.Concurrent;

namespace Grellhaven.Tools.Monkey;

/// <summary>Counts, over all runs and from any thread, what was done and reached. Names are counted within groups.</summary>
public sealed class Tally
{
    public const string Actions = "Actions", Views = "Views", Guides = "Guides", Videos = "Videos", Products = "Products", Trades = "Trades", Checks = "Checks";
    public const string DamagedSaves = "Damaged saves";

    readonly ConcurrentDictionary<(string Group, string Name), int> counts = new();

    public int this[string group, string name] => counts.GetValueOrDefault((group, name));

    public void Count(string group, string name) => counts.AddOrUpdate((group, name), 1, static (_, count) => count + 1);

    public int Total(string group) => Of(group).Sum(entry => entry.Count);

    /// <summary>The names of a group, rarest first.</summary>
    public IEnumerable<(string Name, int Count)> Of(string group) =>
        counts.Where(entry => entry.Key.Group == group).Select(entry => (entry.Key.Name, entry.Value)).OrderBy(entry => entry.Value).ThenBy(entry => entry.Name);
}
