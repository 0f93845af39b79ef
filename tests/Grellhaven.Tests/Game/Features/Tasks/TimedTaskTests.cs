/*
 * Takes timed tasks through their states: offered (Accept), running (Time) and finished
 * (Complete), from which a claim leads to the next offer. Saves.OfferedTask prepares a known task
 * and reward, Open starts the game and opens the task view, and the tests accept with claimBtn and
 * report progress through AddTaskNum. State, progress and time left are kept in Data, so they can
 * be checked again after a relaunch.
 */
namespace Grellhaven.Tests;

public class TimedTaskTests
{
    /// <summary>
    /// Both rewards begin with 3 skill points; the second part is 20 diamonds in one and coins in
    /// the other.
    /// </summary>
    const string Diamonds = "35_10000_3/7_10000_20", Coins = "35_10000_3/33_10000_60";

    static readonly Action Completed = () => Data.TaskState = (int)TaskState.Complete;

    static TaskManager Tasks => TaskManager.Instance;

    static TaskView View => MainView.Instance.taskView!;

    [Fact]
    public void The_first_opening_offers_a_task_which_counts_only_once_it_is_accepted()
    {
        using var game = Open(Saves.TimedTasks);
        Assert.Equal((Tasks.task!.type - 1, Tasks.task.value1), (Data.TaskType, Data.TaskTime));

        // The whole target is reported here and again after acceptance, and only the second report
        // may count. The countdown must stand still as well.
        Tasks.AddTaskNum(Data.TaskTotalNum, Data.TaskTotalUnit);
        game.Wait(1.5f);
        Assert.Equal((TaskState.Accept, 0, Data.TaskTotalTime), (TaskManager.State, Data.TaskNum, Data.TaskTime));

        game.Tap(View.claimBtn.Node);
        Assert.False(game.CanTap(View.claimBtn.Node));
        Tasks.AddTaskNum(Data.TaskTotalNum, Data.TaskTotalUnit);
        Assert.True(game.CanTap(View.claimRewardBtn) && game.Main.taskRedDot.Active);
        Assert.False(game.CanTap(View.refreshBtn));
    }

    [Fact]
    public void A_running_task_waits_for_the_main_screen_however_long_the_launch_takes()
    {
        using var game = Driver.Launch(Saves.OfferedTask(TaskType.OpenBox, Diamonds) + (() => (Data.Titles, Data.TaskState, Data.TaskTime) = (0, (int)TaskState.Time, 2)));

        Assert.Equal((TaskState.Time, 2), (TaskManager.State, Data.TaskTime));
    }

    /// <summary>
    /// The number of purses includes the one added before the loop. In the first row 1200 + 3 × 100
    /// = 1500; in the third 25 × 20T = 500T = 0.5aa, which lifts 999.5aa to 1000aa, or 1ab. A purse
    /// lost to rounding would leave the task running at the end.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "K", 1.2f, "K", 100, "", "1300/1.5K", 3)]
    [InlineData(1.1f, "M", 1, "M", 2.5f, "K", "1M/1.1M", 40)]
    [InlineData(1, "ab", 999.5f, "aa", 20, "T", "999.5aa/1ab", 25)]
    public void Small_purses_add_up_to_the_very_target(float target, string unit, float start, string startUnit, float purse, string purseUnit, string shown, int purses)
    {
        using var game = Open(Saves.OfferedTask(TaskType.RobberyCoins, Diamonds, new(target, unit)));
        game.Tap(View.claimBtn.Node);
        Tasks.AddTaskNum(start, startUnit);
        Tasks.AddTaskNum(purse, purseUnit);
        game.Wait(1.1f);
        Assert.Equal(shown, View.barText.Text);
        // The bar must show progress but stay short of full, even where the label rounds: 1.0025M
        // of 1.1M reads as 1M and fills about 0.91.
        Assert.InRange(View.bar.Fill, 0.8f, 0.9999f);

        for (int robbed = 1; robbed < purses; robbed++)
        {
            Assert.Equal(TaskState.Time, TaskManager.State);
            Tasks.AddTaskNum(purse, purseUnit);
        }
        Assert.Equal(TaskState.Complete, TaskManager.State);
    }

    [Fact]
    public void The_countdown_runs_only_in_the_street_and_ends_in_another_offer()
    {
        using var game = Open(Saves.OfferedTask(TaskType.OpenBox, Diamonds) + (() => Data.TaskTime = 5));
        int first = Data.TaskId;
        game.Tap(View.claimBtn.Node).Wait(1.1f);
        Tasks.AddTaskNum(1, "");
        Assert.Equal("00:00:04", View.downTime.Text);

        // With the countdown stopped, neither 6 seconds of play nor an hour away may use up the 4
        // seconds left.
        Tasks.TaskTimeState(false);
        game.Wait(6).QuitAndRelaunch(TimeSpan.FromHours(1));
        Assert.Equal((TaskState.Time, 1), (TaskManager.State, Data.TaskNum));

        game.Wait(4.2f);
        Assert.Equal((TaskState.Accept, 0), (TaskManager.State, Data.TaskNum));
        Assert.NotEqual(first, Data.TaskId);
    }

    /// <summary>
    /// A drawn id is one below the number in the offer, so 2 gives task 1, and shares are out of
    /// 10000. As task 1 was the last, the first row must begin with task 2 despite its smaller
    /// share. In the third row a share of 1 is not expected to count as another task, and in the
    /// fourth the unassigned half yields task 0.
    /// </summary>
    [Theory]
    [InlineData("2_9000,3_1000", new[] { 2, 1, 2, 1 })]
    [InlineData("2_10000", new[] { 1, 1, 1, 1 })]
    [InlineData("2_9999,3_1", new[] { 1, 1, 1, 1 })]
    [InlineData("2_5000", new[] { 0, 1, 0, 1 })]
    public void A_task_is_drawn_twice_running_only_when_there_is_no_other(string offers, int[] expected)
    {
        using var game = Open(Saves.TimedTasks);
        (LevelManager.Instance.tableLevel.newTaskRefresh, Data.OldTaskId) = (offers, 1);

        // Makes one refresh for each expected entry; ToList runs them in order.
        Assert.Equal(expected, expected.Select(_ =>
        {
            game.WatchVideo(View.refreshBtn).Wait(0.3f);
            return Data.TaskId;
        }).ToList());
    }

    [Fact]
    public void A_doubled_reward_takes_the_VIP_bonus_and_is_paid_once_though_the_game_quits()
    {
        using var game = Open(Saves.OfferedTask(TaskType.OpenBox, Diamonds) + Completed + (() => Data.VIP = 1));
        int before = Data.Diamonds;

        // The reward callback comes twice, from the video and by hand, and the game quits without
        // waiting. One payment must result: 3 skill points doubled to 6, and 20 diamonds doubled
        // and raised by the VIP bonus to 60 instead of 40.
        game.WatchVideo(View.doubleBtn);
        View.AdsCallBackReward();
        game.QuitAndRelaunch();

        Assert.Equal((6, before + 60, TaskState.Accept), (Data.SkillPoint, Data.Diamonds, TaskManager.State));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_coin_reward_too_small_for_a_unit_is_paid_as_shown(int times)
    {
        using var game = Open(Saves.OfferedTask(TaskType.Checkpoint, Coins) + Completed);
        int shown = int.Parse(View.rewardCount2.Text), before = int.Parse(Data.Coin);

        (times == 1 ? game.Tap(View.claimRewardBtn) : game.WatchVideo(View.doubleBtn)).Wait(2.2f);

        // In this range the label has no unit, so int.Parse can read it and the payment can be
        // compared to the coin.
        Assert.InRange(shown, 1, 4999);
        Assert.Equal(($"{before + times * shown}", 3 * times), (Data.Coin, Data.SkillPoint));
        Assert.False(Owed.Any);
    }

    [Fact]
    public void The_leader_wears_the_checkpoint_marker_from_acceptance_until_the_next_draw_whatever_rebuilds_him()
    {
        using var game = Open(Saves.OfferedTask(TaskType.Checkpoint, Diamonds));
        Assert.False(Marked());

        game.Tap(View.claimBtn.Node).Back().QuitAndRelaunch();
        Assert.True(Marked());
        VIPView.PayCallBack();
        game.Wait(3.5f);
        Assert.True(Marked());

        Tasks.AddTaskNum(1, "");
        game.Tap(game.Main.taskBtn).Wait(0.3f).Tap(View.claimRewardBtn);
        Assert.False(Marked());

        // Asks for the leader anew at each call, since a relaunch or rebuild can replace him.
        static bool Marked() => MainView.Instance.sceneManager.leader!.Find("box")!.Active;
    }

    static Driver Open(Action save)
    {
        var game = Driver.Launch(save).EmptyStreet();
        return game.Tap(game.Main.taskBtn).Wait(0.3f);
    }
}
