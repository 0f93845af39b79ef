/*
 * Launches a whole game on a mid-game save, quits it, edits the save.json that the quit wrote,
 * launches again and checks what the game then holds. The damage cases sit in one table of
 * delegates, and a theory looks each up by its name. Readings come from the running game's static
 * state, so they count only after the relaunch. The other tests put the same store to limits of
 * number and length: a full purse, unknown keys and unknown records. Beside the values, the tests
 * check whether a damaged copy was kept or a log entry written.
 */
using System.Text.Json.Nodes;

namespace Grellhaven.Tests;

/// <summary>Every saved value lies within what play writes, read by one rule for numbers, and the state keeps the rules of play.</summary>
public sealed class SavedKeysTests
{
    /// <summary>
    /// The largest amount a purse can hold, as text: one 9 for each of the CoinDigits places. Both
    /// 1e999 and a text of fifty million sevens must come down to exactly this.
    /// </summary>
    static string Nines => new('9', SavedKeys.CoinDigits);

    /// <summary>What each damage does to a mid-game save, and what the game must hold at the launch after it.</summary>
    static readonly Dictionary<string, (Action<JsonObject> Damage, Func<string> Held, Func<string> Expected, bool IsLoss)> Damages = new()
    {
        ["a balance in exponent form"] = (save => save["Coin"] = "1e3", () => Data.Coin, () => "1000", false),
        ["a balance with a point in exponent form"] = (save => save["Coin"] = "1.5e3", () => Data.Coin, () => "1500", false),
        ["a balance with a capital exponent and its sign"] = (save => save["Coin"] = "2E+4", () => Data.Coin, () => "20000", false),
        ["a balance in spaces"] = (save => save["Coin"] = " 42 ", () => Data.Coin, () => "42", false),
        ["a balance beyond the largest amount"] = (save => save["Coin"] = "1e999", () => Data.Coin, () => Nines, true),
        ["a balance of fifty million digits"] = (save => save["Coin"] = new string('7', 50_000_000), () => Data.Coin, () => Nines, true),
        ["the starting gifts paid twice"] = (save => save["Titles"] = 2, () => $"{Data.Titles}", () => "1", true),
        ["the intro's mark less than none"] = (save => save["Titles"] = -1, () => $"{Data.Titles} {Data.SkillPoint}", () => "1 0", true),
        ["the intro's mark not whole"] = (save => save["Titles"] = 0.000001, () => $"{Data.Titles} {Data.SkillPoint}", () => "1 0", true),
        ["the intro's mark turned to 0"] = (save => save["Titles"] = 0, () => $"{Data.Titles} {Data.SkillPoint}", () => "1 0", true),
        // A line lost with no trace, as when a cut joins the line before it to the line after.
        ["the intro's mark lost with no trace"] = (save => save.Remove("Titles"), () => $"{Data.Titles} {Data.SkillPoint}", () => "1 0", true),
        ["a subscription that damage put beyond its switch"] = (save => save["VIP"] = 2147483648L, () => $"{Data.VIP}", () => "0", true),
        ["a buff of two thousand million seconds"] = (save => save["IncomeBuffPrescription"] = 2_000_000_000, () => $"{Data.IncomeBuffPrescription}", () => "86400", true),
        ["map fragments beyond the map"] = (save => save["MapCount"] = int.MaxValue, () => $"{Data.MapCount}", () => $"{TableGameSettingList.inst.list[0].MapMaxCount}", true),
        ["policemen beyond any cap"] = (save => save["PoliceCount"] = int.MaxValue, () => $"{Data.PoliceCount}", () => $"{TableLeadList.inst.list[Data.LeadLv - 1].ui_policeCount}", true),
        ["timed incomes taken less than never"] = (save => save["TimeRewaderCount"] = -5, () => $"{Data.TimeRewaderCount}", () => "0", true),
        ["a time stamp of no second"] = (save => save["Off_Line"] = "99999999999999999999", () => Data.Off_Line, () => "", true),
        ["an unknown key with a text too long"] = (save => save["Later"] = new string('x', 100_000), () => $"{World.Current.Store.GetString("Later").Length}", () => $"{SavedKeys.LongestUnknownText}", true),
        ["a leader's level that cannot be read, leading gunmen of levels 42 and 40"] =
            (save => save["LeadLv"] = new JsonObject { ["level"] = 99 }, () => $"{Data.LeadLv}", () => "42", true),
        // A leader of the first level writes no level, so a missing one says nothing until the gang outranks him.
        ["a leader's level whose key's name was damaged, leading gunmen of levels 42 and 40"] =
            (save => Rename(save, "LeadLv", "LeadL "), () => $"{Data.LeadLv} {TeamManager.Instance.tableTeams.Max(member => member.teamLv)}", () => "42 42", true),
    };

    /// <summary>
    /// Only the names go to the test runner, because delegates cannot be serialised as theory data;
    /// the test fetches the row from Damages by its name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Damages.Keys];

    /// <summary>
    /// Moves a value to another key. The key must be in the save: a missing one throws at
    /// DeepClone, so a case cannot pass without having done its damage.
    /// </summary>
    static void Rename(JsonObject save, string key, string name)
    {
        var value = save[key]!.DeepClone();
        save.Remove(key);
        save[name] = value;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_value_is_read_as_what_it_says_within_what_play_writes_and_the_rules_of_play_hold(string damage)
    {
        // Held and Expected are functions because they read the game's state and tables, which
        // must be those of the launch after the damage and not of the moment the table was built.
        var (damageSave, held, expected, isLoss) = Damages[damage];
        using var game = Driver.Launch(Saves.Outfit);
        game.Quit();
        var save = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        // The damage falls between the quit and the relaunch, when the game no longer writes the
        // file and has not yet read it.
        damageSave(save);
        File.WriteAllText(SavePath(game), save.ToJsonString());
        // No sound copy beside it to take the key from: the rest of the save must tell.
        File.Delete(SavePath(game) + ".bak");

        game.Relaunch();

        Assert.Equal(expected(), held());
        // The nearest value for one key is not enough: after the repair each key must be within
        // its row, and the keys must also agree with each other by the rules of play.
        Assert.Empty(SavedKeys.Problems());
        Assert.Empty(SaveRules.Problems());
        // A damaged copy is kept only when something was lost. "1e3" says 1000 in another form and
        // leaves no copy, while 1e999 is cut down to the largest amount and leaves one.
        Assert.Equal(isLoss, Directory.GetFiles(game.DataFolder, "damaged-*").Length > 0);
    }

    [Fact]
    public void A_purse_at_the_largest_amount_stays_there_as_the_street_pays()
    {
        // The full purse is set after the outfit, so that its balance is the one the game starts
        // with.
        using var game = Driver.Launch(Saves.Outfit + (() => Data.Coin = Nines));

        game.Wait(5);

        Assert.Equal(Nines, Data.Coin);
        Assert.Empty(SavedKeys.Problems());
    }

    [Fact]
    public void Every_key_of_the_player_s_state_has_its_row_and_a_new_game_lies_within_them()
    {
        using var game = Driver.Launch(Saves.Outfit);

        // The key is passed as the message, so a failure names the key that has no row. The check
        // goes one way: a row without a key in DataKeys would not fail here.
        Assert.All(SaveRepair.DataKeys, pair => Assert.True(SavedKeys.Rows.ContainsKey(pair.Key), pair.Key));
        Assert.Empty(SavedKeys.Problems());
        Assert.Empty(SaveRules.Problems());
    }

    [Fact]
    public void Keys_that_the_game_does_not_know_stay_only_so_many()
    {
        using var game = Driver.Launch(Saves.Outfit);
        game.Quit();
        var save = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        // Four digits give the distinct names Later0000 to Later0999, which share the prefix
        // counted below. The loop must write more keys than MostUnknownKeys, or nothing would be
        // turned away.
        for (int i = 0; i < 1000; i++)
            save[$"Later{i:D4}"] = i;
        File.WriteAllText(SavePath(game), save.ToJsonString());

        game.Relaunch();

        Assert.Equal(SavedKeys.MostUnknownKeys, World.Current.Store.Keys.Count(key => key.StartsWith("Later", StringComparison.Ordinal)));
        // The keys turned away share a single log entry, however many they are.
        Assert.Single(game.Log, entry => entry.Message.Contains("such keys stay already", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("""{"taskList":[{"id":1,"complete":false}]}""", true)]
    [InlineData("""{"taskList":[{"id":1,"comp""", false)]
    [InlineData("a record too long", false)]
    public void A_record_that_the_game_does_not_know_stays_only_while_it_is_sound_and_is_said_at_one_launch(string record, bool stays)
    {
        // An attribute takes only constants, so a marker is swapped here for the long record. With
        // N ones it has N - 1 commas and two brackets, 2N + 1 characters in all: sound JSON that
        // is ruled out by its length alone.
        if (record == "a record too long")
            record = $"[{string.Join(',', Enumerable.Repeat("1", SavedKeys.LongestUnknownText))}]";
        using var game = Driver.Launch(Saves.Outfit);
        game.Quit();
        var save = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        save["Later"] = record;
        File.WriteAllText(SavePath(game), save.ToJsonString());

        game.Relaunch().Quit();
        // Counted after the first launch that meets the record. The two launches that follow must
        // add nothing to this number, as a record once dropped is no longer in the save.
        int said = game.Log.Count(entry => entry.Message.Contains("\"Later\"", StringComparison.Ordinal));
        game.Relaunch().Quit().Relaunch();

        Assert.Equal(stays ? record : "", World.Current.Store.GetString("Later"));
        Assert.Equal(!stays, said > 0);
        Assert.Equal(said, game.Log.Count(entry => entry.Message.Contains("\"Later\"", StringComparison.Ordinal)));
        // Three launches leave one copy of a dropped record, not one for each launch.
        Assert.Equal(stays ? 0 : 1, Directory.GetFiles(game.DataFolder, "damaged-*").Length);
    }

    static string SavePath(Driver game) => Path.Combine(game.DataFolder, "save.json");
}
