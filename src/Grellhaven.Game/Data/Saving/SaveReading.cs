using System.Text;

namespace Grellhaven;

/// <summary>The steps of reading a save at the launch that no single manager owns.</summary>
public static class SaveReading
{
    /// <summary>Says what the store found wrong with the file, and keeps the file as it was if anything in it was lost.</summary>
    public static void Begin()
    {
        var store = World.Current.Store;
        foreach (var (kind, example) in store.Troubles)
            Losses.Note(kind, example);
        if (store.LostOnLoad && store.PeekLoaded() is { } original)
            SavedJson.KeepAside("save", original, "The save was damaged, as the lines above say.");
        Losses.Tell();
    }

    /// <summary>
    /// Reads one key into its manager. Whatever that throws costs only the key: it is kept aside, noted, and holds nothing now,
    /// so the launch goes on.
    /// </summary>
    public static void Recover(string key, Action read)
    {
        try
        {
            read();
        }
        catch (Exception exception)
        {
            var store = World.Current.Store;
            var text = store.GetString(key, "");
            Losses.Note("saved records could not be read", $"The saved \"{key}\" could not be read, and holds nothing now: {exception.GetType().Name}: {exception.Message}");
            if (text != "")
                SavedJson.KeepAside(key, Encoding.UTF8.GetBytes(text), $"The saved \"{key}\" is kept as it was.");
            store.Damaged.Add(key);
            store.Remove(key);
        }
    }
}
