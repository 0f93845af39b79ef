using System.Globalization;

namespace Grellhaven;

/// <summary>Replaces stored values that the game could not run with by the nearest sound ones, and logs each.</summary>
public static class SaveRepair
{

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

    /// <summary>Runs once the tables can be read and before any manager reads the store.</summary>
    public static void Run()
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

    static void MendTimedTask()
    {
        var isKnown = Data.TaskType is >= 0 and < TaskManager.NoTask && Data.TaskState is >= 0 and <= 2
            && Data.TaskId >= 0 && Data.TaskId < TableNewTaskList.inst.list.Count;
        if (isKnown || (Data.TaskType == TaskManager.NoTask && Data.TaskState == 0))
            return;

        Log.Error("The saved timed task is not in the task table; a new one will be drawn.");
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

        Log.Error($"The saved \"{key}\" was \"{stored}\" and is now \"{sound}\".");
        Store.SetString(key, sound);
    }

    static void Clamp(string key, int least, int most)
    {
        var stored = Store.GetInt(key, least);
        var sound = Math.Max(least, Math.Min(stored, most));
        if (sound == stored)
            return;

        Log.Error($"The saved \"{key}\" was {stored} and is now {sound}.");
        Store.SetInt(key, sound);
    }
}
