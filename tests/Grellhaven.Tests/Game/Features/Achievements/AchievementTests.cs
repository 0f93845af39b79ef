/*
 * Drives the achievements kept by EauipmentManager: what feeds their counters, the order they are
 * shown in, claims by video, and the repair of a saved record. Launch turns (kind, value, value)
 * tuples into table rows with ids from 1 upwards and starts a returning player with the panel
 * unlocked. The manager's tasks hold a record for each row, while ShownIds gives the shorter list
 * offered to the player. Rewards fly to the purse after a claim, so tests either wait for them or
 * cut the game off on purpose.
 */
namespace Grellhaven.Tests;

public class AchievementTests
{
    static EauipmentManager Achievements => EauipmentManager.Instance;

    static IEnumerable<int> ShownIds => Achievements.taskList.Select(shown => shown.id);

    [Fact]
    public void Each_kind_completes_on_its_own_counter_exactly_at_the_target()
    {
        (int Kind, int Value1, int Value2, Action Feed)[] kinds =
        [
            (1, 2, 0, () => Achievements.AddClickCount()),
            (2, 2, 0, () => Achievements.AddTeamUpCount()),
            (3, 1, 2, () => Achievements.AddTeamQualityCount(1)),
            (3, 5, 2, () => Achievements.AddTeamQualityCount(5)),
            (4, 0, 2, () => Achievements.AddTeamStarCount(0)),
            (4, 5, 2, () => Achievements.AddTeamStarCount(5)),
            (5, 2, 0, () => Achievements.AddGameTime()),
            (6, 3, 0, () => Achievements.AddLeadLv()),
            (7, 2, 0, () => Achievements.AddSpeedBuffCount()),
            (8, 2, 0, () => Achievements.AddIncomeBuffCount()),
            (9, 2, 0, () => Achievements.AddAssaultPoliceCount()),
            (10, 2, 0, () => Achievements.AddAssaultTeamCount()),
            (11, 2, 0, () => Achievements.AddAdsCount()),
        ];
        // Most kinds keep their target in the first value; kinds 3 and 4 keep the quality or star
        // there and the target in the second. Kind 13 has no counter and must stay incomplete even
        // though both of its values are 0.
        using var game = Launch(() => [.. kinds.Select(row => (row.Kind, row.Value1, row.Value2)), (13, 0, 0)]);

        // Each row is fed twice. After the first feed only the earlier rows may be complete, which
        // catches both a target met too soon and a counter that feeds another row. The leader's
        // target is 3 because the level starts at 1.
        foreach (var (done, row) in kinds.Index())
        {
            row.Feed();
            Assert.Equal(done, Achievements.tasks.Count(task => task.complete));
            row.Feed();
            Assert.True(Achievements.tasks[done].complete);
        }
        Assert.False(Achievements.tasks[^1].complete);
        Assert.Equal("1_2,2_0,3_0,4_0,5_2", Data.TeamQualityCount);
    }

    [Fact]
    public void Sharing_comes_first_then_what_is_complete_and_a_claim_brings_the_next_rung()
    {
        using var game = Launch(() => [(1, 9, 0), (2, 1, 0), (2, 5, 0), (12, 0, 0)], () => Data.VIP = 1).EmptyStreet();
        // Row 3 is hidden because it is a higher rung of the same kind as row 2, and it takes a
        // place only once row 2 is claimed.
        Assert.Equal([4, 1, 2], ShownIds);
        int before = Data.Diamonds;

        Achievements.AddTeamUpCount();
        game.Tap(game.Panel.eauipmentBtn).Frames(2);
        Assert.Equal([4, 2, 1], ShownIds);
        Assert.Equal(["0/1", "1/1", "0/9"], Rows(game).Select(row => row.barText.Text));
        Assert.False(game.CanTap(Rows(game)[2].claimBtn.Node));

        game.WatchVideo(Rows(game)[1].claimBtn.Node).Wait(2.2f);
        Assert.Equal([4, 1, 3], ShownIds);
        // The reward of 10 becomes 15 for a subscriber.
        Assert.Equal((before + 15, 1), (Data.Diamonds, Data.TaskCompleteCount));
        Assert.False(Owed.Any);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_claim_cut_short_keeps_both_its_mark_and_its_diamonds(bool killed)
    {
        using var game = Launch(() => [(2, 1, 0)]).EmptyStreet();
        Achievements.AddTeamUpCount();
        game.Tap(game.Panel.eauipmentBtn).Frames(2).WatchVideo(Rows(game)[0].claimBtn.Node);
        Achievements.CallBack();

        (killed ? game.LoseFocus().Kill() : game.Quit()).Relaunch();

        Assert.Equal((true, 10), (Achievements.tasks[0].receive, Data.Diamonds));
    }

    [Fact]
    public void A_share_completes_its_achievement()
    {
        using var game = Launch(() => [(12, 0, 0)]);
        // The share is reported some time after the tap, so the test waits for ShareFB before it
        // looks at the buttons.
        game.Tap(game.Panel.eauipmentBtn).Frames(2).Tap(Rows(game)[0].shareBtn.Node).WaitUntil(() => Data.ShareFB == 1, 5);

        Assert.True(game.Frames(2).CanTap(Rows(game)[0].claimBtn.Node));
        Assert.False(game.CanTap(Rows(game)[0].shareBtn.Node));
    }

    [Fact]
    public void Rungs_that_are_already_reached_are_claimed_one_after_the_other()
    {
        using var game = Launch(() => [(2, 1, 0), (2, 2, 0)], () => Data.TeamUpCount = 1).EmptyStreet();
        // The counter goes from 1 to 2, which completes both rungs, although the list shows them
        // one at a time. The second video starts before the first reward has landed, and both tens
        // must still arrive.
        Achievements.AddTeamUpCount();
        game.Tap(game.Panel.eauipmentBtn).Frames(2);

        game.WatchVideo(Rows(game)[0].claimBtn).Frames(2).WatchVideo(Rows(game)[0].claimBtn).Wait(2.2f);

        Assert.Equal((2, 20), (Data.TaskCompleteCount, Data.Diamonds));
    }

    [Fact]
    public void Minutes_count_only_while_an_achievement_asks_for_them()
    {
        using var game = Launch(() => [(5, 2, 0)]).EmptyStreet();
        // At four frames a second the 245 seconds of waiting take only 980 frames.
        game.FramesPerSecond = 4;
        Assert.Equal(1, MinutesAfter(115));
        // The rest of a minute carries over: 115 seconds count once, and 10 more pass the 120
        // mark. After the claim no row of kind 5 is open, and two further minutes leave the count
        // alone.
        Assert.Equal(2, MinutesAfter(10));

        game.Tap(game.Panel.eauipmentBtn).Frames(2).WatchVideo(Rows(game)[0].claimBtn);

        Assert.Equal(2, MinutesAfter(120));

        int MinutesAfter(float seconds)
        {
            game.Wait(seconds);
            return Data.GameTiem;
        }
    }

    [Fact]
    public void A_longer_table_adds_its_new_rows_and_changes_none_that_are_saved()
    {
        (int, int, int)[] table = [(1, 5, 0)];
        using var game = Launch(() => table);
        // Launch reads the table through the delegate, so the relaunch sees these rows. Row 1
        // keeps its saved target of 5 rather than 99, and only row 2 is added, which brings the
        // first timed achievement.
        table = [(1, 99, 0), (5, 7, 0)];
        Assert.False(Achievements.HaveTimeTask());

        game.QuitAndRelaunch();

        Assert.Equal([5, 7], Json.Read<TaskList>(Data.Task).taskList.Select(task => task.taskValue1));
        Assert.True(Achievements.HaveTimeTask());
    }

    [Theory]
    [InlineData("{broken", false)]
    [InlineData("""{"taskList":[null,{"id":9},{"id":2,"taskType":"a_2","desc1":"garbled","receive":true},{"id":2},{"id":1,"taskType":null}]}""", true)]
    public void A_damaged_record_is_made_whole_from_the_table(string saved, bool keepsClaim)
    {
        using var game = Launch(() => [(1, 5, 0), (2, 5, 0)], () => Data.Task = saved);

        // The null entry and the unknown id 9 go, the doubled id 2 is kept once with its claim,
        // and types and texts come from the table. A record that cannot be read at all loses its
        // claims.
        Assert.Equal([(1, false), (2, keepsClaim)], Achievements.tasks.Select(task => (task.id, task.receive)));
        Assert.DoesNotContain(Achievements.tasks, task => task.desc1 == "garbled");
    }

    [Fact]
    public void The_check_at_every_tap_allocates_nothing()
    {
        using var game = Driver.Launch(() => Data.ClickCount = 1_000_000);
        // The first call bears the one-off work, such as marking what a million taps complete, so
        // that only the repeated check is measured.
        Achievements.InspectComplete();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Achievements.InspectComplete();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static List<EauipmentItem> Rows(Driver game) => [.. game.Panel.eauipmentDl.Shown<EauipmentItem>()];

    /// <summary>
    /// Combining delegates with + runs them in order and accepts null, so save may be left out and
    /// otherwise has the last word. The kind is the number after the underscore in taskType.
    /// </summary>
    static Driver Launch(Func<(int Kind, int Value1, int Value2)[]> table, Action? save = null) => Driver.Launch(new LaunchOptions
    {
        Save = Saves.Returning + Saves.PanelUnlocked + save,
        Setup = () => TableTaskList.inst.list =
        [
            .. table().Select((row, i) => new TableTask
            {
                id = i + 1, taskType = $"test_{row.Kind}", taskValue1 = row.Value1, taskValue2 = row.Value2, rewardValue = 10, desc1 = "achievement.taps",
            }),
        ],
    });
}
