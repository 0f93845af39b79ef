/*
 * Plays the seven-day gift calendar through the driver: it claims gifts, moves the clock, quits or
 * kills the game, and compares what was saved with what was due. Launch puts a fixed week in place
 * of the daily table and leaves the calendar open; Open taps it open again once it was closed or
 * the game relaunched. A claim is a tap on the day's button, then Back, and the longer wait after
 * it lets the gift be paid in before balances are read. Data.Sign holds the rolled week as JSON
 * and Data.Days the day due, counted from 1.
 */
namespace Grellhaven.Tests;

public class SignInTests
{
    /// <summary>
    /// Looked up at each use, so a test that relaunches does not hold on to an earlier view.
    /// </summary>
    static SignView Calendar => MainView.Instance.signView!;

    [Fact]
    public void A_week_pays_each_kind_of_gift_in_order_and_then_begins_again()
    {
        using var game = Launch();
        string rolled = Data.Sign;
        var signs = Calendar.signs;
        // Reckoned before the first claim, because the second day's gift, 60 seconds of income,
        // changes the purse.
        int coins = int.Parse(Data.Coin) + (int)LeadManager.Instance.PerSecondIncome(60).value;

        for (int day = 0; day < 7; day++)
        {
            Assert.Equal(rolled, Data.Sign);
            // A tap on another day's button must change nothing; on the last turn (6 + 1) % 7
            // picks the first button.
            game.Tap(Calendar.dayBtn[(day + 1) % 7]);
            Assert.Equal(day + 1, Data.Days);

            game.Tap(Calendar.dayBtn[day]).Wait(0.3f).Back().Wait(2.2f);
            Assert.Empty(game.OpenViews);
            Assert.False(Owed.Any);
            // Moves on by one day and two days in turn, so a missed date must neither skip a gift
            // nor restart the week.
            game.Clock.Advance(TimeSpan.FromDays(1 + day % 2));
            Open(game);
        }

        var gunman = Assert.Single(TeamManager.Instance.tableTeams);
        // Four cells of the week pay 10 diamonds, hence 40.
        Assert.Equal((40, $"{coins}"), (Data.Diamonds, Data.Coin));
        Assert.Equal((5, signs[6].teamId + 1), (gunman.quality, gunman._nameId));
        Assert.InRange(signs[6].teamId, 16, 19);
        Assert.Equal(5, TableEquipList.inst.list[signs[3].equipId - 1].grade);
        Assert.Equal(1, EquipmentManager.Instance.EquipCount());
        Assert.Equal(1, Data.Days);
        Assert.NotSame(signs, Calendar.signs);
    }

    [Fact]
    public void The_red_dot_shows_at_every_launch_until_the_gift_is_claimed()
    {
        using var game = Launch();
        Assert.True(game.Main.signRedDot.Active);
        Assert.True(game.QuitAndRelaunch().Main.signRedDot.Active);

        Open(game).Tap(Calendar.dayBtn[0]).Wait(0.3f).Back().Wait(2.2f);

        Assert.False(game.Main.signRedDot.Active);
        Assert.False(game.QuitAndRelaunch().Main.signRedDot.Active);
    }

    /// <summary>
    /// The date counts, not the hours: 70 minutes across midnight are enough, but 23 hours 40
    /// minutes within one date are not, and neither is a clock turned back. A refused tap leaves
    /// the day at 2, where the first claim put it.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 23:00", "2026-02-01 00:10", 3)]
    [InlineData("2026-12-31 23:00", "2027-01-01 00:10", 3)]
    [InlineData("2026-03-02 00:10", "2026-03-02 23:50", 2)]
    [InlineData("2026-03-02 10:00", "2026-02-27 10:00", 2)]
    public void The_next_day_needs_a_later_date(DateTime first, DateTime second, int nextDay)
    {
        using var game = Launch(clock: first);
        game.Tap(Calendar.dayBtn[0]).Wait(0.3f).Back();

        game.Clock.Now = second;
        Open(game).Tap(Calendar.dayBtn[1]);

        Assert.Equal(nextDay, Data.Days);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_with_the_gift_on_show_keeps_both_the_day_and_the_gift(bool killed)
    {
        using var game = Launch(() => Data.Days = 7);
        // No Back follows, so the gift is still on show when the game ends.
        game.Tap(Calendar.dayBtn[6]).Wait(10);

        (killed ? game.LoseFocus().Kill() : game.Quit()).Relaunch();

        Assert.Equal((8, 1), (Data.Days, TeamManager.Instance.tableTeams.Count));
    }

    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"signs":[]}""")]
    [InlineData("""{"signs":[{"rewardType":12,"equipId":99},{"rewardType":7},{"rewardType":7},{"rewardType":7}]}""")]
    public void A_damaged_calendar_is_rolled_again_and_keeps_its_day(string saved)
    {
        using var game = Launch(() => (Data.Sign, Data.Days) = (saved, 3));

        Assert.Equal((7, 3), (Json.Read<SignList>(Data.Sign).signs.Count, Data.Days));
    }

    [Theory]
    [InlineData(RewardType.Team5, "", "16")]
    [InlineData(RewardType.Gun5, "x1", "x2")]
    public void A_gunman_or_a_piece_shows_at_once_in_the_leader_panels_open_list(RewardType kind, string before, string after)
    {
        using var game = Driver.Launch(Saves.Returning + Saves.PanelUnlocked + (() =>
        {
            int piece = TableEquipList.inst.list.First(row => row.attr_type == (int)Bonus.Coins).id;
            Saves.Equipment((piece, 1))();
            var day = new Sign { rewardType = kind, teamId = 15, equipId = piece, count = 1, display = "x1" };
            // A full week of equal days, so the first button pays the gift under test.
            Data.Sign = Json.Write(new SignList { signs = [.. Enumerable.Repeat(day, 7)] });
        })).EmptyStreet();
        // Opened before the claim and not again after it, so the list has to refresh itself.
        var list = kind == RewardType.Team5 ? game.OpenRoster().Panel.teamDl : game.OpenEquipment().Panel.equipmentDl1;
        Assert.Equal(before, Shown());

        Open(game).Tap(Calendar.dayBtn[0]).Wait(0.3f).Back().Wait(2.2f);

        Assert.Equal(after, Shown());

        string Shown() => string.Join(' ', kind == RewardType.Team5
            ? list.Shown<TeamItem>().Select(row => $"{TeamManager.Instance.tableTeams[row.GetData()]._nameId}")
            : list.Shown<EquipmentItem>().Select(row => row.count.Text));
    }

    static Driver Open(Driver game) => game.Tap(game.Main.signBtn).Wait(0.3f);

    /// <summary>
    /// The test's save is joined after the returning player's and so has the last word; null joins
    /// nothing.
    /// </summary>
    static Driver Launch(Action? save = null, DateTime? clock = null)
    {
        string[] week = ["7_1_10", "33_1_60", "7_1_10", "12_0.3_1,17_0.6_1,22_1_1", "7_1_10", "7_1_10", "32_1_1"];
        return Open(Driver.Launch(new LaunchOptions
        {
            Clock = clock ?? new LaunchOptions().Clock,
            Save = Saves.Returning + save,
            Setup = () => TableDailyList.inst.list = [.. week.Select((cell, i) => new TableDaily { times = i + 1, rewardItem = cell, display = "x1" })],
        }).EmptyStreet());
    }
}
