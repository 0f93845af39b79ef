namespace Grellhaven.Tests;

public class PoliceTests
{
    static (int, string) Captured => (Data.PoliceCount, Data.PoliceRewardLevel);

    static Driver Launch(Action save) => Driver.Launch(Saves.AtBoss(1, 30) + save).EmptyStreet();

    static GetAnswerView OpenWheel(Driver game)
    {
        game.Main.ShowGetAnswerView(AnswerView.UsePolice());
        return game.Wait(0.3f).Main.getAnswerView!;
    }

    /// <summary>Waits for the wheel to rest, and returns the segment nearest to the pointer.</summary>
    static TurnTableItem Rest(Driver game, GetAnswerView wheel)
    {
        game.WaitUntil(() => wheel.luckyTurntable.CurState == LuckyTurntable.State.None, seconds: 8);
        var pointer = wheel.Node.Find("Body/Wheel/Pointer")!.Position;
        var item = wheel.turnTableItems.MinBy(item => Vector2.Distance(item.Node.Position, pointer))!;
        Assert.Equal(pointer.X, item.Node.Position.X, tolerance: 0.05f);
        return item;
    }

    [Fact]
    public void Every_outcome_uses_up_the_oldest_policeman_and_pays_by_the_level_of_his_capture()
    {
        int[] rows = [.. Enumerable.Range(1, 12)];
        // A leader of the top level, who may hold them all.
        using var game = Launch(Saves.Policemen(rows) + (() => (Data.VIP, Data.LeadLv) = (1, TableLeadList.inst.list.Count)));
        HashSet<Type> seen = [];
        foreach (int row in rows)
        {
            (TableLevelList.inst.list[row].police_failedReward, TableLevelList.inst.list[row].police_runAway) = ($"7_10000_{row}", $"7_10000_{100 + row}");
            int before = Data.Diamonds;
            var encounter = game.Tap(game.Main.policeBtn).Main.answerView!;
            var outcome = (PoliceEndingView)game.Tap(row % 2 == 0 ? encounter.ChallengeBtn : encounter.RunAwayBtn).OpenViews.Single();
            seen.Add(outcome.GetType());

            (row % 3 == 0 && outcome is not GetAnswerView ? game.Back() : game.Tap(outcome.closeBtn)).WaitUntil(() => !Owed.Any, seconds: 3);

            int plain = outcome switch { AnswerFailView => row, AnswerFledView => 100 + row, _ => 0 };
            Assert.Equal(before + plain * 3 / 2, Data.Diamonds);
            Assert.Equal((rows.Length - row, string.Join('/', rows[row..])), Captured);
        }
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void Surrendering_changes_nothing_and_an_empty_queue_stands_for_the_current_level()
    {
        using var game = Launch(Saves.Policemen(12));

        game.Tap(game.Main.policeBtn).Tap(game.Main.answerView!.SurrenderBtn).Tap(game.Main.policeBtn).Back();

        Assert.Equal((1, "12"), Captured);
        Assert.Equal([12, 29], [AnswerView.UsePolice(), AnswerView.UsePolice()]);
    }

    [Theory]
    [InlineData(15, 0)]
    [InlineData(60, 100)]
    [InlineData(144, 0)]
    public void Six_spins_win_each_segment_under_the_pointer_once_and_closing_grants_them(int framesPerSecond, int replaceChance)
    {
        using var game = Launch(Saves.Policemen(20) + (() => Data.VIP = 1));
        game.FramesPerSecond = framesPerSecond;
        TableLevelList.inst.list[20].ReplaceChance = replaceChance;
        var wheel = OpenWheel(game);
        var expected = Holdings.Now;

        for (int spin = 1; spin <= 6; spin++)
        {
            _ = spin == 1 ? game.Tap(wheel.startButton) : game.WatchVideo(wheel.adsButton);
            game.TapAt(Driver.PlaceOf(wheel.closeBtn)).Back();
            var item = Rest(game, wheel);
            Assert.True(item.chooseImage.Active);
            Assert.Equal(spin, wheel.turnTableItems.Count(segment => segment.chooseImage.Active));
            expected = expected.Plus(item.slot, item.countText.Text.TrimStart('x'));
        }
        game.Tap(wheel.endButton).WaitUntil(() => !Owed.Any, seconds: 3);

        // A won hat counts for the coins that land after it.
        Assert.Equal(expected with { Coins = "" }, Holdings.Now with { Coins = "" });
        Assert.True(ComputingUtils.Num1BiggerThanNum2(Data.Coin, expected.Coins) >= 0);
        Assert.Equal((0, ""), Captured);
    }

    [Theory]
    [InlineData(15)]
    [InlineData(60)]
    [InlineData(144)]
    public void One_spin_grants_only_the_segment_under_the_pointer(int framesPerSecond)
    {
        using var game = Launch(Saves.Policemen(20, 20, 20, 20, 20, 20));
        game.FramesPerSecond = framesPerSecond;

        // Equipment comes last, as it would raise the coins after it.
        int[] kinds = [33, 7, 33, 7, 3, 2];
        for (int segment = 0; segment < kinds.Length; segment++)
        {
            LevelManager.Instance.tableLevel.police_victoryReward = string.Join(',', kinds.Select((kind, i) => $"{kind}_{(i == segment ? 1_000_000 : 0)}_{50 * (i + 1)}"));
            var wheel = OpenWheel(game);
            var item = Rest(game.Tap(wheel.startButton), wheel);
            var expected = Holdings.Now.Plus(item.slot, item.countText.Text.TrimStart('x'));

            game.Tap(wheel.closeBtn).WaitUntil(() => !Owed.Any, seconds: 3);

            Assert.Same(wheel.turnTableItems[segment], item);
            Assert.Equal(expected, Holdings.Now);
        }
    }

    [Theory]
    [InlineData("quit while it spins", 1, "21", 500)]
    [InlineData("kill while it spins", 2, "21/20", 0)]
    [InlineData("kill once a save holds the spin", 1, "21", 500)]
    [InlineData("quit before it spins", 1, "21", 0)]
    [InlineData("kill before it spins", 2, "21/20", 0)]
    public void A_crash_keeps_the_policeman_or_his_prize_and_a_quit_spends_him(string ending, int count, string queue, int diamonds)
    {
        using var game = Launch(Saves.Policemen(20, 21));
        LevelManager.Instance.tableLevel.police_victoryReward = string.Join(',', Enumerable.Repeat("7_1_500", 6));
        game.Wait(SaveManager.AutosaveSeconds + 1);
        int before = Data.Diamonds;
        var wheel = OpenWheel(game);
        game.Wait(SaveManager.AutosaveSeconds + 1);
        if (!ending.EndsWith("before it spins"))
            game.Tap(wheel.startButton).Wait(ending.EndsWith("save holds the spin") ? SaveManager.AutosaveSeconds + 1 : 1);

        _ = ending.StartsWith("quit") ? game.QuitAndRelaunch() : game.KillAndRelaunch();

        Assert.Equal(((count, queue), before + diamonds), (Captured, Data.Diamonds));
    }
}
