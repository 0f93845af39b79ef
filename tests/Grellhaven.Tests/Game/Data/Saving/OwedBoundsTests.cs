/*
 * Writes an excessive "Owed" list into a sound save, launches the game on it, and checks that the
 * payment stops at the bounds, that the log stays short and that nothing remains owed. Each test
 * launches a genuine player, notes the balances, quits, writes the grants into the file and
 * relaunches. The last test does the same with grants that play could owe, which must be paid
 * whole and in silence. The helpers Gained and OneIncome read the live game, so they are used only
 * after the relaunch.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Grellhaven.Tests;

/// <summary>A save that owes more than play could owe at once, whether by damage or by a hand edit, pays no more than that.</summary>
public sealed class OwedBoundsTests
{
    /// <summary>What each save owes, and what must hold once it has been paid.</summary>
    static readonly Dictionary<string, (Func<object[]> Owed, Action<Before> Check)> Cases = new()
    {
        ["a thousand owed incomes"] = (
            () => [.. Enumerable.Repeat(new { kind = "Income", count = 7200 }, 1000)],
            before => Assert.InRange(Gained(before), 1, OneIncome(Bounds.IncomeSeconds) * 11 / 10 + OneIncome(60))),
        ["one owed grant of two billion diamonds"] = (
            () => [new { kind = "Diamonds", count = 2e9, multiplied = true }],
            before => Assert.Equal(before.Diamonds + Bounds.OwedDiamonds(LevelManager.Instance.tableIndex), Data.Diamonds)),
        ["an owed coin amount of 129 digits"] = (
            () => [new { kind = "Coins", count = 1e9f, unit = "az", multiplied = true }],
            before => Assert.InRange(Gained(before), 1, BigInteger.Parse(Bounds.OwedCoins(LevelManager.Instance.tableIndex)) + OneIncome(60))),
        ["a chain of owed level grants"] = (
            () => [.. Enumerable.Range(0, TableLevelList.inst.list.Count).Select(row => new { kind = "Level", id = row })],
            before => Assert.Equal(before.Row + 1, LevelManager.Instance.tableIndex)),
        ["a hundred thousand owed chests under auto-sell"] = (
            () => [.. Enumerable.Repeat(new { kind = "Chest", id = 6, quality = 5 }, 100_000)],
            before => Assert.InRange(Data.Diamonds - before.Diamonds, 1, Bounds.OwedLoot * BoxManager.Instance.DisMiss(5))),
        ["a hundred thousand owed recruits under auto-sell"] = (
            () => [.. Enumerable.Repeat(new { kind = "Recruit", id = 20, quality = 5, teamType = 0 }, 100_000)],
            before => Assert.InRange(Data.Diamonds - before.Diamonds, 1, Bounds.OwedLoot * TeamManager.Instance.DisMiss(5, 0))),
    };

    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_a_save_owes_beyond_what_play_could_owe_at_once_is_cut_and_said_once(string name)
    {
        var (owed, check) = Cases[name];
        using var game = Driver.Launch(Genuine);
        // Noted before Quit, while the balances can be read from the running game.
        var before = Before.Now();
        game.Quit();
        // The grants are built only now, by a function, so a case that lists the rows of the level
        // table reads them when the test runs and not when the class is initialised.
        Owe(game, owed());
        // The log goes on across launches, so the count marks where the lines of the next launch
        // begin.
        int logged = game.Log.Count();
        game.Relaunch();

        check(before);
        // A list longer than any save holds is also cut to the longest text the game writes, which says a line of its own.
        Assert.InRange(OwedLines(game, logged), 1, 4);
        // However many grants were cut, the text is kept once.
        Assert.Single(Directory.GetFiles(game.DataFolder, "damaged-Owed-*.json"));
        // What was cut must be gone as well, or the next launch would go on paying it.
        Assert.False(Owed.Any);
    }

    [Fact]
    public void A_very_long_owed_list_loads_pays_what_its_bounds_allow_and_says_each_kind_of_loss_once()
    {
        using var game = Driver.Launch(Genuine);
        int points = Data.SkillPoint;
        game.Quit();
        var odd = new { kind = "Dragons", count = 1 };
        var point = new { kind = "SkillPoints", count = 1 };
        // Three kinds of entry in turn, 100,000 of each: an unknown kind, one skill point, and a
        // bare text that is no grant. The points are cut to the bound and the other two pay
        // nothing.
        Owe(game, [.. Enumerable.Range(0, 300_000).Select(i => i % 3 == 0 ? (object)odd : i % 3 == 1 ? point : "?")]);

        int logged = game.Log.Count();
        game.Relaunch();

        Assert.Equal(points + Bounds.OwedSkillPoints, Data.SkillPoint);
        Assert.InRange(OwedLines(game, logged), 1, 5);
        // The log as a whole has to stay short, which it could not if it spoke of single entries
        // out of 300,000.
        Assert.InRange(game.Log.Count() - logged, 0, 500);
        Assert.False(Owed.Any);
    }

    [Fact]
    public void What_play_owes_at_once_is_paid_whole()
    {
        using var game = Driver.Launch(Genuine);
        var before = Before.Now();
        game.Quit();
        // The income sits exactly on its bound, which must still count as allowed.
        Owe(game,
            new { kind = "Income", count = Bounds.IncomeSeconds },
            new { kind = "Diamonds", count = 20_000, multiplied = true },
            new { kind = "Chest", id = 6, quality = 5 });
        int logged = game.Log.Count();
        game.Relaunch();

        // The margins leave room for rounding and for what the street earns during the launch
        // itself.
        Assert.InRange(Gained(before), OneIncome(Bounds.IncomeSeconds) * 9 / 10, OneIncome(Bounds.IncomeSeconds) * 2);
        // The income pays its diamonds too.
        Assert.True(Data.Diamonds >= before.Diamonds + 20_000 + (int)BoxManager.Instance.DisMiss(5), $"{Data.Diamonds} diamonds");
        // No line and no kept file: a cut that touched a legitimate debt would leave one of them.
        Assert.Equal(0, OwedLines(game, logged));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "damaged-*"));
    }

    sealed record Before(int Diamonds, string Coins, int Row)
    {
        public static Before Now() => new(Data.Diamonds, Data.Coin, LevelManager.Instance.tableIndex);
    }

    /// <summary>A player who auto-sells every chest and recruit, with a little of everything.</summary>
    static Action Genuine => Saves.Outfit + (() => (Data.Sale, Data.VIP) = ("1_1_1_1_1,1_1_1_1_1", 0));

    /// <summary>
    /// The game must have quit before this runs, since quitting writes the save and would replace
    /// the edit. Whatever was owed before is replaced, not added to.
    /// </summary>
    static void Owe(Driver game, params object[] grants)
    {
        var path = Path.Combine(game.DataFolder, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        save[Owed.Key] = JsonSerializer.Serialize(grants);
        File.WriteAllText(path, save.ToJsonString());
    }

    /// <summary>
    /// Uses BigInteger because a coin balance is a digit string that can outgrow the built-in
    /// integers.
    /// </summary>
    static BigInteger Gained(Before before) => BigInteger.Parse(Data.Coin) - BigInteger.Parse(before.Coins);

    /// <summary>What the street earns in so many seconds now, with the multipliers.</summary>
    static BigInteger OneIncome(int seconds)
    {
        // The first entry holds the coins, as a mantissa and a unit. The result depends on the
        // level and upgrades of the moment.
        var coins = LeadManager.Instance.OutTimeIncome(seconds)[0];
        // The multiplier goes onto the mantissa before the conversion to digits, so 1.5 K doubled
        // would give 3000.
        return BigInteger.Parse(Unit2String.UnitToString(coins.count * LeadManager.Instance.GoldPlus(false), coins.unit));
    }

    /// <summary>
    /// Counts only lines that name the key in quotes, from the given position on.
    /// </summary>
    static int OwedLines(Driver game, int from) => game.Log.Skip(from).Count(entry => entry.Message.Contains("\"Owed\"", StringComparison.Ordinal));
}
