namespace Grellhaven.Engine;

/// <summary>The components that want one per-frame callback, in the order in which they became live.</summary>
sealed class CallList
{
    // An entry is stale once its component has been switched off, even if it is live again: it then has a newer entry.
    readonly List<(Component Component, int Life)> entries = [];

    public void Add(Component component) => entries.Add((component, component.Life));

    public void Call(Action<Component> callback)
    {
        int count = entries.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Life != entry.Component.Life)
                continue;
            if (kept != i)
                entries[kept] = entry;
            kept++;
            World.Guard(entry.Component, callback);
        }
        entries.RemoveRange(kept, count - kept);
    }
}
