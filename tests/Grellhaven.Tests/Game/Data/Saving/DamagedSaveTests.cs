/*
 * Damages a sound save in one named way, launches the game on it twice, and checks that the player
 * loses only the damaged entry and gains no more than the bounds allow. Each case pairs an action
 * that edits the save's JSON with a check on the live game state, and a Holdings snapshot taken
 * before the damage supplies the values to compare with. Two further tests cover the copy kept of
 * a damaged save and a save in an earlier form that must load without complaint. The state is read
 * from static Data and singleton managers, so checks have to run while a game is launched.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grellhaven.Tests;

/// <summary>A save that a player edited by hand, or that the disk damaged, against a player who holds a little of everything.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>
    /// Genuine gives the player these balances, and the checks add the owed amounts to them, so an
    /// expected total such as SkillPoints + 3 is exact.
    /// </summary>
    const int SkillPoints = 5, Diamonds = 120;

    /// <summary>What each damage does to the save, and what must hold at the first and at the second launch after it.</summary>
    static readonly Dictionary<string, (Action<JsonObject> Damage, Action<Holdings> Check)> Damages = new()
    {
        ["owed skill points that would wrap the balance"] = (
            save => save["Owed"] = OwedText(new { kind = "SkillPoints", count = int.MaxValue }),
            held => Assert.Equal(SkillPoints + Bounds.OwedSkillPoints, Data.SkillPoint)),
        ["owed ten million pieces of a kind already held"] = (
            save => save["Owed"] = OwedText(new { kind = "Equipment", pieces = new[] { new { id = 1, count = 10_000_000 } } }),
            held => Assert.Equal(6 + Bounds.OwedPieces, Pile(1))),
        ["an owed income of the longest span an int holds"] = (
            save => save["Owed"] = OwedText(new { kind = "Income", count = int.MaxValue }),
            held => Assert.InRange(Data.Diamonds, Diamonds, Diamonds + 1000)),
        ["two hundred owed grants of a hundred gold gunmen"] = (
            save => save["Owed"] = OwedText([.. Enumerable.Repeat(new { kind = "Gunmen", count = 100, id = 20, quality = 5, teamType = 0 }, 200)]),
            held => Assert.Equal(held.Members + Bounds.OwedGunmen, TeamManager.Instance.tableTeams.Count)),
        ["an owed hire of recruits who are not waiting"] = (
            save => save["Owed"] = OwedText(new { kind = "Hire", count = 10, id = 20, quality = 5, teamType = 0 }),
            held => Assert.Equal(held.Members, TeamManager.Instance.tableTeams.Count)),
        ["an owed entry too deep to read beside a sound one"] = (
            save => save["Owed"] = $"[{Nested(70)},{{\"kind\":\"SkillPoints\",\"count\":3}}]",
            held => Assert.Equal(SkillPoints + 3, Data.SkillPoint)),
        ["owed grants that are not a list"] = (
            save => save["Owed"] = """{"kind":"SkillPoints","count":3}""",
            held => Assert.Equal(SkillPoints, Data.SkillPoint)),
        ["an unknown key that holds a list seventy deep"] = (
            save => save["Notes"] = JsonNode.Parse(Nested(70), documentOptions: new() { MaxDepth = 100 }),
            held => Assert.False(World.Current.Store.Has("Notes"))),
        ["numbers written as text and digits written as a number"] = (
            save => (save["Diamonds"], save["LevelCount"], save["Coin"]) = ("1234", "12", 987_654_321),
            held =>
            {
                // The text "12" has to read as the number 12, just as the coins, which are kept as
                // text, have to accept a bare number.
                Assert.Equal(12, Data.LevelCount);
                // A range, because each launch may pay some income on top of the 1234 diamonds.
                Assert.InRange(Data.Diamonds, 1234, 1300);
                // The lower end is the edited balance. The upper end leaves room for what the
                // launches earn, yet is tight enough to show a balance read wrongly.
                Assert.InRange(BigInteger.Parse(Data.Coin), 987_654_321, 987_654_321 + BigInteger.Parse(held.Coins) + 1_000_000);
            }
        ),
        ["a balance that holds no number"] = (
            save => save["SkillPoint"] = "lots",
            held => Assert.Equal(0, Data.SkillPoint)),
        ["a switch that holds true"] = (
            save => save["Sound"] = true,
            held => Assert.Equal(1, Data.Sound)),
        ["a balance beyond what an int holds"] = (
            save => save["Diamonds"] = 1e12,
            held => Assert.Equal(int.MaxValue, Data.Diamonds)),
        ["the gang written as JSON in place of its text"] = (
            save => save["Team"] = JsonNode.Parse(save["Team"]!.GetValue<string>()),
            held => Assert.Equal(held.Members, TeamManager.Instance.tableTeams.Count)),
        ["a gang member with a number written as text, and one who cannot be read"] = (
            save =>
            {
                // The gang is stored as JSON inside a JSON text, so it has to be taken out,
                // parsed, edited and put back as text.
                var gang = JsonNode.Parse(save["Team"]!.GetValue<string>())!;
                // Interpolating the node gives its digits, so the number 42 turns into the text
                // "42". The check expects 42 again, which shows that the entry was read and not
                // reset.
                gang["tableTeams"]![0]!["teamLv"] = $"{gang["tableTeams"]![0]!["teamLv"]}";
                // An object cannot be read as a number, so this second member is the one who is
                // lost, and the check expects one member fewer.
                gang["tableTeams"]![1]!["star"] = new JsonObject();
                save["Team"] = gang.ToJsonString();
            },
            held => Assert.Equal((held.Members - 1, 42), (TeamManager.Instance.tableTeams.Count, TeamManager.Instance.tableTeams[0].teamLv))),
        ["a pile higher than a pile can be, and a second pile of a kind"] = (
            save => save["Equip"] = EditEquipment(save, equipment =>
            {
                // A pile's id does not say which of the three lists holds it, so the edits search
                // them together.
                List<Equip>[] lists = [equipment.coin, equipment.sttack, equipment.speed];
                // Single also guards the set-up, as it throws unless exactly one list holds a pile
                // of kind 1. The 4 pieces added here join the 6 already held, so the check expects
                // 10 in all.
                lists.Single(list => list.Exists(pile => pile.id == 1)).Add(new() { id = 1, count = 4 });
                // No pile may exceed Bounds.StackSize, so this count has to come back cut to that
                // size, neither wrapped nor dropped.
                lists.SelectMany(list => list).Single(pile => pile.id == 2).count = int.MaxValue;
            }),
            held => Assert.Equal((Bounds.StackSize, 6 + 4), (Pile(2), Pile(1)))),
    };

    /// <summary>
    /// Only the names go to the test runner. The delegates stay in the dictionary and are looked up
    /// by name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_entry_costs_only_itself_and_pays_nothing_beyond_what_the_game_could(string damage)
    {
        var (damageSave, check) = Damages[damage];
        using var game = Driver.Launch(Genuine);
        // The snapshot has to be taken while the game runs, and before Quit writes the save that
        // is then damaged.
        var held = Holdings.Now();
        game.Quit();
        var genuine = JsonNode.Parse(File.ReadAllText(SavePath(game)))!.AsObject();
        // The edit works on a clone, so the untouched tree remains for finding out which keys
        // changed.
        var save = genuine.DeepClone().AsObject();
        damageSave(save);
        File.WriteAllText(SavePath(game), save.ToJsonString());
        // A key counts as damaged when its JSON text differs from the genuine one. A key that the
        // edit added has no genuine text, so it counts too: a case that sets "Owed" puts "Owed" in
        // this set. AreKept uses the set to leave out the comparisons that the damage makes
        // pointless.
        var damaged = save.Where(pair => pair.Value?.ToJsonString() != genuine[pair.Key]?.ToJsonString()).Select(pair => pair.Key).ToHashSet();

        // The second launch reads what the first one wrote. Since the same check must hold both
        // times, a grant paid again, or an entry lost while the mended save was written, would
        // show.
        for (int launch = 1; launch <= 2; launch++)
        {
            game.Relaunch();
            held.AreKept(except: damaged);
            check(held);
            game.Quit();
        }
    }

    [Fact]
    public void A_value_that_holds_nothing_of_its_kind_keeps_the_save_as_it_was_beside_it_once()
    {
        using var game = Driver.Launch(Genuine);
        game.Quit();
        // The replacement depends on the exact way the game writes the member, with one space
        // after the colon and the value 5 that Genuine sets. If that form changed, nothing would
        // be damaged and the assertions below would fail.
        var damaged = File.ReadAllText(SavePath(game)).Replace("\"SkillPoint\": 5", "\"SkillPoint\": \"lots\"", StringComparison.Ordinal);
        File.WriteAllText(SavePath(game), damaged);

        // Two launches, so that Assert.Single below also proves that the second one keeps no
        // further copy.
        game.Relaunch().QuitAndRelaunch();

        // The kept file must hold the damaged text unchanged, so that the player's data can still
        // be looked at.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "damaged-save-*.json"))));
        Assert.Contains("\"SkillPoint\" should be a number but holds \"lots\"", File.ReadAllText(ErrorCatch.Instance.path!));
    }

    [Fact]
    public void A_save_written_before_odd_values_were_read_loads_as_it_did()
    {
        var folder = Directory.CreateTempSubdirectory("grellhaven-").FullName;
        try
        {
            // The save has to stand in the folder before the launch, because it is read while the
            // game starts.
            File.WriteAllText(Path.Combine(folder, "save.json"), EarlierSave);

            // Declared inside the try, so the game is disposed before the finally block deletes
            // its folder.
            using var game = Driver.Launch(new LaunchOptions { DataFolder = folder });

            Assert.Equal((7, 1, 3, 9), (Data.LeadLv, Data.LevelQuality, Data.LevelCount, Data.SkillPoint));
            // The comparison gives 1, 0 or -1, so this asks for at least 52300 coins. Launching
            // may add some.
            Assert.True(ComputingUtils.Num1BiggerThanNum2(Data.Coin, "52300") >= 0, Data.Coin);
            Assert.Equal((2, 3), (TeamManager.Instance.tableTeams.Count, Pile(1)));
            // Neither a kept copy nor a log line about a saved value may appear: the earlier form
            // is sound and must not be treated as damage.
            Assert.Empty(Directory.GetFiles(folder, "damaged-*"));
            Assert.DoesNotContain(game.Log, entry => entry.Message.StartsWith("The saved", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A save as the game wrote it before: numbers as numbers, texts and records as texts.</summary>
    const string EarlierSave = """
        {
          "Coin": "52300",
          "Diamonds": 40,
          "Equip": "{\"coin\":[{\"id\":1,\"count\":3}],\"sttack\":[],\"speed\":[]}",
          "Grellhaven_GUIDE_ID": 0,
          "Grellhaven_GUIDE_SETP": 0,
          "LeadLv": 7,
          "LevelCount": 3,
          "LevelQuality": 1,
          "Off_Line": "1772445600",
          "SkillPoint": 9,
          "Team": "{\"tableTeams\":[{\"teamLv\":3,\"quality\":1,\"_nameId\":1,\"teamType\":0,\"upper\":1,\"star\":0,\"unit\":\"\",\"Unit\":\"\"},{\"teamLv\":1,\"quality\":2,\"_nameId\":6,\"teamType\":1,\"upper\":0,\"star\":0,\"unit\":\"\",\"Unit\":\"\"}],\"uITeams\":[]}",
          "TaskNum": 1.5,
          "Titles": 1,
          "guideStatus": "1,1|2,1|3,1|4,1|5,1|6,1|7,1|8,1|9,1|10,1|11,1|12,1|"
        }
        """;

    /// <summary>
    /// The parts of a combined delegate run in order, so the two balances are set after the outfit
    /// and replace whatever it gave.
    /// </summary>
    static Action Genuine => Saves.Outfit + (() => (Data.SkillPoint, Data.Diamonds) = (SkillPoints, Diamonds));

    static string SavePath(Driver game) => Path.Combine(game.DataFolder, "save.json");

    /// <summary>
    /// Thanks to params a single grant is still written as a list of one, the form in which the
    /// save holds what it owes.
    /// </summary>
    static string OwedText(params object[] grants) => JsonSerializer.Serialize(grants);

    /// <summary>
    /// Nested(3) gives [[[]]]. The cases use 70 because System.Text.Json stops at a depth of 64
    /// unless told otherwise.
    /// </summary>
    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Sums over the three lists and over repeated piles of a kind, so a check holds whether two
    /// piles were merged or kept apart. A kind that is not held gives 0.
    /// </summary>
    static int Pile(int id) => EquipmentManager.Instance.coinList.Concat(EquipmentManager.Instance.sttackList)
        .Concat(EquipmentManager.Instance.speedList).Where(pile => pile.id == id).Sum(pile => pile.count);

    /// <summary>
    /// Reads the equipment out of its text, lets the caller change the lists in place and returns
    /// the new text. The caller has to store it under "Equip" itself.
    /// </summary>
    static string EditEquipment(JsonObject save, Action<EquipInfo> edit)
    {
        var equipment = JsonSerializer.Deserialize<EquipInfo>(save["Equip"]!.GetValue<string>(), Json.Options)!;
        edit(equipment);
        return Json.Write(equipment);
    }

    /// <summary>What the player held before the save was damaged.</summary>
    sealed record Holdings(int Members, List<(int, int, int)> Recruits, List<(int, int, int)> Chests, List<(int, int)> Equipment, string Coins)
    {
        /// <summary>
        /// Copies plain values out of the managers, so later launches, which change the live lists,
        /// cannot change the snapshot.
        /// </summary>
        public static Holdings Now() => new(
            TeamManager.Instance.tableTeams.Count,
            [.. TeamManager.Instance.uITeams.Select(stack => (stack.id, stack.quality, stack.count))],
            [.. BoxManager.Instance.uIBoxes.Select(stack => (stack.id, stack.quality, stack.count))],
            [.. Piles().Select(pile => (pile.id, pile.count))],
            Data.Coin);

        /// <summary>Everything held is still there, at least as much of it, unless the damage was to that very thing.</summary>
        public void AreKept(HashSet<string> except)
        {
            var gang = TeamManager.Instance;
            if (!except.Contains("Team"))
                Assert.True(gang.tableTeams.Count >= Members, "the gang is whole");
            // A missing stack makes the left side null, and comparing null with >= is false, so a
            // lost stack fails just as a smaller one does.
            Assert.All(Recruits, stack => Assert.True(gang.StackOf(stack.Item1, stack.Item2)?.count >= stack.Item3, $"recruits {stack}"));
            // One single stack has to hold the full count. Chests split over two stacks of the
            // same id and quality would fail here.
            Assert.All(Chests, stack => Assert.Contains(BoxManager.Instance.uIBoxes, held => (held.id, held.quality) == (stack.Item1, stack.Item2) && held.count >= stack.Item3));
            Assert.All(Equipment, pile => Assert.True(Pile(pile.Item1) >= pile.Item2, $"equipment {pile}"));
            if (!except.Contains("Coin"))
                Assert.True(ComputingUtils.Num1BiggerThanNum2(Data.Coin, Coins) >= 0, "the coins are kept");
            // Points are compared exactly, since launching earns none. Damage to "Owed" is left
            // out as well, because owed grants can pay points.
            if (!except.Contains("SkillPoint") && !except.Contains("Owed"))
                Assert.Equal(SkillPoints, Data.SkillPoint);
            // Time away can pay diamonds, so only a loss is a failure.
            if (!except.Contains("Diamonds"))
                Assert.True(Data.Diamonds >= Diamonds, "the diamonds are kept");
        }

        static IEnumerable<Equip> Piles() =>
            EquipmentManager.Instance.coinList.Concat(EquipmentManager.Instance.sttackList).Concat(EquipmentManager.Instance.speedList);
    }
}
