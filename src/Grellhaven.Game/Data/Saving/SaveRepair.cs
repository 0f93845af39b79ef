using System.Reflection;

namespace Grellhaven;

/// <summary>
/// Brings every stored value within its row of <see cref="SavedKeys"/>, in one pass over the keys, and notes each value that
/// was reset or cut. If any was, the save as it was is kept aside beside it. Whatever mending one key throws costs that key
/// alone: it goes back to its default.
/// </summary>
public static class SaveRepair
{
    static KeyValueStore Store => World.Current.Store;

    /// <summary>Whether this run has changed a value in a way that loses what it held.</summary>
    static bool HasMended
    {
        get => World.Local<Mending>().HasMended;
        set => World.Local<Mending>().HasMended = value;
    }

    /// <summary>Each key of <see cref="Data"/>, with its property.</summary>
    public static IEnumerable<(string Key, PropertyInfo Property)> DataKeys =>
        typeof(Data).GetProperties(BindingFlags.Public | BindingFlags.Static).Select(property => (KeyOf(property), property));

    /// <summary>Runs once the tables can be read and before any manager reads the store.</summary>
    public static void Run()
    {
        HasMended = false;
        // Every save that the game writes holds these at what they must be, so a file that holds them otherwise, or not at all,
        // was damaged, perhaps with no trace, as when a cut joins two lines.
        bool isSaved = Store.PeekLoaded() is { Length: > 0 };
        foreach (var row in SavedKeys.Rows.Values.Where(row => row.Lost is { } lost && (Store.Damaged.Contains(row.Key) || isSaved) && Store.NumberOf(row.Key) != lost))
        {
            Set(row, row.Lost!.Value);
            Lose(row.Key, "a saved value that damage took stands for what it must have held",
                FormattableString.Invariant($"The saved \"{row.Key}\" was damaged, and is now {row.Lost}, which every save holds."));
        }
        int unknown = 0;
        foreach (var key in Store.Keys.Order(StringComparer.Ordinal).ToList())
        {
            var row = SavedKeys.Rows.GetValueOrDefault(key);
            try
            {
                if (row is not null)
                    Mend(row);
                else
                    MendUnknown(key, ++unknown);
            }
            catch (Exception error)
            {
                Reset(key, row);
                Lose(key, "mending a saved value failed", $"The saved \"{key}\" could not be mended ({error.GetType().Name}: {error.Message}); it goes back to its default.");
            }
        }
        try
        {
            MendTimedTask();
        }
        catch (Exception error)
        {
            Lose(nameof(Data.TaskType), "mending a saved value failed", $"The saved timed task could not be mended ({error.Message}); a new one will be drawn.");
            (Data.TaskType, Data.TaskState, Data.TaskId) = (TaskManager.NoTask, 0, 0);
        }

        Losses.Tell();
        if (HasMended && Store.TakeLoaded() is { } original)
            SavedJson.KeepAside("save", original, "The save had values that were lost or changed, as the lines above say.");
    }

    /// <summary>Every property's key is its own name, except for this one.</summary>
    static string KeyOf(PropertyInfo property) => property.Name == nameof(Data.IsStarPating) ? "StarPating" : property.Name;

    static void Mend(SavedKey row)
    {
        if (row.Kind == SavedKind.Text)
            MendText(row);
        else
            MendNumber(row);
    }

    /// <summary>
    /// A number written as text becomes what it says; one that is not whole, or lies beyond what play writes, becomes the nearest
    /// that play could have written; a value that says no number goes back to the default.
    /// </summary>
    static void MendNumber(SavedKey row)
    {
        var key = row.Key;
        var stored = Store.KindOf(key);
        if (Store.NumberOf(key) is not { } number)
        {
            var shown = stored switch { StoredKind.Other => Store.OtherOf(key)!, StoredKind.Text => $"\"{Store.GetString(key)}\"", _ => Store.GetString(key) };
            if (row.Lost is { } lost)
                Set(row, lost);
            else
                Reset(key, row);
            Lose(key, "a saved value held nothing of its kind", $"The saved \"{key}\" should be a number but holds {SavedKeys.Shown(shown)}; it goes back to {(row.Lost is { } instead ? FormattableString.Invariant($"{instead}") : "its default")}.");
            return;
        }

        double sound = row.Kind == SavedKind.Whole ? Math.Truncate(number) : number;
        if (sound != number)
        {
            sound = row.Lost ?? sound;
            Lose(key, "a saved number was not whole", FormattableString.Invariant($"The saved \"{key}\" was {number} and is now {sound}, the nearest whole number that it can hold."));
        }
        double least = row.Least(), most = row.Most();
        if (sound < least || sound > most)
        {
            var within = row.Lost ?? (row.ResetBeyond ? row.DefaultNumber : Math.Clamp(sound, least, Math.Max(least, most)));
            Lose(key, "a saved number lay beyond what play writes", FormattableString.Invariant($"The saved \"{key}\" was {sound} and is now {within}."));
            sound = within;
        }
        if (stored != StoredKind.Number || sound != number)
            Set(row, sound);
    }

    /// <summary>
    /// A text in another writing of what it says takes the game's own; one too long is cut, and one that the game does not write
    /// becomes the nearest that it does, item by item for a packed list.
    /// </summary>
    static void MendText(SavedKey row)
    {
        var key = row.Key;
        switch (Store.KindOf(key))
        {
            case StoredKind.Number:
                Store.SetString(key, Store.GetString(key));
                break;
            // A record that was written out as JSON in place of the text of its JSON is still that record.
            case StoredKind.Other when Store.OtherOf(key) is ['{' or '[', ..] record:
                Store.SetString(key, record);
                break;
            case StoredKind.Other:
                var shown = Store.OtherOf(key)!;
                Reset(key, row);
                Lose(key, "a saved value held nothing of its kind", $"The saved \"{key}\" should be a text but holds {SavedKeys.Shown(shown)}; it goes back to its default.");
                return;
        }

        var stored = Store.GetString(key);
        if (stored.Length <= row.Longest && row.SameIn(stored) is { } same && row.Nearest(same) == same)
        {
            if (same != stored)
                Store.SetString(key, same);
            return;
        }
        var text = stored.Length > row.Longest ? row.Cut?.Invoke(stored) ?? stored[..row.Longest] : stored;
        var sound = row.Nearest(text);
        if (sound.Length > row.Longest)
            sound = sound[..row.Longest];
        if (sound == stored)
            return;
        Store.SetString(key, sound);
        Lose(key, stored.Length > row.Longest ? "a saved text was longer than the game writes" : "a saved text held what the game does not write",
            $"The saved \"{key}\" was \"{SavedKeys.Shown(stored)}\" and is now \"{SavedKeys.Shown(sound)}\".");
    }

    /// <summary>
    /// A key that the game does not know may stay, as a newer version may have written it, within the size of what the game
    /// writes: a text, a number, and no more of them than <see cref="SavedKeys.MostUnknownKeys"/>. A record in its text stays
    /// only while it is sound and whole.
    /// </summary>
    static void MendUnknown(string key, int count)
    {
        if (count > SavedKeys.MostUnknownKeys)
        {
            Store.Remove(key);
            Lose(key, "a key that the game does not know was one too many", $"The saved \"{key}\" is not known to the game, and {SavedKeys.MostUnknownKeys} such keys stay already; it was left out.");
            return;
        }
        if (Store.KindOf(key) == StoredKind.Other)
        {
            var shown = Store.OtherOf(key)!;
            Store.Remove(key);
            Lose(key, "a key that the game does not know held neither a number nor a text", $"The saved \"{key}\" is not known to the game and holds {SavedKeys.Shown(shown)}; it was left out.");
            return;
        }
        // Nothing here can read a record of another version entry by entry, and one that stays broken would be said again at every
        // launch; cutting a record too long would break it.
        if (Store.KindOf(key) == StoredKind.Text && Store.GetString(key) is ['{' or '[', ..] record
            && (record.Length > SavedKeys.LongestUnknownText || !SavedText.ReadValue(record).IsSound))
        {
            Store.Remove(key);
            Lose(key, "a key that the game does not know held a record that is damaged or too long",
                $"The saved \"{key}\" is not known to the game and holds a record of {record.Length} characters that is damaged or too long; it was left out.");
            return;
        }
        if (Store.KindOf(key) == StoredKind.Text && Store.GetString(key) is { Length: > SavedKeys.LongestUnknownText } text)
        {
            Store.SetString(key, text[..SavedKeys.LongestUnknownText]);
            Lose(key, "a key that the game does not know held a text too long", $"The saved \"{key}\" is not known to the game and held {text.Length} characters; it keeps the first {SavedKeys.LongestUnknownText}.");
        }
    }

    /// <summary>A key goes back to its default; one that the game does not know goes.</summary>
    static void Reset(string key, SavedKey? row)
    {
        if (row is null)
            Store.Remove(key);
        else if (row.Kind == SavedKind.Text)
            Store.SetString(key, row.Default);
        else
            Set(row, row.DefaultNumber);
    }

    static void Set(SavedKey row, double number)
    {
        if (row.Kind == SavedKind.Real)
            Store.SetFloat(row.Key, (float)number);
        else
            Store.SetInt(row.Key, (int)number);
    }

    static void Lose(string key, string kind, string example)
    {
        Losses.Note(kind, example);
        Store.Damaged.Add(key);
        HasMended = true;
    }

    sealed class Mending
    {
        public bool HasMended;
    }

    static void MendTimedTask()
    {
        if (SavedKeys.IsTimedTaskSound)
            return;

        Lose(nameof(Data.TaskType), "the saved timed task was not in the task table", "The saved timed task is not in the task table; a new one will be drawn.");
        Store.Damaged.UnionWith([nameof(Data.TaskState), nameof(Data.TaskId)]);
        (Data.TaskType, Data.TaskState, Data.TaskId) = (TaskManager.NoTask, 0, 0);
    }
}
