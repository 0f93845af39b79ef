using System.Globalization;
using System.Reflection;

namespace Grellhaven;

/// <summary>
/// Replaces stored values that the game could not run with by the nearest sound ones, and logs each. If any was lost or
/// changed, the save as it was is kept aside beside it.
/// </summary>
public static class SaveRepair
{
    /// <summary>The keys that the game keeps outside <see cref="Data"/>, with the kind of each.</summary>
    static readonly (string Key, Type Kind)[] OtherKeys =
    [
        (GuideManager.SAVE_KEY_ID, typeof(int)), (GuideManager.SAVE_KEY_STEP, typeof(int)),
        (GuideManager.guideStatusKey, typeof(string)), (Owed.Key, typeof(string)),
    ];

    static readonly string[] TimeStamps =
    [
        nameof(Data.Off_Line), nameof(Data.TimeIncom), nameof(Data.TimeReward), nameof(Data.IncomeBuff),
        nameof(Data.SpeedBuff), nameof(Data.ShopFree), nameof(Data.InterstitialAdsCD),
    ];

    static readonly string[] Counts =
    [
        nameof(Data.Diamonds), nameof(Data.SkillPoint), nameof(Data.MapCount), nameof(Data.PoliceCount),
        nameof(Data.TeamHeadId), nameof(Data.BoxId),
    ];

    static readonly string[] SkillLevels =
        [nameof(Data.Skill1Lv), nameof(Data.Skill2Lv), nameof(Data.Skill3Lv), nameof(Data.Skill4Lv), nameof(Data.Skill5Lv)];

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
        MendKinds();
        MendValues();
        if (Store.TakeLoaded() is { } original && HasMended)
            SavedJson.KeepAside("save", original, "The save had values that were lost or changed, as the lines above say.");
    }

    static void MendValues()
    {
        MendText(nameof(Data.Coin), "0", NearestAmount);
        foreach (var key in Counts)
            Clamp(key, 0, int.MaxValue);
        foreach (var key in TimeStamps)
            MendText(key, "", stamp => long.TryParse(stamp, NumberStyles.None, CultureInfo.InvariantCulture, out _) ? stamp : "");

        Clamp(nameof(Data.LeadLv), 1, TableLeadList.inst.list.Count);
        Clamp(nameof(Data.LevelQuality), 1, LevelManager.Regions);
        Clamp(nameof(Data.LevelCount), 1, LevelManager.LevelsPerRegion);
        Clamp(nameof(Data.IncomeBuffLv), 1, TableBuffList.inst.list.Count / 2);
        Clamp(nameof(Data.SpeedBuffLv), 1, TableBuffList.inst.list.Count / 2);
        foreach (var key in SkillLevels)
            Clamp(key, 0, TableSkillLevelList.inst.list.Count);

        Clamp(nameof(Data.Sound), 0, 1);
        Clamp(nameof(Data.Music), 0, 1);
        Clamp(nameof(Data.Days), 1, 8);
        MendTimedTask();

        MendText(nameof(Data.PoliceRewardLevel), "", queue => string.Join('/', queue.Split('/').Where(row => IsBelow(row, TableLevelList.inst.list.Count))));
        MendItems(nameof(Data.Sale), Data.NothingOnSale, (item, _) => item.Split('_') is { Length: 5 } flags && flags.All(flag => flag is "0" or "1"));
        MendItems(nameof(Data.GetBigMapReward), Data.NoTownFinished, (item, fresh) => IsCounter(item, fresh, below: 3));
        MendItems(nameof(Data.GetBigMapRewardValue), Data.NoTownRewards, (item, _) => TownRewards.IsSound(item));
        MendItems(nameof(Data.TeamQualityCount), Data.NoQualityCounts, (item, fresh) => IsCounter(item, fresh, below: int.MaxValue));
        MendItems(nameof(Data.TeamStarCount), Data.NoStarCounts, (item, fresh) => IsCounter(item, fresh, below: int.MaxValue));
    }

    /// <summary>Every property's key is its own name, except for this one.</summary>
    static string KeyOf(PropertyInfo property) => property.Name == nameof(Data.IsStarPating) ? "StarPating" : property.Name;

    /// <summary>
    /// Gives every value the kind that the game reads it as. A number written as text, or digits written as a number, becomes what
    /// it holds; a value that holds nothing of its kind goes back to its default, and a value of an odd kind under a key that the
    /// game does not know is left out.
    /// </summary>
    static void MendKinds()
    {
        var known = new HashSet<string>();
        foreach (var (key, property) in DataKeys)
        {
            known.Add(key);
            if (!MendKind(key, property.PropertyType))
            {
                Store.Remove(key);
                property.SetValue(null, property.GetValue(null));
            }
        }
        foreach (var (key, kind) in OtherKeys)
        {
            known.Add(key);
            if (!MendKind(key, kind))
                Store.Remove(key);
        }
        foreach (var key in Store.Keys.Where(key => !known.Contains(key) && Store.KindOf(key) == StoredKind.Other).ToList())
        {
            Log.Error($"The saved \"{key}\" is not known to the game and holds {Shown(Store.OtherOf(key)!)}; it was left out.");
            Store.Remove(key);
            HasMended = true;
        }
    }

    /// <summary>Makes the value of a key of the kind given, and says whether it holds one; if not, it is logged and must be reset.</summary>
    static bool MendKind(string key, Type kind)
    {
        var stored = Store.KindOf(key);
        if (stored == StoredKind.Absent)
            return true;
        if (kind == typeof(string))
        {
            if (stored == StoredKind.Text)
                return true;
            if (stored == StoredKind.Number)
            {
                Store.SetString(key, Store.GetString(key));
                return true;
            }
            // A record that was written out as JSON in place of the text of its JSON is still that record.
            if (Store.OtherOf(key) is ['{' or '[', ..] record)
            {
                Store.SetString(key, record);
                return true;
            }
            return Lost(key, Store.OtherOf(key)!, "a text");
        }

        var shown = stored switch { StoredKind.Other => Store.OtherOf(key)!, StoredKind.Text => $"\"{Store.GetString(key)}\"", _ => Store.GetString(key) };
        if (Store.NumberOf(key) is not { } number)
            return Lost(key, shown, "a number");
        if (kind == typeof(float))
        {
            Store.SetFloat(key, (float)number);
            return true;
        }

        var whole = (int)Math.Clamp(Math.Truncate(number), int.MinValue, int.MaxValue);
        if (whole != number)
        {
            Log.Error(FormattableString.Invariant($"The saved \"{key}\" was {shown} and is now {whole}, the nearest whole number that it can hold."));
            HasMended = true;
        }
        Store.SetInt(key, whole);
        return true;
    }

    static bool Lost(string key, string shown, string kind)
    {
        Log.Error($"The saved \"{key}\" should be {kind} but holds {Shown(shown)}; it goes back to its default.");
        HasMended = true;
        return false;
    }

    static string Shown(string value) => value.Length > 80 ? value[..80] + "…" : value;

    sealed class Mending
    {
        public bool HasMended;
    }

    static void MendTimedTask()
    {
        var isKnown = Data.TaskType is >= 0 and < TaskManager.NoTask && Data.TaskState is >= 0 and <= 2
            && Data.TaskId >= 0 && Data.TaskId < TableNewTaskList.inst.list.Count;
        if (isKnown || (Data.TaskType == TaskManager.NoTask && Data.TaskState == 0))
            return;

        Log.Error("The saved timed task is not in the task table; a new one will be drawn.");
        HasMended = true;
        (Data.TaskType, Data.TaskState, Data.TaskId) = (TaskManager.NoTask, 0, 0);
    }

    /// <summary>The whole, non-negative amount that a text comes closest to meaning.</summary>
    static string NearestAmount(string text)
    {
        if (text.TrimStart().StartsWith('-'))
            return "0";

        var digits = string.Concat(text.TakeWhile(c => c != '.').Where(char.IsAsciiDigit)).TrimStart('0');
        return digits == "" ? "0" : digits;
    }

    /// <summary>Whether an item carries the label of the fresh item at its position and then a number in range.</summary>
    static bool IsCounter(string item, string fresh, int below) =>
        item.Split('_') is [var label, var count] && label == fresh.Split('_')[0] && IsBelow(count, below);

    static bool IsBelow(string text, int limit) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number < limit;

    /// <summary>Mends a fixed list of ","-separated items one by one, taking a fresh save's item for any that is unsound or missing.</summary>
    static void MendItems(string key, string fresh, Func<string, string, bool> isSound) => MendText(key, fresh, text =>
    {
        var items = text.Split(',');
        return string.Join(',', fresh.Split(',').Select((freshItem, i) => i < items.Length && isSound(items[i], freshItem) ? items[i] : freshItem));
    });

    static void MendText(string key, string fresh, Func<string, string> mend)
    {
        var stored = Store.GetString(key, fresh);
        var sound = mend(stored);
        if (sound == stored)
            return;

        Log.Error($"The saved \"{key}\" was \"{Shown(stored)}\" and is now \"{sound}\".");
        Store.SetString(key, sound);
        HasMended = true;
    }

    static void Clamp(string key, int least, int most)
    {
        var stored = Store.GetInt(key, least);
        var sound = Math.Max(least, Math.Min(stored, most));
        if (sound == stored)
            return;

        Log.Error($"The saved \"{key}\" was {stored} and is now {sound}.");
        Store.SetInt(key, sound);
        HasMended = true;
    }
}
