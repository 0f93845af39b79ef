namespace Grellhaven.Tests;

public class VictoryTests
{
    const int Reward = 15, ChestDiamonds = 1000;

    static BoxRewardAnimation Reel(Driver game) => game.Main.boxRewardView!.boxRewardAnimation;

    /// <summary>Plays up to the last hit, with a chest that holds one kind of prize and a street that brings nothing afterwards.</summary>
    static Driver Win(int level = 7, RewardType prize = RewardType.DiamondsReward, int vip = 0)
    {
        var game = Driver.Launch(Saves.AtBoss(1, level) + (() => Data.VIP = vip)).SetBossHealth(hits: 0.5f);
        TableBossDataList.inst.list[level - 1].BossRewardValue = Reward;
        TableBossRewardTypeList.inst.list.ForEach(row => row.RewardChance = row.RewardType >= (int)prize ? 100 : 0);
        TableBossRewardTypeList.inst.list[1].RewardValue = ChestDiamonds;
        TableLevelList.inst.list.ForEach(row => row.monsterType2 = "7_0_0");
        return game.EnterFight().WaitUntil(() => game.Fight.isWin);
    }

    static void Play(Driver game, string steps)
    {
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var dialog = game.Main.gameWinView!;
            _ = step switch
            {
                "dialog" => game.WaitUntil(() => game.Main.gameWinView is { IsOpen: true }).Wait(0.3f),
                "close" => game.Tap(dialog.closeBtn),
                "claim" => game.Tap(dialog.claimBtn),
                "back" => game.Back(),
                "chest" => game.Tap(dialog.boxBtn),
                "video" => game.WatchVideo(dialog.adsBtn),
                "start-video" => game.Tap(dialog.adsBtn).Wait(0.3f),
                "spin" => game.Wait(2),
                "prize" => game.WaitUntil(() => UICanvas.Instance.getView is { IsOpen: true }).Wait(0.4f).Back(),
                _ => throw new ArgumentException(step),
            };
        }
    }

    [Theory]
    [InlineData(7, 0, "close", Reward)]
    [InlineData(7, 1, "back back", 22)]
    [InlineData(1, 1, "video close", 45)]
    [InlineData(7, 0, "chest prize close", Reward + ChestDiamonds)]
    [InlineData(7, 0, "claim prize claim", Reward + ChestDiamonds)]
    [InlineData(7, 0, "claim claim prize", Reward + ChestDiamonds)]
    [InlineData(7, 0, "chest back prize", Reward + ChestDiamonds)]
    [InlineData(7, 0, "chest spin back prize back", Reward + ChestDiamonds)]
    [InlineData(7, 0, "chest prize video back", 2 * Reward + ChestDiamonds)]
    [InlineData(7, 0, "chest video prize", 2 * Reward + ChestDiamonds)]
    [InlineData(7, 0, "video prize chest close", 2 * Reward + ChestDiamonds)]
    public void However_the_dialog_is_left_the_level_advances_and_pays_once(int level, int vip, string steps, int diamonds)
    {
        using var game = Win(level, vip: vip);
        int before = Data.Diamonds;

        Play(game, "dialog " + steps);
        game.Wait(5);

        Assert.Equal((level + 1, before + diamonds), (Data.LevelCount, Data.Diamonds));
        Assert.False(Owed.Any || game.Fight.Node.Active);
    }

    [Theory]
    [InlineData("", Reward)]
    [InlineData("dialog close", Reward)]
    [InlineData("dialog chest spin", Reward + ChestDiamonds)]
    [InlineData("dialog start-video", 2 * Reward + ChestDiamonds)]
    public void Quitting_loses_nothing_of_a_victory(string steps, int diamonds)
    {
        using var game = Win();
        int before = Data.Diamonds;

        Play(game, steps);
        game.Quit();
        int paid = Data.Diamonds - before;
        game.Relaunch();

        Assert.Equal((8, diamonds), (Data.LevelCount, paid));
        Assert.InRange(Data.Diamonds, before + diamonds, before + diamonds + Reward - 1);
    }

    [Theory]
    [InlineData("")]
    [InlineData("dialog close")]
    [InlineData("dialog close spin spin")]
    public void A_victory_counts_once_for_the_timed_task_whenever_the_player_quits(string steps)
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 30) + Saves.OfferedTask(TaskType.Checkpoint, "0_0_1/7_0_1", new(5, ""))).SetBossHealth(hits: 0.5f);
        game.Tap(game.Main.taskBtn).Tap(game.Main.taskView!.claimBtn).Back().EnterFight().WaitUntil(() => game.Fight.isWin);

        Play(game, steps);
        game.QuitAndRelaunch();

        Assert.Equal(1, Data.TaskNum);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_kill_in_the_fight_leaves_the_map_unspent_and_one_after_the_victory_keeps_what_it_won(bool isWon)
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 7)).SetBossHealth(hits: 2 * SaveManager.AutosaveSeconds).EnterFight();
        int diamonds = Data.Diamonds + (isWon ? TableBossDataList.inst.list[6].BossRewardValue : 0);

        game.WaitUntil(() => game.Fight.isWin || !isWon).Wait(SaveManager.AutosaveSeconds).KillAndRelaunch();

        Assert.Equal((isWon ? 8 : 7, !isWon, diamonds), (Data.LevelCount, LeadManager.Instance.IsMaxMap(), Data.Diamonds));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_reel_grants_what_stops_under_its_pointer(int framesPerSecond)
    {
        foreach (var kind in new[] { RewardType.TimeReward, RewardType.DiamondsReward, RewardType.EquipmentReward, RewardType.TeamReward })
        {
            using var game = Win(prize: kind);
            game.FramesPerSecond = framesPerSecond;
            Play(game, "dialog chest spin");
            var reel = Reel(game);
            game.WaitUntil(() => !reel.isStart, seconds: 6);

            var cell = reel.Node.GetAllBelow<BoxRewardItem>().Single(item => Math.Abs(item.Node.Position.X - reel.point.Position.X) < 0.01f);
            string amount = kind == RewardType.DiamondsReward ? $"{ChestDiamonds}" : $"{LeadManager.Instance.PerSecondIncome(TableBossRewardTypeList.inst.list[0].RewardValue)}";
            var expected = Holdings.Now.Plus(cell.Slot, amount);
            Play(game, "prize");
            game.Wait(2.5f);

            Assert.Equal($"{(int)kind}", cell.Node.Name);
            Assert.Equal(expected, Holdings.Now);
        }
    }

    [Fact]
    public void The_pointer_swings_until_the_reels_first_stop_and_stands_still_at_every_later_spin()
    {
        using var game = Win();
        Play(game, "dialog chest");
        var reel = Reel(game.WaitUntil(() => game.Main.boxRewardView is { IsOpen: true }));
        Assert.Contains(Spin(), turn => turn != 0);
        Play(game, "prize");
        game.Wait(3);
        int before = Data.Diamonds;

        game.Main.ShowBoxRewardView(null);

        Assert.All(Spin(), turn => Assert.Equal(0, turn));
        Play(game, "prize");
        game.Wait(3);
        Assert.Equal(before + ChestDiamonds, Data.Diamonds);

        List<float> Spin()
        {
            var turns = new List<float>();
            game.WaitUntil(() =>
            {
                turns.Add(reel.point.Rotation);
                return !reel.isStart;
            }, seconds: 6);
            return turns;
        }
    }
}
