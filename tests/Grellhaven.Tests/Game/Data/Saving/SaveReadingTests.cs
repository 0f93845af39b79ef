/*
 * Damages a save at two depths and checks what the game still reads. File damages change raw bytes
 * and are checked on the bare key-value store, with and without a sound backup copy. Record
 * damages change the JSON text held inside one value and are checked on the launched game. Both
 * start from one genuine save, made once and shared, while each test works in a temporary folder
 * of its own that Dispose unlocks and deletes. Further tests cover owed grants, kept copies of
 * damaged files, a save that cannot be replaced and a launch step that throws.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Grellhaven.Tests;

/// <summary>Damage to the bytes of a save, or to the texts of its records, costs only the value or entry that it lands in.</summary>
public sealed class SaveReadingTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the files of another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;

    string SavePath => Path.Combine(folder, "save.json");

    public void Dispose()
    {
        // A locked save or folder cannot be deleted. Unlocking here also covers a test that failed
        // between Lock and its own Unlock.
        Unlock();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>A save of a player who holds a little of everything, as the game wrote it.</summary>
    static readonly Lazy<byte[]> Genuine = new(() =>
    {
        // Runs once, at first use, in a folder that the driver provides. The bytes are shared
        // between tests, so a damage has to build a new array and leave this one as it is.
        using var game = Driver.Launch(Saves.Outfit + (() => (Data.SkillPoint, Data.Diamonds, Data.Coin) = (5, 120, "52300")));
        // Quitting writes the file, so it has to come before the reading.
        game.Quit();
        return File.ReadAllBytes(Path.Combine(game.DataFolder, "save.json"));
    });

    /// <summary>Each damage to the file, and the keys that it may cost.</summary>
    static readonly Dictionary<string, (Func<byte[], byte[]> Damage, string[] Lost)> FileDamages = new()
    {
        ["an invalid UTF-8 byte inside a text"] = (save => InValue(save, "Coin", value => [.. value[..2], 0xFF, .. value[2..]]), ["Coin"]),
        ["a raw NUL inside a text"] = (save => InValue(save, "Coin", value => [.. value[..2], 0, .. value[2..]]), ["Coin"]),
        ["a lone surrogate escape"] = (save => InValue(save, "Off_Line", value => [.. value[..2], .. "\\ud800"u8, .. value[2..]]), ["Off_Line"]),
        ["a bare NaN"] = (save => InValue(save, "Diamonds", _ => "NaN"u8.ToArray()), ["Diamonds"]),
        ["a key written twice"] = (save => InValue(save, "MapCount", value => [.. value, .. ",\n  \"MapCount\": 3"u8]), ["MapCount"]),
        ["a bare Infinity"] = (save => InValue(save, "LeadLv", _ => "-Infinity"u8.ToArray()), ["LeadLv"]),
        ["a value nested past any depth"] = (save => InValue(save, "SkillPoint", _ => [.. Enumerable.Repeat((byte)'[', 200_000), .. Enumerable.Repeat((byte)']', 200_000)]), ["SkillPoint"]),
        ["a comma after the last member"] = (save => Edit(save, text => text.TrimEnd()[..^1].TrimEnd() + ",\n}\n"), []),
        ["comments"] = (save => Edit(save, text => "/* a hand edit */ " + text.Replace("\n", "\n  // mine\n", StringComparison.Ordinal)), []),
        ["NULs and spaces after the end"] = (save => [.. save, 0, 0, 0, 0, (byte)' ', (byte)' ', 0], []),
        ["a text's opening quote turned into a brace"] = (save => InValue(save, "Off_Line", value => [(byte)'{', .. value[1..]]), ["Off_Line"]),
        ["a stray brace in the middle"] = (save => InValue(save, "LevelCount", _ => "}"u8.ToArray()), ["LevelCount"]),
        ["a quote and a brace put into the gang's text"] = (save => InValue(save, "Team", value => [.. value[..40], .. "\"}:"u8, .. value[40..]]), ["Team"]),
        ["a line torn out of the middle of the gang's text"] = (save => InValue(save, "Team", value => value[..(value.Length / 2)]), ["Team"]),
        ["a cut in the middle of the gang's text"] = (save => save[..(Array.IndexOf(save, (byte)'[', Encoding.UTF8.GetString(save).IndexOf("\"Team\"", StringComparison.Ordinal)) + 200)], ["Team", "*"]),
    };

    public static TheoryData<string, bool> FileCases
    {
        // Each damage runs twice: alone, where the touched member may be lost, and beside a sound
        // copy, where nothing may be.
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var name in FileDamages.Keys)
            {
                cases.Add(name, false);
                cases.Add(name, true);
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(FileCases))]
    public void Damage_to_the_file_costs_only_the_member_it_lands_in_and_the_copy_gives_that_back(string damage, bool withCopy)
    {
        var (damageSave, lost) = FileDamages[damage];
        // What a sound launch shows is the measure, so the expected values need not be written out
        // here.
        var sound = Values(Genuine.Value);
        File.WriteAllBytes(SavePath, damageSave(Genuine.Value));
        if (withCopy)
            File.WriteAllBytes(SavePath + ".bak", Genuine.Value);

        // Looks at the store alone, so the values are compared as loaded, before any play changes
        // them.
        using var game = Driver.Bare(new() { DataFolder = folder });
        var store = game.World.Store;

        // The mark "*" stands for a file cut short: besides the named key, whatever follows it in
        // the file may be gone.
        bool cut = lost.Contains("*");
        var keys = sound.Keys.ToList();
        foreach (var (key, value) in sound)
        {
            // The position in the sorted keys stands in for the position in the file, so this
            // holds only while the game writes its keys in ordinal order, the order in which
            // Values sorts them.
            bool mayBeLost = lost.Contains(key) || (cut && keys.IndexOf(key) > keys.IndexOf("Team"));
            // Comparing pairs makes a failure name the key. With a copy the damaged keys have to
            // match as well, since the copy gives them back.
            if (withCopy || !mayBeLost)
                Assert.Equal((key, value), (key, Shown(store, key)));
            else
                // Lost, or what stands before the break of the gang's text, or the later of two values written.
                Assert.True(!store.Has(key) || key is "Team" or "MapCount", $"{key} holds {Shown(store, key)}");
        }
        // The damage has to be reported even where the copy made up for it. The filter passes over
        // "*", which is no key.
        Assert.All(lost.Where(sound.ContainsKey), key => Assert.Contains(key, store.Damaged));
        // Trailing commas, comments and NULs after the end have an empty list of losses, so they
        // must load without being counted as a loss.
        Assert.Equal(lost.Length > 0, store.LostOnLoad);
    }

    /// <summary>Each damage to a record's text, made on the genuine save, and what must be held after the launch.</summary>
    static readonly Dictionary<string, (string Key, Func<string, string> Damage, Action Check)> RecordDamages = new()
    {
        ["a key written twice beside an entry that cannot be read"] = ("Team",
            _ => """{"tableTeams":[{"teamLv":1,"quality":1,"_nameId":1,"star":{}}],"uITeams":[],"uITeams":[]}""",
            () => Assert.Empty(TeamManager.Instance.tableTeams)),
        ["the equipment's lists written twice"] = ("Equip",
            _ => """{"coin":[{"id":1,"count":{}}],"coin":[{"id":1,"count":2}],"sttack":[],"speed":[]}""",
            () => Assert.Equal(2, EquipmentManager.Instance.coinList.Single().count)),
        ["the achievements written twice"] = ("Task",
            text => text.Insert(1, "\"taskList\":[],"),
            () => Assert.Equal(TableTaskList.inst.list.Count, EauipmentManager.Instance.tasks.Count)),
        ["a gang member with a field seventy deep"] = ("Team",
            text => Member(text, 2, member => member["star"] = JsonNode.Parse(new string('[', 70) + new string(']', 70), documentOptions: new() { MaxDepth = 100 })),
            () => Assert.Equal((6, 4), (TeamManager.Instance.tableTeams.Count, TeamManager.Instance.uITeams.Count))),
        ["a gang text cut inside its last member"] = ("Team",
            text => text[..(text.IndexOf("\"uITeams\"", StringComparison.Ordinal) - 30)],
            () => Assert.Equal(6, TeamManager.Instance.tableTeams.Count)),
        ["the chests' last brace turned into a bracket"] = ("Box", text => text[..^1] + "[", () => Assert.Equal(4, BoxManager.Instance.uIBoxes.Count)),
        ["a member's level written as 42.0"] = ("Team", text => Level(text, "42.0"), () => Assert.Equal(42, TeamManager.Instance.tableTeams[0].teamLv)),
        ["a member's level written as 4.2e1"] = ("Team", text => Level(text, "4.2e1"), () => Assert.Equal(42, TeamManager.Instance.tableTeams[0].teamLv)),
        ["a member's level written as \" 42 \""] = ("Team", text => Level(text, "\" 42 \""), () => Assert.Equal(42, TeamManager.Instance.tableTeams[0].teamLv)),
    };

    public static TheoryData<string> RecordCases => [.. RecordDamages.Keys];

    [Theory]
    [MemberData(nameof(RecordCases))]
    public void Damage_to_a_record_costs_only_its_entry_and_the_launch_always_reaches_the_street(string damage)
    {
        var (key, damageText, check) = RecordDamages[damage];
        var save = JsonNode.Parse(Genuine.Value)!.AsObject();
        // Only the inner text is damaged. Writing the tree escapes it again, so the file itself
        // stays valid JSON and the reader of the record has to cope with the damage.
        save[key] = damageText(save[key]!.GetValue<string>());
        File.WriteAllText(SavePath, save.ToJsonString());

        using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });
        check();
        // Quitting writes the record as it was mended, and the relaunch reads that back. The same
        // check afterwards shows that the mending lasts and costs nothing more.
        game.Quit().Relaunch();
        check();
        game.Quit();

        // A number written as text loses nothing, and is neither kept nor logged.
        bool loses = !damage.Contains("level written as");
        // One kept file after two launches: the second one reads a sound record and has nothing to
        // keep.
        Assert.Equal(loses ? 1 : 0, Directory.GetFiles(folder, $"damaged-{key}-*.json").Length);
        // The log and the kept file have to agree, so a loss is neither silent nor reported where
        // there was none.
        Assert.Equal(loses, File.ReadAllText(Path.Combine(folder, "log.txt")).Contains($"The saved \"{key}\"", StringComparison.Ordinal));
    }

    [Fact]
    public void Owed_grants_damaged_beside_a_sound_copy_pay_what_the_save_itself_still_owes_and_not_what_the_copy_owed()
    {
        var save = JsonNode.Parse(Genuine.Value)!.AsObject();
        var copy = save.DeepClone().AsObject();
        // Two whole grants of one point, then a third that breaks off inside its kind. The whole
        // ones can still be read and must be paid. The control character is escaped when the file
        // is written, so it damages the record and not the file.
        save["Owed"] = """[{"kind":"SkillPoints","count":1},{"kind":"SkillPoints","count":1},{"kind":"SkillPoi""" + "\u0001";
        // Fifty is far from two, so a payment taken from the copy would show at once.
        copy["Owed"] = """[{"kind":"SkillPoints","count":50}]""";
        File.WriteAllText(SavePath, save.ToJsonString());
        File.WriteAllText(SavePath + ".bak", copy.ToJsonString());

        using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });

        // The 5 points held before and the two readable grants give 7. Taking the copy's debt
        // would give 55 or more.
        Assert.Equal(5 + 2, Data.SkillPoint);
    }

    [Fact]
    public void Achievements_past_a_gap_in_their_ids_are_left_out_and_said()
    {
        var save = JsonNode.Parse(Genuine.Value)!.AsObject();
        var achievements = JsonNode.Parse(save["Task"]!.GetValue<string>())!;
        // A clone of a sound entry, so the id set next is the only thing wrong with it.
        var beyond = achievements["taskList"]![0]!.DeepClone();
        // Five beyond the number of rows in the table, so the ids between the last real one and
        // this one are missing.
        beyond["id"] = TableTaskList.inst.list.Count + 5;
        achievements["taskList"]!.AsArray().Add(beyond);
        save["Task"] = achievements.ToJsonString();
        File.WriteAllText(SavePath, save.ToJsonString());

        using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });

        // The saved list was one entry longer than the table, and the surplus one must not reach
        // the game.
        Assert.Equal(TableTaskList.inst.list.Count, EauipmentManager.Instance.tasks.Count);
        Assert.Contains("achievements past a gap in their ids", File.ReadAllText(Path.Combine(folder, "log.txt")));
        Assert.Single(Directory.GetFiles(folder, "damaged-Task-*.json"));
    }

    /// <summary>
    /// Kind 32 is Team5 and may be written as a number, a numeric text, an exponent or its name.
    /// 19.5 is not whole and 99 names no kind, so in those two cases the day is lost.
    /// </summary>
    [Theory]
    [InlineData("""{"signs":[{"rewardType":"32.0","teamId":19,"count":1,"display":"x1"}]}""", "Team5 19")]
    [InlineData("""{"signs":[{"rewardType":"Team5","teamId":" 19 ","count":1,"display":"x1"}]}""", "Team5 19")]
    [InlineData("""{"signs":[{"rewardType":3.2e1,"teamId":1.9e1,"count":1,"display":"x1"}]}""", "Team5 19")]
    [InlineData("""{"signs":[{"rewardType":32,"teamId":19.5,"count":1,"display":"x1"}]}""", "")]
    [InlineData("""{"signs":[{"rewardType":99,"teamId":19,"count":1,"display":"x1"}]}""", "")]
    public void A_record_s_numbers_and_kinds_read_as_what_they_say_in_any_form(string saved, string read)
    {
        // The report counts what could not be read, so the test needs neither a launch nor a log.
        var report = new SavedRecord.Report();
        // OfType passes over null entries, so a lost day gives an empty text.
        var days = SavedRecord.Read<SignList>(saved, report)!.signs.OfType<Sign>();

        Assert.Equal(read, string.Join(' ', days.Select(day => $"{day.rewardType} {day.teamId}")));
        // A day that was read in an unusual form is not a loss. Only the two unreadable ones
        // count.
        Assert.Equal(read == "" ? 1 : 0, report.Lost);
    }

    [Fact]
    public void Owed_coins_of_a_town_finished_in_a_richer_region_are_paid_whole()
    {
        var save = JsonNode.Parse(Genuine.Value)!.AsObject();
        var towns = Data.NoTownRewards.Split(',');
        // Raises the first town's reward to 999 ab. The 1998 ab owed below are twice that, and
        // have to pass as a debt that play can reach.
        towns[0] = "999_ab_30";
        save["GetBigMapRewardValue"] = string.Join(',', towns);
        save["Owed"] = """[{"kind":"Coins","count":1998,"unit":"ab","multiplied":true}]""";
        File.WriteAllText(SavePath, save.ToJsonString());

        using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });

        // At least the owed amount, since the player held coins before and may earn more while
        // launching.
        Assert.True(ComputingUtils.Num1BiggerThanNum2(Data.Coin, Unit2String.UnitToString(1998, "ab")) >= 0, Data.Coin);
        // A debt cut at a bound would have left a kept file here.
        Assert.Empty(Directory.GetFiles(folder, "damaged-*"));
    }

    [Fact]
    public void A_calendar_written_with_a_key_twice_opens_and_is_rolled_again()
    {
        using var game = Driver.Launch(new LaunchOptions
        {
            DataFolder = folder,
            Save = Saves.Returning + (() => (Data.Sign, Data.Days) = ("""{"signs":[{"count":{}}],"signs":[]}""", 3)),
        }).EmptyStreet();

        // Opening the calendar is what brings the damaged text into use, so the tap comes before
        // the checks.
        game.Tap(game.Main.signBtn).Wait(0.3f);

        // The calendar has its seven days again, and the count of days, which is stored under its
        // own key, stays at 3.
        Assert.Equal((7, 3), (Json.Read<SignList>(Data.Sign).signs.Count, Data.Days));
        Assert.Single(Directory.GetFiles(folder, "damaged-Sign-*.json"));
    }

    [Fact]
    public void A_key_written_twice_in_the_file_is_said_and_one_damaged_save_is_kept_once_however_many_launches_it_takes()
    {
        var text = Encoding.UTF8.GetString(Genuine.Value);
        // Puts a second value under the same key on the next line. The search text includes the
        // comma, so it relies on this member not being the last in the file.
        var damaged = text.Replace("\"SkillPoint\": 5,", "\"SkillPoint\": 5,\n  \"SkillPoint\": 6,", StringComparison.Ordinal);
        File.WriteAllText(SavePath, damaged);

        // Killed while loading, before the mended save is written, and then launched twice.
        Driver.Launch(new LaunchOptions { DataFolder = folder, WaitForStreet = false }).Wait(0.7f).Kill().Dispose();
        // The killed launch left the damaged file in place, so this one reads the same damage a
        // second time and must not keep it again.
        using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });
        // Of two values under one key the later one counts.
        Assert.Equal(6, Data.SkillPoint);
        game.Quit().Relaunch().Quit();

        // Three loads, one kept file, and that one with the very text that was damaged.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "damaged-save-*.json"))));
        Assert.Contains("\"SkillPoint\" is damaged (it is written twice", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_moved_or_replaced_starts_from_its_copy_and_keeps_no_further_copies()
    {
        File.WriteAllBytes(SavePath + ".bak", Genuine.Value);
        // The file breaks off inside its second key, so nearly everything has to come from the
        // copy beside it.
        File.WriteAllText(SavePath, "{\n  \"Music\": 0,\n  \"Tea\0");
        // Comes after both files are written, because from here on the save cannot be replaced.
        Lock();

        // The block ends the game before the lock is taken off, so nothing is written once the
        // save can be replaced again.
        using (var game = Driver.Launch(new LaunchOptions { DataFolder = folder }))
        {
            // The seven members stand only in the copy, so this proves that the game started from
            // it.
            Assert.Equal(7, TeamManager.Instance.tableTeams.Count);
            // Waiting past the interval lets an autosave meet the locked file while playing,
            // besides the writes made when quitting.
            game.Wait(SaveManager.AutosaveSeconds + 1).Quit().Relaunch().Quit();
        }

        // Dispose unlocks again, which does no harm.
        Unlock();
        Assert.Single(Directory.GetFiles(folder, "damaged-save-*.json"));
        Assert.Empty(Directory.GetFiles(folder, "*unreadable*"));
        // The copy is the one sound save left, so failed writes must not have touched it, byte for
        // byte.
        Assert.Equal(Genuine.Value, File.ReadAllBytes(SavePath + ".bak"));
    }

    [Fact]
    public void A_step_of_the_launch_that_throws_costs_only_itself_and_reaches_the_log_file()
    {
        using var game = Driver.Launch(new LaunchOptions
        {
            DataFolder = folder,
            Save = Saves.Returning + (() => Data.ShopFree = "1772445600"),
            // Downloaded tables are outside input too: this one lost its only row.
            Setup = () => TableFreeDiamondsList.inst.list = [],
        });

        // The emptied table makes the step that reads "ShopFree" throw, and the main screen must
        // come up all the same.
        Assert.NotNull(game.Main);
        // The message names the key, which ties the failure to its step.
        Assert.Contains("\"ShopFree\" could not be read", File.ReadAllText(Path.Combine(folder, "log.txt")));
    }

    /// <summary>Every key with its value as the store shows it.</summary>
    Dictionary<string, string> Values(byte[] save)
    {
        // Loads in a separate folder, so the folder of the test stays empty until the damaged save
        // is put there.
        var other = Directory.CreateTempSubdirectory("grellhaven-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(other, "save.json"), save);
            using var game = Driver.Bare(new() { DataFolder = other });
            var store = game.World.Store;
            // Sorted by ordinal value because the test of file damage takes a key's position in
            // this order for its position in the file.
            return store.Keys.Order(StringComparer.Ordinal).ToDictionary(key => key, key => Shown(store, key));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    /// <summary>
    /// The kind comes first, so a number and a text with the same characters do not pass as equal.
    /// Values that are no text are shown through OtherOf, and those with neither as empty.
    /// </summary>
    static string Shown(KeyValueStore store, string key) => $"{store.KindOf(key)} {store.GetString(key, store.OtherOf(key) ?? "")}";

    /// <summary>Changes the bytes of one member's value, which stands on a line of its own.</summary>
    static byte[] InValue(byte[] save, string key, Func<byte[], byte[]> change)
    {
        var text = Encoding.UTF8.GetString(save);
        // The 4 counts the two quotes, the colon and the space, so for "Coin" the value starts 8
        // characters after the opening quote. The key has to be in the save.
        int start = text.IndexOf($"\"{key}\": ", StringComparison.Ordinal) + key.Length + 4;
        // The value ends with its line. A comma there belongs to the file and not to the value,
        // and the last member has none.
        int end = text.IndexOf('\n', start);
        if (text[end - 1] == ',')
            end--;
        // Positions in the text count characters while the save is cut by bytes. The two differ as
        // soon as a character outside ASCII stands before the value, so the lengths are converted.
        int byteStart = Encoding.UTF8.GetByteCount(text.AsSpan(0, start)), byteEnd = Encoding.UTF8.GetByteCount(text.AsSpan(0, end));
        return [.. save[..byteStart], .. change(save[byteStart..byteEnd]), .. save[byteEnd..]];
    }

    /// <summary>
    /// For damage that can be written as text. Bytes that are no valid UTF-8 have to go through
    /// InValue, which works on the array itself.
    /// </summary>
    static byte[] Edit(byte[] save, Func<string, string> edit) => Encoding.UTF8.GetBytes(edit(Encoding.UTF8.GetString(save)));

    static string Member(string gang, int index, Action<JsonObject> edit)
    {
        // Parses the gang's text, lets the caller change one member in place and returns the whole
        // as text again. The index has to exist.
        var record = JsonNode.Parse(gang)!;
        edit(record["tableTeams"]![index]!.AsObject());
        return record.ToJsonString();
    }

    static string Level(string gang, string level)
    {
        // The 9 is the length of "teamLv": with its quotes and colon. Only the first member is
        // changed, the one that the checks look at.
        int start = gang.IndexOf("\"teamLv\":", StringComparison.Ordinal) + 9;
        // The value runs up to the next comma, so another field has to follow the level. Working
        // on the text allows forms such as 4.2e1 that a number written by the serializer would not
        // keep.
        int end = gang.IndexOf(',', start);
        return gang[..start] + level + gang[end..];
    }

    /// <summary>Makes the save impossible to move or replace: immutable for root, whom permissions do not stop, and read-only for others.</summary>
    void Lock()
    {
        // On Unix the right to rename or delete a file lies with its folder, so for an ordinary
        // user the folder loses its write permission and not the file.
        if (OperatingSystem.IsWindows())
            File.SetAttributes(SavePath, FileAttributes.ReadOnly);
        else if (Environment.IsPrivilegedProcess)
            Run("chattr", $"+i {SavePath}");
        else
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// Takes the same branch as Lock and undoes it. Dispose calls this after each test, so it must
    /// also work where nothing was locked or no save was written. The folder itself exists from the
    /// start and needs no check.
    /// </summary>
    void Unlock()
    {
        if (OperatingSystem.IsWindows())
        {
            if (File.Exists(SavePath))
                File.SetAttributes(SavePath, FileAttributes.Normal);
        }
        else if (Environment.IsPrivilegedProcess)
        {
            if (File.Exists(SavePath))
                Run("chattr", $"-i {SavePath}");
        }
        else
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>Runs a command where the system has it; without it the save stays writable, and the test asks less of the game.</summary>
    static void Run(string command, string arguments)
    {
        // Start throws a Win32Exception when the program is not found. Waiting for the exit makes
        // sure that the flag is set or cleared before the test goes on.
        try
        {
            using var process = System.Diagnostics.Process.Start(command, arguments);
            process.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
        }
    }
}
