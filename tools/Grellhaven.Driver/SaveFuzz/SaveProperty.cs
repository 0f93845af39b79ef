using System.Numerics;
using System.Reflection;
using System.Text;
using System.Text.Json;
using CsCheck;

namespace Grellhaven.SaveFuzz;

/// <summary>A damaged save that broke a promise of loading.</summary>
public sealed class SaveFault(string message) : Exception(message);

/// <summary>What a launch left: the holdings on the street and the save written at the quit, member by member.</summary>
public sealed record Outcome(Holdings Held, Dictionary<string, string> Saved, HashSet<string> Said);

/// <summary>A sound save that play made, and what a sound launch of it leaves, twice with different chances.</summary>
public sealed record SaveSeed(string Name, byte[] Save, byte[] Copy, DateTime Clock, SaveLayout Layout, Outcome Sound, Outcome Other)
{
    public override string ToString() => Name;
}

/// <summary>One input: a seed, whether its good copy lies beside it, and what was done to the save.</summary>
public sealed record FuzzInput(int Seed, bool KeepsCopy, Damage[] Damages)
{
    public string Kinds => string.Join(" + ", Damages.Select(damage => damage.Kind));

    public override string ToString() => Printable($"seed {Seed}, {(KeepsCopy ? "with" : "without")} its copy: {string.Join("; ", Damages.Select(d => d.ToString()))}");

    /// <summary>A lone surrogate, which no file can hold, as its escape.</summary>
    public static string Printable(string text) =>
        string.Concat(text.Select((c, i) => char.IsSurrogate(c) && !(char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            && !(char.IsLowSurrogate(c) && i > 0 && char.IsHighSurrogate(text[i - 1])) ? $"\\u{(int)c:X4}" : c.ToString()));
}

/// <summary>
/// The promise of loading, checked on one damaged save launched headless: the launch reaches a playable street in time; every
/// value is within what play writes and keeps the game's rules; nothing is paid beyond what was owed; what the damage did not
/// touch keeps its value; a loss is logged in a few lines; and the next launch finds a sound save and loses nothing more.
/// </summary>
public static class SaveProperty
{
    /// <summary>Far more than any sound launch takes, on any machine; a launch past it hangs.</summary>
    public static TimeSpan Bound(long bytes) => TimeSpan.FromSeconds(30 + 30.0 * bytes / 1_000_000);

    /// <summary>The three seeds: a new game, one with owed grants in flight, and a full gang with every record.</summary>
    public static SaveSeed[] Seeds()
    {
        SaveSeed[] seeds = [Make("a new game", NewGame), Make("owed grants in flight", InFlight), Make("a full gang with every record", FullGang)];
        return seeds;
    }

    public static Gen<FuzzInput> Inputs(SaveSeed[] seeds) =>
        Gen.Int[0, seeds.Length - 1].SelectMany(i => Gen.Select(Gen.Bool, Damages.For(seeds[i].Layout), (copy, damages) => new FuzzInput(i, copy, damages)));

    /// <summary>The save and its copy as the input makes them.</summary>
    public static (byte[] Save, byte[]? Copy, List<Landing> Landings) Damage(SaveSeed seed, FuzzInput input)
    {
        var file = seed.Save.ToList();
        List<Landing> landings = [];
        foreach (var damage in input.Damages.OrderByDescending(damage => damage.Anchor(seed.Layout)))
        {
            if (damage.Anchor(seed.Layout) > file.Count && damage is not Trail)
                continue;
            if (damage.Apply(file, seed.Layout) is { } landing)
                landings.Add(landing);
        }
        return ([.. file], input.KeepsCopy ? seed.Copy : null, landings);
    }

    /// <summary>Checks one input, and throws <see cref="SaveFault"/> saying what broke.</summary>
    public static void Check(SaveSeed[] seeds, FuzzInput input)
    {
        var seed = seeds[input.Seed];
        var (save, copy, landings) = Damage(seed, input);
        Check(seed, save, copy, landings, input.Damages.Any(d => d is Value { Key: "Owed" } or InRecord { Key: "Owed" }));
    }

    public static void Check(SaveSeed seed, byte[] save, byte[]? copy, List<Landing> landings, bool owedRewritten)
    {
        var folder = Directory.CreateTempSubdirectory("grellhaven-fuzz-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "save.json"), save);
            if (copy is not null)
                File.WriteAllBytes(Path.Combine(folder, "save.json.bak"), copy);
            Within(Bound(save.Length + (copy?.Length ?? 0)), () => Launches(seed, folder, save, copy is not null, landings, owedRewritten));
        }
        finally
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Runs the launches on a thread of their own, so that a launch that never ends is caught and left behind.</summary>
    static void Within(TimeSpan bound, Action launches)
    {
        Exception? failed = null;
        var worker = new Thread(() =>
        {
            try
            {
                launches();
            }
            catch (Exception problem)
            {
                failed = problem;
            }
        }, 64 * 1024 * 1024) { IsBackground = true, Name = "fuzzed launch" };
        worker.Start();
        if (!worker.Join(bound))
            throw new SaveFault($"the launches did not end within {bound.TotalSeconds:0} s");
        if (failed is SaveFault)
            throw failed;
        if (failed is not null)
            throw new SaveFault($"the launch failed: {failed.GetType().Name}: {Shorten(failed.Message, 600)}\n{Shorten(failed.StackTrace ?? "", 2000)}");
    }

    static void Launches(SaveSeed seed, string folder, byte[] save, bool withCopy, List<Landing> landings, bool owedRewritten)
    {
        var layout = seed.Layout;
        var touched = layout.Members.Where(member => landings.Any(landing => Touches(landing, member))).Select(member => member.Key).ToHashSet();
        if (owedRewritten)
            touched.Add("Owed");
        using var game = Launch(seed, folder, 1);
        var faults = new List<string>();

        PlayableStreet(game, faults);
        var held = Holdings.Now();
        faults.AddRange(Problems());
        CheckHoldings(seed, held, touched, landings, faults);
        var errors = Errors(game).Where(line => !seed.Sound.Said.Contains(line)).ToList();
        game.Quit();

        var written = File.ReadAllBytes(Path.Combine(folder, "save.json"));
        var saved = Members(written, faults);
        CheckUntouched(seed, saved, touched, landings, withCopy, faults);
        bool lost = layout.Members.Any(member => touched.Contains(member.Key) && !Volatile(seed, member.Key)
            && saved.GetValueOrDefault(member.Key) != seed.Sound.Saved.GetValueOrDefault(member.Key));
        if (lost && errors.Count == 0 && Shows(save))
            faults.Add("a value was lost and no log line says so");
        if (errors.Count > 40)
            faults.Add($"the launch logged {errors.Count} errors; the first: {Shorten(errors[0], 200)}");
        if (errors.FirstOrDefault(line => line.Length > 4000) is { } longLine)
            faults.Add($"a log line of {longLine.Length} characters: {Shorten(longLine, 200)}");
        var log = Path.Combine(folder, "log.txt");
        if (File.Exists(log) && new FileInfo(log).Length > 256 * 1024)
            faults.Add($"log.txt grew to {new FileInfo(log).Length:#,0} bytes");
        Throw(faults, "at the first launch");

        var aside = Aside(folder);
        int before = Errors(game).Count;
        game.Relaunch();
        PlayableStreet(game, faults);
        faults.AddRange(Problems());
        var again = Errors(game).Skip(before).Where(line => !seed.Sound.Said.Contains(line)).ToList();
        if (again.Count > 0)
            faults.Add($"the second launch logged {again.Count} errors; the first: {Shorten(again[0], 300)}");
        game.Quit();
        if (Aside(folder).Except(aside).FirstOrDefault() is { } kept)
            faults.Add($"the second launch kept {kept} aside");
        Throw(faults, "at the second launch");
    }

    /// <summary>
    /// Whether the damage shows in what it left: the file, or a record's text in it, does not read as sound. Damage that leaves
    /// sound JSON, such as a cut between two whole members, can be told from play only where a value leaves its range.
    /// </summary>
    static bool Shows(byte[] save)
    {
        var file = SavedText.ReadFile(save);
        return file.IsDamaged || file.Members.Any(member => SaveLayout.Records.Contains(member.Key) && member.Value.Kind == NodeKind.Text
            && member.Value.Text is { Length: > 0 } text && !SavedText.ReadValue(text).IsSound)
            || file.Members.GroupBy(member => member.Key).Any(group => group.Count() > 1);
    }

    static void Throw(List<string> faults, string when)
    {
        if (faults.Count > 0)
            throw new SaveFault($"{when}: {string.Join("; ", faults.Distinct().Take(8))}");
    }

    /// <summary>Whether a damage touched a member: one that keeps the lines touches the lines it overlaps, any other all from where it starts.</summary>
    public static bool Touches(Landing landing, SaveLayout.Member member) =>
        landing.BreaksLines ? member.End >= landing.Start : member.Start <= landing.End && landing.Start <= member.End;

    static Driver Launch(SaveSeed seed, string folder, int chance) =>
        Driver.Launch(new LaunchOptions { DataFolder = folder, Clock = seed.Clock, Seed = chance });

    static void PlayableStreet(Driver game, List<string> faults)
    {
        double started = game.World.Now;
        game.Wait(1);
        if (MainView.InstanceOrNull is null)
            faults.Add("there is no main screen");
        else if (Main.Instance.loading.Node.Active)
            faults.Add("the loading screen is still up");
        else if (game.World.Now - started < 0.9)
            faults.Add("the street does not run");
    }

    static List<string> Errors(Driver game) =>
        [.. game.Log.Where(entry => entry.Level is LogLevel.Error or LogLevel.Exception).Select(entry => entry.Message)];

    static HashSet<string> Aside(string folder) =>
        [.. Directory.GetFiles(folder).Select(Path.GetFileName).OfType<string>().Where(name => name.StartsWith("damaged-", StringComparison.Ordinal) || name.Contains(".unreadable", StringComparison.Ordinal))];

    /// <summary>What the game says is out of its ranges or breaks its rules, or failing that the few bounds stated here.</summary>
    public static IEnumerable<string> Problems()
    {
        var told = false;
        foreach (var name in new[] { "SavedKeys", "SaveRules" })
        {
            if (Type.GetType($"Grellhaven.{name}, Grellhaven.Game") is not { } type || type.GetMethod("Problems", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes) is not { } problems)
                continue;
            told = true;
            if (problems.Invoke(null, null) is System.Collections.IEnumerable found)
            {
                foreach (var problem in found)
                    yield return $"{name}: {problem}";
            }
        }
        if (told)
            yield break;
        foreach (var problem in OwnBounds())
            yield return problem;
    }

    static IEnumerable<string> OwnBounds()
    {
        var store = World.Current.Store;
        (string Key, long Low, long High)[] ranges =
        [
            ("LeadLv", 1, TableLeadList.inst.list.Count), ("LevelQuality", 1, 5), ("LevelCount", 1, 50), ("Titles", 0, 1),
            ("Diamonds", 0, int.MaxValue), ("SkillPoint", 0, int.MaxValue), ("PoliceCount", 0, int.MaxValue),
            ("MapCount", 0, TableGameSettingList.inst.list[0].MapMaxCount), ("TimeRewaderCount", 0, int.MaxValue),
            ("IncomeBuffPrescription", 0, 86_400), ("SpeedBuffPrescription", 0, 86_400),
        ];
        foreach (var (key, low, high) in ranges)
        {
            if (store.Has(key) && store.GetInt(key) is var value && (value < low || value > high))
                yield return $"\"{key}\" is {value}, outside {low} to {high}";
        }
        if (Data.Coin.Length > 400 || !Data.Coin.All(char.IsAsciiDigit))
            yield return $"the coin balance is {Shorten(Data.Coin, 60)}";
        foreach (var key in store.Keys.Where(key => store.GetString(key).Length > 1_000_000))
            yield return $"\"{key}\" holds a text of {store.GetString(key).Length:#,0} characters";
        var gang = TeamManager.Instance;
        if (gang.tableTeams.Find(member => member.teamLv > Data.LeadLv) is { } above)
            yield return $"a gunman of level {above.teamLv} outranks the leader of level {Data.LeadLv}";
        if (Data.TeamUpperLimit > 0 && gang.UpCount() > Data.TeamUpperLimit)
            yield return $"{gang.UpCount()} gunmen are deployed for a cap of {Data.TeamUpperLimit}";
    }

    /// <summary>Holdings after the launch: at least what untouched keys and owed entries give, at most what the seed's owed list could pay.</summary>
    static void CheckHoldings(SaveSeed seed, Holdings held, HashSet<string> touched, List<Landing> landings, List<string> faults)
    {
        var layout = seed.Layout;
        var owed = OwedEntries(layout);
        var sure = Holdings.Paid(owed.Where(entry => Untouched(layout, entry.Entry, landings, touched)).Select(entry => entry.Value));
        var seedHeld = FromFile(layout);
        // A changed owed list may pay up to the game's bounds on what may be owed at once, which are reviewed on their own.
        int row = Bounds.SavedLevelRow;
        var bound = new long[] { Bounds.OwedDiamonds(row) + Bounds.OwedIncomeDiamonds(row), Bounds.OwedSkillPoints, Bounds.OwedGunmen, Bounds.OwedPieces, 1 };
        for (int kind = 0; kind < 5; kind++)
        {
            if (Holdings.Keys[kind].Any(touched.Contains))
                continue;
            long low = kind switch
            {
                2 => layout.Entries.Count(entry => entry.Record == "Team" && entry.List == "tableTeams" && Untouched(layout, entry, landings, touched)),
                3 => seedHeld[3] - EquipmentAt(layout, landings, touched),
                4 => seedHeld[4],
                _ => seedHeld[kind] + sure[kind],
            };
            // A changed stamp of the last save may pay the longest absence, which play pays too.
            long high = Math.Max(seed.Sound.Held[kind], seed.Other.Held[kind]) + (touched.Contains("Owed") || (kind == 0 && touched.Contains("Off_Line")) ? bound[kind] : 0);
            if (held[kind] < low)
                faults.Add($"{Holdings.Names[kind]} fell to {held[kind]}, below the {low} that the untouched save holds");
            if (held[kind] > high)
                faults.Add($"{Holdings.Names[kind]} rose to {held[kind]}, beyond the {high} that the save could pay");
        }
        if (!touched.Contains("Coin") && held.Coins < seedHeld.Coins)
            faults.Add($"the coins fell from {seedHeld.Coins} to {held.Coins}");
        var sound = BigInteger.Max(seed.Sound.Held.Coins, seed.Other.Held.Coins);
        // Beyond a sound launch, at most what the game's bound lets a changed owed list pay, and a little for the street's own play.
        var owedCoins = touched.Contains("Owed") || touched.Contains("Off_Line") ? BigInteger.Parse(Bounds.OwedCoins(row)) : 0;
        if (touched.All(key => key is "Owed" or "Off_Line") && held.Coins > 2 * sound + 1000 + owedCoins)
            faults.Add($"the coins rose to {Shorten(held.Coins.ToString(), 60)}, far beyond the {sound} of a sound launch");
    }

    /// <summary>The pieces of equipment piles that the damage touched, which may be lost.</summary>
    static long EquipmentAt(SaveLayout layout, List<Landing> landings, HashSet<string> touched)
    {
        if (layout["Equip"]?.Text is not { Length: > 0 } text)
            return 0;
        using var record = JsonDocument.Parse(text);
        long lost = 0;
        foreach (var entry in layout.Entries.Where(entry => entry.Record == "Equip" && !Untouched(layout, entry, landings, touched)))
            lost += record.RootElement.GetProperty(entry.List)[entry.Index].GetProperty("count").GetInt64();
        return lost;
    }

    static List<(SaveLayout.Entry Entry, JsonElement Value)> OwedEntries(SaveLayout layout)
    {
        if (layout["Owed"]?.Text is not { Length: > 0 } text)
            return [];
        var list = JsonDocument.Parse(text).RootElement;
        return [.. layout.Entries.Where(entry => entry.Record == "Owed").Select(entry => (entry, list[entry.Index]))];
    }

    /// <summary>Whether a record's entry stands wholly before every damage that touched its record.</summary>
    static bool Untouched(SaveLayout layout, SaveLayout.Entry entry, List<Landing> landings, HashSet<string> touched)
    {
        var member = layout[entry.Record]!;
        if (!touched.Contains(entry.Record))
            return true;
        var hits = landings.Where(landing => Touches(landing, member)).ToList();
        return hits.Count > 0 && hits.All(landing => entry.EndInFile <= landing.Start);
    }

    static Holdings FromFile(SaveLayout layout)
    {
        long Number(string key, long fallback) => layout[key] is { } m && SavedNumber.Parse(m.Text ?? m.Literal) is { } n ? (long)n.ToDouble() : fallback;
        long gunmen = layout.Entries.Count(entry => entry.Record == "Team" && entry.List == "tableTeams");
        long pieces = 0;
        if (layout["Equip"]?.Text is { Length: > 0 } equip)
        {
            using var record = JsonDocument.Parse(equip);
            pieces = record.RootElement.EnumerateObject().Where(list => list.Value.ValueKind == JsonValueKind.Array)
                .Sum(list => list.Value.EnumerateArray().Sum(pile => pile.GetProperty("count").GetInt64()));
        }
        long row = (Number("LevelQuality", 1) - 1) * LevelManager.LevelsPerRegion + Number("LevelCount", 1) - 1;
        return new(Number("Diamonds", 0), Number("SkillPoint", 0), gunmen, pieces, row, BigInteger.TryParse(layout["Coin"]?.Text ?? "0", out var coins) ? coins : 0);
    }

    /// <summary>Every untouched key that a sound launch leaves as it was keeps its value, and every untouched record entry too.</summary>
    static void CheckUntouched(SaveSeed seed, Dictionary<string, string> saved, HashSet<string> touched, List<Landing> landings, bool withCopy, List<string> faults)
    {
        // A changed owed list may pay anything that play pays, which the bounds of the holdings look after.
        foreach (var member in touched.Contains("Owed") ? [] : seed.Layout.Members)
        {
            if (touched.Contains(member.Key) || Volatile(seed, member.Key) || SaveLayout.Records.Contains(member.Key)
                || Follows.GetValueOrDefault(member.Key, []).Any(touched.Contains))
                continue;
            var expected = seed.Sound.Saved.GetValueOrDefault(member.Key);
            var found = saved.GetValueOrDefault(member.Key);
            if (found != expected)
                faults.Add($"the untouched \"{member.Key}\" holds {Shorten(found ?? "nothing", 80)} where a sound launch keeps {Shorten(expected ?? "nothing", 80)}");
        }
        foreach (var entry in seed.Layout.Entries.Where(entry => entry.Record != "Owed" && Untouched(seed.Layout, entry, landings, touched)))
        {
            // What owed grants pay changes the piles and the progress of achievements, and a changed owed list may change them otherwise.
            if (touched.Contains("Owed") && entry.Record is "Team" or "Box" or "Equip" or "Task")
                continue;
            // A damaged record comes whole from a sound copy, which may hold other entries.
            if (withCopy && touched.Contains(entry.Record))
                continue;
            var expected = EntryOf(seed.Sound.Saved, entry);
            if (expected is null || expected != EntryOf(seed.Other.Saved, entry))
                continue;
            var found = EntryOf(saved, entry);
            if (found != expected)
                faults.Add($"the untouched entry {entry.Index} of \"{entry.Record}\" {entry.List} is {Shorten(found ?? "gone", 120)} where a sound launch keeps {Shorten(expected, 120)}");
        }
    }

    /// <summary>The keys of the tutorial's place, which decides what the first second of play does.</summary>
    static readonly string[] Tutorial = [GuideManager.SAVE_KEY_ID, GuideManager.SAVE_KEY_STEP, GuideManager.guideStatusKey, "Titles"];

    /// <summary>
    /// Keys that the game works out from others, or that play changes as those decide: they may change when those do. What
    /// play pays is held to the bounds of the holdings instead.
    /// </summary>
    static readonly Dictionary<string, string[]> Follows = new()
    {
        ["TeamCount"] = ["Team"],
        [GuideManager.SAVE_KEY_ID] = Tutorial,
        [GuideManager.SAVE_KEY_STEP] = Tutorial,
        ["Coin"] = Tutorial,
        ["Diamonds"] = Tutorial,
        ["SkillPoint"] = Tutorial,
    };

    /// <summary>The record types of the saved texts, by key.</summary>
    static readonly Dictionary<string, Type> RecordTypes = new()
    {
        ["Team"] = typeof(TeamInfo), ["Box"] = typeof(BoxInfo), ["Equip"] = typeof(EquipInfo), ["Task"] = typeof(TaskList), ["Sign"] = typeof(SignList),
    };

    /// <summary>An entry of a saved record as the game reads it, written as the game writes it, so that two ways of writing one value agree.</summary>
    static string? EntryOf(Dictionary<string, string> saved, SaveLayout.Entry entry)
    {
        try
        {
            if (saved.GetValueOrDefault(entry.Record) is not { } literal || JsonSerializer.Deserialize<string>(literal) is not { Length: > 0 } text)
                return null;
            // Read as the game reads it: a text that a damage left in the file keeps the entries before the damage.
            var record = SavedText.ReadValue(text);
            var list = entry.List == "" ? record : record.Members?.LastOrDefault(member => member.Key == entry.List).Value;
            if (list?.Items is not { } items || entry.Index >= items.Count || !items[entry.Index].IsSound)
                return null;
            var raw = Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(text)[items[entry.Index].Start..items[entry.Index].End]);
            if (!RecordTypes.TryGetValue(entry.Record, out var type) || type.GetField(entry.List)?.FieldType.GetGenericArguments()[0] is not { } itemType)
                return raw;
            return SavedRecord.Read(SavedText.ReadValue(raw), itemType, new()) is { } read ? JsonSerializer.Serialize(read, itemType, Json.Options) : raw;
        }
        catch (Exception problem) when (problem is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Keys that a sound launch changes by itself, or leaves differently with different chances.</summary>
    static bool Volatile(SaveSeed seed, string key) =>
        seed.Sound.Saved.GetValueOrDefault(key) != seed.Other.Saved.GetValueOrDefault(key) || seed.Sound.Saved.GetValueOrDefault(key) != seed.Layout[key]?.Literal;

    /// <summary>The members of the save that the game wrote, which must be one sound JSON object.</summary>
    static Dictionary<string, string> Members(byte[] written, List<string> faults)
    {
        try
        {
            using var save = JsonDocument.Parse(written);
            return save.RootElement.EnumerateObject().ToDictionary(member => member.Name, member => member.Value.GetRawText());
        }
        catch (JsonException problem)
        {
            faults.Add($"the game wrote a save that is not sound JSON: {problem.Message}");
            return [];
        }
    }

    public static string Shorten(string text, int most) => text.Length <= most ? text : $"{text[..most]}… ({text.Length:#,0} characters)";

    static SaveSeed Make(string name, Func<Driver> play)
    {
        byte[] save, copy;
        DateTime clock;
        using (var game = play())
        {
            save = File.ReadAllBytes(Path.Combine(game.DataFolder, "save.json"));
            var copyPath = Path.Combine(game.DataFolder, "save.json.bak");
            copy = File.Exists(copyPath) ? File.ReadAllBytes(copyPath) : save;
            clock = game.Clock.Now;
        }
        var layout = SaveLayout.Of(save);
        var partial = new SaveSeed(name, save, copy, clock, layout, null!, null!);
        return partial with { Sound = SoundLaunch(partial, 1), Other = SoundLaunch(partial, 2) };
    }

    /// <summary>What a launch of the undamaged seed leaves, which the damaged launches are held to.</summary>
    static Outcome SoundLaunch(SaveSeed seed, int chance)
    {
        var folder = Directory.CreateTempSubdirectory("grellhaven-fuzz-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(folder, "save.json"), seed.Save);
            File.WriteAllBytes(Path.Combine(folder, "save.json.bak"), seed.Copy);
            using var game = Launch(seed, folder, chance);
            game.Wait(1);
            var held = Holdings.Now();
            game.Quit();
            var saved = Members(File.ReadAllBytes(Path.Combine(folder, "save.json")), []);
            game.Relaunch().Wait(1).Quit();
            return new(held, saved, [.. Errors(game)]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static Driver NewGame()
    {
        var game = Driver.Launch(new LaunchOptions());
        game.Wait(3).LoseFocus().GainFocus().Wait(8);
        return game.Quit();
    }

    /// <summary>Loot in the air and an open debt of each kind that a burst pays, saved as the game lost focus, then killed.</summary>
    static Driver InFlight()
    {
        var game = Driver.Launch(Saves.Outfit + Saves.Pub(3) + (() => (Data.Diamonds, Data.SkillPoint, Data.VIP, Data.MapCount) = (50, 3, 0, 0)));
        game.LoseFocus().GainFocus().EmptyStreet();
        TableBoxDropList.inst.list.ForEach(drops => drops.pro_boxDrop = "1_1");
        foreach (var kind in new[] { PeopleType.WalkPeople, PeopleType.BoxPeople, PeopleType.GoldTeam, PeopleType.ChartPeople })
        {
            TableMonsterTypeList.inst.list[(int)kind - 1].rewardValue = 1;
            var figure = game.Spawn(kind);
            figure.monsterRewards.Add(new((int)RewardType.Diamonds, 3, ""));
            game.WaitUntil(() => !game.Street.Figures.Contains(figure));
        }
        if (!Owed.Any)
            throw new InvalidOperationException("The seed with owed grants owes nothing.");
        return game.Frames(1).LoseFocus().Kill();
    }

    static Driver FullGang()
    {
        var game = Driver.Launch(Saves.Outfit + Saves.PanelUnlocked + Saves.TimedTasks + Saves.Pub(4, 2, 1) + Saves.TimedIncomeOpen);
        game.Wait(2).Tap(game.Main.signBtn).Wait(0.3f).Back().Wait(1).LoseFocus().GainFocus().Wait(1);
        if (Data.Sign == "" || Data.Task == "")
            throw new InvalidOperationException("The full seed lacks a record.");
        return game.Quit();
    }
}
