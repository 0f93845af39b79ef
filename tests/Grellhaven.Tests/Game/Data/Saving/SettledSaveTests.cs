/*
 * Ends the game while a reward is on its way and checks after the relaunch that the holdings grew
 * by it exactly once. Owed carries a reward from the moment it is earned to its payment, and the
 * save holds it in between, so each test ends with nothing owed or with a further launch that adds
 * nothing. Sign-in gifts are killed at three moments, loot from the street is cut off by a quit or
 * a kill, and a hand-written list of debts is loaded with damaged entries in it.
 */
using System.Text.Json.Nodes;

namespace Grellhaven.Tests;

/// <summary>A kill at any moment of a reward leaves a save that holds it once, and a quit pays what is in the air.</summary>
public sealed class SettledSaveTests
{
    /// <summary>
    /// The moments differ in when the popup is closed: not at all, before the save at the loss of
    /// focus, or after it.
    /// </summary>
    const string Open = "popup left open", Flying = "burst in the air", JustPaid = "grant just paid";

    static SignView Calendar => MainView.Instance.signView!;

    static (int Diamonds, string Coins, int Equipment, int Gang) Holdings() =>
        (Data.Diamonds, Data.Coin, EquipmentManager.Instance.EquipCount(), TeamManager.Instance.tableTeams.Count);

    /// <summary>
    /// The daily table is replaced so that the gifts are known: ten diamonds on day 1, sixty
    /// seconds of income on day 2, one piece of equipment on day 4 and one gang member on day 7.
    /// </summary>
    static Driver LaunchOnDay(int day) => Driver.Launch(new LaunchOptions
    {
        Save = Saves.Returning + (() => Data.Days = day),
        Setup = () => TableDailyList.inst.list =
            [.. new[] { "7_1_10", "33_1_60", "7_1_10", "12_1_1", "7_1_10", "7_1_10", "32_1_1" }.Select((cell, i) => new TableDaily { times = i + 1, rewardItem = cell, display = "x1" })],
    }).EmptyStreet();

    [Theory]
    [InlineData(1, Open)]
    [InlineData(1, Flying)]
    [InlineData(1, JustPaid)]
    [InlineData(2, Open)]
    [InlineData(2, Flying)]
    [InlineData(2, JustPaid)]
    [InlineData(4, Open)]
    [InlineData(4, JustPaid)]
    [InlineData(7, Open)]
    [InlineData(7, JustPaid)]
    public void A_sign_in_gift_killed_at_any_moment_is_claimed_and_paid_once(int day, string moment)
    {
        using var game = LaunchOnDay(day);
        var before = Holdings();
        // Worked out before the claim, from the same income that the gift is measured by.
        int coins = (int)LeadManager.Instance.PerSecondIncome(60).value;
        game.Tap(game.Main.signBtn).Wait(0.3f).Tap(Calendar.dayBtn[day - 1]).Wait(0.3f);

        // The autosave comes whatever is open.
        game.Wait(SaveManager.AutosaveSeconds + 1);
        if (moment == Flying)
            game.Back().Wait(0.5f);
        // The order around this line makes the case: a burst is already flying when focus is lost,
        // while a grant just paid is closed and paid only afterwards, so the earlier save still
        // owes it.
        game.LoseFocus();
        if (moment == JustPaid)
            game.Back().Wait(2.2f);
        // Makes sure the case reached its moment: only the first leaves the popup open.
        Assert.Equal(moment == Open, game.OpenViews.OfType<GetView>().Any());
        game.KillAndRelaunch();

        Assert.Equal((day + 1, 1), (Data.Days, Data._Sign));
        var after = Holdings();
        Assert.Equal(before.Diamonds + (day is 1 ? 10 : 0), after.Diamonds);
        Assert.Equal((before.Equipment + (day is 4 ? 1 : 0), before.Gang + (day is 7 ? 1 : 0)), (after.Equipment, after.Gang));

        // Less than a second of the street's income has come since the save.
        var gain = BigInteger.Parse(after.Coins) - BigInteger.Parse(before.Coins);
        // Day 2 must bring the whole gift and the other days none; a twentieth of it is left as
        // room for income, far too little to hide a second payment.
        Assert.InRange(gain, day is 2 ? coins : 0, (day is 2 ? coins : 0) + coins / 20);
        Assert.False(Owed.Any);
    }

    public static TheoryData<PeopleType, bool> Loot => new()
    {
        { PeopleType.WalkPeople, false }, { PeopleType.WalkPeople, true },
        { PeopleType.BoxPeople, false }, { PeopleType.BoxPeople, true },
        { PeopleType.ChartPeople, false }, { PeopleType.ChartPeople, true },
        { PeopleType.Police, false }, { PeopleType.Police, true },
        { PeopleType.GoldTeam, false }, { PeopleType.GoldTeam, true },
    };

    [Theory]
    [MemberData(nameof(Loot))]
    public void Loot_in_the_air_is_there_after_a_quit_or_a_kill_once(PeopleType kind, bool isKilled)
    {
        using var game = Driver.Launch(() => (Data.VIP, Data.MapCount) = (0, 0)).EmptyStreet();
        // The table counts from 0 and the kinds from 1.
        TableMonsterTypeList.inst.list[(int)kind - 1].rewardValue = 1;
        TableBoxDropList.inst.list.ForEach(drops => drops.pro_boxDrop = "1_1");
        var figure = game.Spawn(kind);
        figure.monsterRewards.Clear();
        // Three diamonds replace the figure's own rewards, so each kind owes the same 3 beside its
        // special loot.
        figure.monsterRewards.Add(new((int)RewardType.Diamonds, 3, ""));
        // Read before the figure falls, because the police case below needs the row that was
        // current then.
        int row = LevelManager.Instance.tableIndex;
        // Values that come from method calls get no name in a tuple, hence Item2 and Item5 below.
        var before = (Data.Diamonds, LeadManager.Instance.BoxCount(), Data.MapCount, Data.PoliceCount, LeadManager.Instance.TeamUICount());
        game.WaitUntil(() => !game.Street.Figures.Contains(figure));
        // The figure is gone but its loot is not yet paid; without this check the test could pass
        // on loot already settled.
        Assert.True(Owed.Any);

        (isKilled ? game.Frames(1).LoseFocus().Kill() : game.Quit()).Relaunch();

        int gained(PeopleType loot) => kind == loot ? 1 : 0;
        Assert.Equal(
            (before.Diamonds + 3, before.Item2 + gained(PeopleType.BoxPeople), before.MapCount + gained(PeopleType.ChartPeople),
                before.PoliceCount + gained(PeopleType.Police), before.Item5 + gained(PeopleType.GoldTeam)),
            (Data.Diamonds, LeadManager.Instance.BoxCount(), Data.MapCount, Data.PoliceCount, LeadManager.Instance.TeamUICount()));
        if (kind == PeopleType.Police)
            Assert.EndsWith($"{row}", Data.PoliceRewardLevel);
        Assert.False(Owed.Any);
    }

    [Fact]
    public void A_save_from_before_owing_was_written_loads_and_a_damaged_entry_is_left_out()
    {
        // Two of the five entries are sound. An unknown kind, a chest of no known id and a bare
        // number must each be left out without taking the others along.
        const string Saved = """[{"kind":"Diamonds","count":5,"multiplied":true},{"kind":"Dragons","count":1},{"kind":"Chest","id":99999,"quality":1},7,{"kind":"SkillPoints","count":2}]""";
        using var game = Driver.Launch(() => (Data.Diamonds, Data.SkillPoint) = (1, 1));
        Assert.Equal((1, 1), (Data.Diamonds, Data.SkillPoint));

        game.Quit();
        var path = Path.Combine(game.DataFolder, "save.json");
        var save = JsonNode.Parse(File.ReadAllText(path))!;
        save[Owed.Key] = Saved;
        File.WriteAllText(path, save.ToJsonString());
        game.Relaunch();

        // 1 + 5 diamonds and 1 + 2 skill points: the entry after the damaged ones is still paid.
        Assert.Equal((6, 3), (Data.Diamonds, Data.SkillPoint));
        // Splitting at a text found three times gives four pieces, so one less is the number of
        // reports, one for each damaged entry.
        Assert.Equal(3, File.ReadAllText(ErrorCatch.Instance.path!).Split("saved \"Owed\"").Length - 1);
        game.KillAndRelaunch();
        Assert.Equal((6, 3), (Data.Diamonds, Data.SkillPoint));
    }
}
