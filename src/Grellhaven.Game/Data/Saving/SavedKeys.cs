using System.Globalization;

namespace Grellhaven;

/// <summary>The kind of value that the game keeps under a key.</summary>
public enum SavedKind
{
    Whole,
    Real,
    Text,
}

/// <summary>
/// What one saved key may hold: its kind, its default, and the range of what play can write there. A bound that a table sets
/// is read from the table when it is asked for, since the rows are only built once the tables are loaded.
/// </summary>
public sealed record SavedKey
{
    public required string Key { get; init; }
    public required SavedKind Kind { get; init; }

    /// <summary>The default as the store would hold it: digits for a number, the text itself for a text.</summary>
    public required string Default { get; init; }

    /// <summary>The range of a number.</summary>
    public Func<double> Least { get; init; } = () => 0;
    public Func<double> Most { get; init; } = () => int.MaxValue;

    /// <summary>Whether a number beyond the range goes back to the default, as the id of a row does, in place of the nearest bound.</summary>
    public bool ResetBeyond { get; init; }

    /// <summary>
    /// What every save file that the game writes holds under the key, while a game that has not saved yet may hold its default:
    /// a file that holds anything else there, or nothing, was damaged.
    /// </summary>
    public double? Lost { get; init; }

    /// <summary>The longest text that play writes here.</summary>
    public int Longest { get; init; }

    /// <summary>The sound text nearest to a text of at most <see cref="Longest"/> characters; the text itself when it is sound.</summary>
    public Func<string, string> Nearest { get; init; } = text => text;

    /// <summary>
    /// The text in the game's own writing when it says the same in another (" 42 " or "1e3" for an amount), so that reading it
    /// loses nothing; null when it does not.
    /// </summary>
    public Func<string, string?> SameIn { get; init; } = _ => null;

    /// <summary>What stands for a text longer than <see cref="Longest"/>: by default the part of it that fits.</summary>
    public Func<string, string>? Cut { get; init; }

    public double DefaultNumber => double.Parse(Default, CultureInfo.InvariantCulture);

    /// <summary>Why the value held lies outside this row, or null when it lies within it or is absent.</summary>
    public string? Problem(KeyValueStore store)
    {
        var held = store.KindOf(Key);
        if (held == StoredKind.Absent)
            return null;
        if (Kind == SavedKind.Text)
        {
            if (held != StoredKind.Text)
                return $"\"{Key}\" should be a text but is {held}.";
            var text = store.GetString(Key);
            if (text.Length > Longest)
                return $"\"{Key}\" holds {text.Length} characters, beyond the {Longest} that the game writes.";
            return Nearest(text) == text ? null : $"\"{Key}\" holds \"{SavedKeys.Shown(text)}\", which the game does not write.";
        }
        if (held != StoredKind.Number || store.NumberOf(Key) is not { } number)
            return $"\"{Key}\" should be a number but is {held}.";
        if (Kind == SavedKind.Whole && number != Math.Truncate(number))
            return FormattableString.Invariant($"\"{Key}\" holds {number}, which is not whole.");
        if (number < Least() || number > Most())
            return FormattableString.Invariant($"\"{Key}\" holds {number}, outside {Least()} to {Most()}.");
        return null;
    }
}

/// <summary>
/// The one table of what every saved key may hold. Loading mends each value to lie within its row; whatever play writes lies
/// within it already, so that a sound save loads unchanged.
/// </summary>
public static partial class SavedKeys
{
    /// <summary>How many keys that the game does not know may stay, as a newer version may have written them.</summary>
    public const int MostUnknownKeys = 256;

    /// <summary>The longest text that may stay under a key that the game does not know.</summary>
    public const int LongestUnknownText = 64 * 1024;

    /// <summary>
    /// The longest text of a record (the gang, chests, equipment, achievements, the calendar, the owed grants): far beyond what
    /// the largest gang that play reaches writes, and small enough to be read at every launch in no time.
    /// </summary>
    public const int LongestRecord = 1 << 20;

    /// <summary>The longest error text waiting for the log file; more is never gathered between two frames.</summary>
    public const int LongestPendingLog = 64 * 1024;

    /// <summary>The digits of the largest amount that the money table names: the mantissa of its largest unit before that unit.</summary>
    public static int CoinDigits => (int)Enum.GetValues<UnitType>().Max() + 3;

    /// <summary>The last second that the clock of stored times can tell.</summary>
    public static readonly long LastSecond = DateTime.MaxValue.Ticks / TimeSpan.TicksPerSecond;

    static readonly Lazy<IReadOnlyDictionary<string, SavedKey>> rows = new(() => Build().ToDictionary(row => row.Key, StringComparer.Ordinal));

    /// <summary>Every row, by key.</summary>
    public static IReadOnlyDictionary<string, SavedKey> Rows => rows.Value;

    /// <summary>
    /// One line for each value now held in the store that lies outside its row of the table, and for what lies beyond the
    /// bounds of keys that the game does not know.
    /// </summary>
    public static IEnumerable<string> Problems()
    {
        var store = World.Current.Store;
        int unknown = 0;
        foreach (var key in store.Keys.ToList())
        {
            if (Rows.TryGetValue(key, out var row))
            {
                if (row.Problem(store) is { } problem)
                    yield return problem;
                continue;
            }
            unknown++;
            if (UnknownProblem(store, key) is { } odd)
                yield return odd;
        }
        if (!IsTimedTaskSound)
            yield return FormattableString.Invariant($"The timed task of kind {Data.TaskType}, state {Data.TaskState} and row {Data.TaskId} is not in the task table.");
        if (unknown > MostUnknownKeys)
            yield return $"{unknown} keys that the game does not know, beyond the {MostUnknownKeys} that may stay.";
    }

    /// <summary>Whether the timed task is one of the task table, or none has been drawn.</summary>
    public static bool IsTimedTaskSound =>
        (Data.TaskType is >= 0 and < TaskManager.NoTask && Data.TaskState is >= 0 and <= 2 && Data.TaskId >= 0 && Data.TaskId < NewTasks)
        || (Data.TaskType == TaskManager.NoTask && Data.TaskState == 0);

    /// <summary>Why the value under a key that the game does not know may not stay as it is, or null.</summary>
    public static string? UnknownProblem(KeyValueStore store, string key) => store.KindOf(key) switch
    {
        StoredKind.Other => $"\"{key}\" is not known to the game and holds {Shown(store.OtherOf(key)!)}.",
        StoredKind.Text when store.GetString(key).Length > LongestUnknownText =>
            $"\"{key}\" is not known to the game and holds {store.GetString(key).Length} characters, beyond {LongestUnknownText}.",
        _ => null,
    };

    public static string Shown(string value) => value.Length > 80 ? value[..80] + "…" : value;

    static List<TableLead> Leads => TableLeadList.inst.list;

    static double MostOfLeads(Func<TableLead, int> cap) => Leads.Count > 0 ? Leads.Max(cap) : 0;

    static TableGameSetting? Setting => TableGameSettingList.inst.list is [var setting, ..] ? setting : null;

    static int NewTasks => TableNewTaskList.inst.list.Count;

    static IEnumerable<SavedKey> Build()
    {
        // Wallet, income and saving
        yield return Text(nameof(Data.Coin), "0", CoinDigits, Texts.Amount) with { SameIn = Texts.SameAmount, Cut = Texts.CutAmount };
        yield return Whole(nameof(Data.Diamonds), 0);
        yield return Whole(nameof(Data.SkillPoint), 0);
        yield return Whole(nameof(Data.MapCount), 0, most: () => Setting?.MapMaxCount ?? 0);
        yield return Whole(nameof(Data.PoliceCount), 0, most: () => MostOfLeads(row => row.ui_policeCount));
        yield return Text(nameof(Data.PoliceRewardLevel), "", Texts.LongestPoliceQueue, Texts.PoliceQueue);
        yield return Stamp(nameof(Data.TimeIncom));
        yield return Whole(nameof(Data.TimeRewaderCount), 0, most: () => TimeIncome.UsesPerDay);
        yield return Stamp(nameof(Data.Off_Line));

        // Framework
        yield return Flag(nameof(Data.Music), 1);
        yield return Flag(nameof(Data.Sound), 1);
        // The first launch sets it at once, before any save: every save holds 1, and the starting gifts are never paid again.
        yield return Flag(nameof(Data.Titles), 0) with { Lost = 1 };

        // Town and main screen
        yield return Whole(nameof(Data.LevelQuality), 1, 1, () => LevelManager.Regions);
        yield return Whole(nameof(Data.LevelCount), 1, 1, () => LevelManager.LevelsPerRegion);
        yield return Flag(nameof(Data.UnlockIncome), 0);
        yield return Stamp(nameof(Data.TimeReward));
        yield return Whole(nameof(Data.TimeRewardLoogTime), 0, most: Texts.LongestFlyByWait);
        yield return Flag(nameof(Data.IsOverGame), 0);
        yield return Flag(nameof(Data.BossFail), 0);
        yield return Items(nameof(Data.GetBigMapReward), Data.NoTownFinished, (item, fresh) => Texts.Counter(item, fresh, most: 2));
        yield return Items(nameof(Data.GetBigMapRewardValue), Data.NoTownRewards, (item, _) => TownRewards.IsSound(item) ? item : null);

        // Gang and leader
        yield return Record(nameof(Data.Team));
        yield return Record(nameof(Data.Box));
        yield return Record(nameof(Data.Equip));
        yield return Whole(nameof(Data.TeamCount), 0, most: () => MostOfLeads(row => row.teamCount));
        yield return Whole(nameof(Data.TeamUpperLimit), 0, most: () => MostOfLeads(row => row.teamCount));
        yield return Flag(nameof(Data.AutoSelect), 1);
        yield return Whole(nameof(Data.TeamHeadId), 0);
        yield return Whole(nameof(Data.BoxId), 0);
        yield return Whole(nameof(Data.IncomeBuffLv), 1, 1, () => BuffState.TopLevel);
        yield return Whole(nameof(Data.SpeedBuffLv), 1, 1, () => BuffState.TopLevel);
        yield return Whole(nameof(Data.IncomeBuffNum), 0, most: Texts.MostBuffVideos);
        yield return Whole(nameof(Data.SpeedBuffNum), 0, most: Texts.MostBuffVideos);
        yield return Stamp(nameof(Data.IncomeBuff));
        yield return Stamp(nameof(Data.SpeedBuff));
        yield return Whole(nameof(Data.IncomeBuffPrescription), 0, most: () => BuffState.LongestSeconds);
        yield return Whole(nameof(Data.SpeedBuffPrescription), 0, most: () => BuffState.LongestSeconds);
        yield return Flag(nameof(Data.TeamUnLock), 0);
        yield return Flag(nameof(Data.PropUnLock), 0);
        yield return Flag(nameof(Data.EquipUnLock), 0);
        yield return Flag(nameof(Data.TaskUnLock), 0);
        yield return Flag(nameof(Data.PubUnLock), 0);
        yield return Flag(nameof(Data.NewTaskLock), 0);
        foreach (var row in Date("_Year", "_Month", "_Day"))
            yield return row;
        yield return Flag(nameof(Data._Sign), 0);
        yield return Flag(nameof(Data.StarUp), 0);

        // Side features and tutorial
        // A subscription is paid for: a value that damage put beyond the switch gives none.
        yield return Flag(nameof(Data.VIP), 0) with { ResetBeyond = true };
        yield return Whole(nameof(Data.LeadLv), 1, 1, () => Leads.Count);
        yield return Record(nameof(Data.Task));
        yield return Record(nameof(Data.Sign));
        yield return Items(nameof(Data.Sale), Data.NothingOnSale, (item, _) => item.Split('_') is { Length: 5 } flags && flags.All(flag => flag is "0" or "1") ? item : null);
        yield return Stamp(nameof(Data.ShopFree));
        yield return Whole(nameof(Data.ClickCount), 0);
        yield return Whole(nameof(Data.TeamUpCount), 0);
        yield return Items(nameof(Data.TeamQualityCount), Data.NoQualityCounts, (item, fresh) => Texts.Counter(item, fresh, most: int.MaxValue));
        yield return Items(nameof(Data.TeamStarCount), Data.NoStarCounts, (item, fresh) => Texts.Counter(item, fresh, most: int.MaxValue));
        yield return Whole(nameof(Data.GameTiem), 0);
        yield return Whole(nameof(Data.IncomeBuffCount), 0);
        yield return Whole(nameof(Data.SpeedBuffCount), 0);
        yield return Whole(nameof(Data.AssaultPoliceCount), 0);
        yield return Whole(nameof(Data.AssaultTeamCount), 0);
        yield return Whole(nameof(Data.AdsCount), 0);
        yield return Flag(nameof(Data.ShareFB), 0);
        yield return Whole(nameof(Data.TaskCompleteCount), 0);
        yield return Flag(nameof(Data.IsGuide), 0);
        yield return Text(nameof(Data.GuideBornPeople), "", Texts.LongestFigureList, Texts.FigureList);
        foreach (var row in Date("Year", "Month", "Day"))
            yield return row;
        yield return Whole(nameof(Data.Days), 1, 1, () => SignDays + 1);
        yield return Flag("StarPating", 0);
        yield return Flag(nameof(Data.DayStarPating), 0);
        yield return Whole(nameof(Data.TaskType), TaskManager.NoTask, 0, () => TaskManager.NoTask);
        // Whether the task's row fits its kind is the timed task's own check, as a row alone cannot tell.
        yield return Whole(nameof(Data.TaskId), 0);
        yield return Whole(nameof(Data.OldTaskId), -1, -1, () => Math.Max(0, NewTasks - 1));
        yield return Whole(nameof(Data.TaskState), 0, 0, () => 2);
        yield return Whole(nameof(Data.TaskTime), 0, most: Texts.LongestTask);
        yield return Whole(nameof(Data.TaskTotalTime), 0, most: Texts.LongestTask);
        yield return Real(nameof(Data.TaskTotalNum));
        yield return Text(nameof(Data.TaskTotalUnit), "", Texts.LongestUnit, Texts.Unit);
        yield return Real(nameof(Data.TaskNum));
        yield return Text(nameof(Data.TaskUnit), "", Texts.LongestUnit, Texts.Unit);
        yield return Whole(nameof(Data.TaskTeamquality), 0, 0, () => Bounds.Qualities);
        yield return Text(nameof(Data.TaskReward), "", Texts.LongestRewardCell, Texts.RewardCell);
        foreach (var key in new[] { nameof(Data.Skill1Lv), nameof(Data.Skill2Lv), nameof(Data.Skill3Lv), nameof(Data.Skill4Lv), nameof(Data.Skill5Lv) })
            yield return Whole(key, 0, most: () => TableSkillLevelList.inst.list.Count);

        // Services
        yield return Whole(nameof(Data.DayTimeIncome), 0);
        yield return Whole(nameof(Data.DayPolice), 0);
        yield return Whole(nameof(Data.DayTeamDiamondesBuy), 0);
        yield return Whole(nameof(Data.DayTeamAdsBuy), 0);
        yield return Whole(nameof(Data.DayBoxDiamondesBuy), 0);
        yield return Whole(nameof(Data.DayBoxAdsBuy), 0);
        yield return Stamp(nameof(Data.InterstitialAdsCD));

        // Kept outside Data
        // A guide that the table does not know is no guide, and a step that it has lost is the guide's own case.
        yield return Whole(GuideManager.SAVE_KEY_ID, 0, most: () => TableGuideList.inst.list.Count > 0 ? TableGuideList.inst.list.Max(row => row.id) : 0)
            with { ResetBeyond = true };
        yield return Whole(GuideManager.SAVE_KEY_STEP, 0);
        yield return Text(GuideManager.guideStatusKey, "", Texts.LongestGuideStatus, Texts.GuideStatus);
        yield return Record(Owed.Key);
        yield return Whole("OpenGametimes", 0);
        yield return Whole("NextCheckTime", ScoreGuideUtils.UsualWait);
        yield return Flag("IsFirstTime", 0);
        yield return Flag("CanShowScoreGuide", 0);
        yield return Text("LastShowTimeDate", "001/1/1 00:00:00", Texts.LongestDate, Texts.Date);
        yield return Whole("_languageType", 0, 0, () => Enum.GetValues<LanguageManager.LanguageType>().Length - 1);
        yield return Flag(GrellhavenGame.Name + "_IsOpenShake", 1);
        yield return Text("Error_cache", "", LongestPendingLog, text => text);
        yield return Text("DEBUG", "0", Texts.LongestLong, Texts.LongDigits) with { SameIn = Texts.SameLong };
        yield return Whole("DiamondsCount", 0);
        foreach (var key in new[] { "GetGoogleAdmobInterstitialAdmobNumber", "GetGoogleAdmobRewardVideoAdmobNumber", "GetFaceBookAdmobInterstitialNumber", "GetFaceBookAdmobRewardVideoAdmobNumber" })
            yield return Whole(key, 0);
        yield return Text(IAPManager.GrantedKey, "", Texts.LongestPurchases, Texts.Purchases);
    }

    /// <summary>The days of the sign-in calendar.</summary>
    const int SignDays = 7;

    static SavedKey Whole(string key, int fallback, int least = 0, Func<double>? most = null) => new()
    {
        Key = key, Kind = SavedKind.Whole, Default = fallback.ToString(CultureInfo.InvariantCulture), Least = () => least,
        Most = most ?? (() => int.MaxValue),
    };

    static SavedKey Flag(string key, int fallback) => Whole(key, fallback, 0, () => 1);

    static SavedKey Real(string key) => new() { Key = key, Kind = SavedKind.Real, Default = "0", Most = () => float.MaxValue };

    static SavedKey Text(string key, string fallback, int longest, Func<string, string> nearest) =>
        new() { Key = key, Kind = SavedKind.Text, Default = fallback, Longest = longest, Nearest = nearest };

    static SavedKey Stamp(string key) =>
        Text(key, "", LastSecond.ToString(CultureInfo.InvariantCulture).Length, Texts.Stamp) with { SameIn = Texts.SameStamp };

    /// <summary>A record: its entries are read and mended by its reader, and only its size is bounded here.</summary>
    static SavedKey Record(string key) => Text(key, "", LongestRecord, text => text);

    /// <summary>A fixed list of ","-separated items, each mended alone: an item that is unsound or missing is the fresh save's.</summary>
    static SavedKey Items(string key, string fresh, Func<string, string, string?> nearest) => Text(key, fresh, Texts.LongestItems(fresh), text =>
    {
        var items = text.Split(',');
        return string.Join(',', fresh.Split(',').Select((freshItem, i) => i < items.Length && nearest(items[i], freshItem) is { } sound ? sound : freshItem));
    });

    static IEnumerable<SavedKey> Date(string year, string month, string day) =>
        [Whole(year, 0, 0, () => DateTime.MaxValue.Year), Whole(month, 0, 0, () => 12), Whole(day, 0, 0, () => 31)];
}
