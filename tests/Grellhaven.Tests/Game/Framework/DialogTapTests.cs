namespace Grellhaven.Tests;

/// <summary>A dialog takes only the taps that the player aimed at it.</summary>
public class DialogTapTests
{
    /// <summary>At eight taps a second.</summary>
    const float TapDown = 0.06f, TapUp = 0.065f;

    /// <summary>Taps where <paramref name="place"/> says, eight times a second, for as long as <paramref name="going"/> holds.</summary>
    static void TapFast(Driver game, Func<Vector2> place, Func<bool> going)
    {
        while (going())
        {
            var point = place();
            game.World.Input.ReportPress(0, point);
            game.Wait(TapDown);
            game.World.Input.ReportRelease(0, point);
            game.Wait(TapUp);
        }
    }

    static Driver Press(Driver game, Vector2 point)
    {
        game.World.Input.ReportPress(0, point);
        return game.Frames(1);
    }

    static Driver Release(Driver game, Vector2 point)
    {
        game.World.Input.ReportRelease(0, point);
        return game.Frames(1);
    }

    [Theory]
    [InlineData(true, "BoxBtn")]
    [InlineData(true, "CloseBtn")]
    [InlineData(false, "CloseBtn")]
    public void Taps_that_carry_on_from_the_fight_do_nothing_to_its_result_and_a_tap_after_them_does(bool isWon, string button)
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 7)).SetBossHealth(hits: isWon ? 2.5f : 10, seconds: 3).EnterFight();
        UIView? Result() => isWon ? game.Main.gameWinView : game.Main.gameFailView;
        Node Target() => Result()!.Node.Find("Body/" + button)!;
        double shownAt = double.MaxValue;
        game.FrameEnded += () => shownAt = Result() is { IsOpen: true } && shownAt == double.MaxValue ? game.World.UnscaledNow : shownAt;

        // The player taps the fight, and the button once the dialog is there, until it has been up for nearly as long as it holds taps off.
        TapFast(game, () => Result() is null ? Driver.PlaceOf(game.Fight.clickBtn) : Driver.PlaceOf(Target()),
            () => game.World.UnscaledNow < shownAt + UIView.UnaskedSeconds - TapDown - TapUp);

        var result = Result()!;
        Assert.True(result.IsOpen);
        Assert.Equal("loop", game.Main.gameWinView?.box.Current() ?? "loop");
        game.Wait(0.1f).Tap(Target()).Wait(1.5f);
        Assert.Equal(button == "BoxBtn", game.Main.boxRewardView is { IsOpen: true });
        Assert.Equal(button == "BoxBtn", result.IsOpen);
    }

    [Fact]
    public void A_press_made_before_a_popup_showed_its_reward_is_not_its_click()
    {
        using var game = Driver.Launch();
        List<string> closed = [];
        void Announce(string reward) =>
            UICanvas.Instance.ShowGetView(0, RewardType.Coin, RewardQualityType.WhiteQuality, "", "5000", "", _ => closed.Add(reward));
        Announce("first");
        var popup = UICanvas.Instance.getView!;
        var ok = game.Wait(1).Reach(popup.okBtn)!.Value;

        // The next reward pushes the first off the popup while the finger is down on its button.
        Press(game, ok);
        Announce("second");
        Release(game.Wait(1), ok);

        Assert.True(popup.IsOpen);
        Assert.Equal(["first"], closed);
        game.Tap(popup.okBtn);
        Assert.Equal(["first", "second"], closed);
    }

    [Fact]
    public void A_dialog_that_a_tap_opened_takes_no_second_tap_while_it_pops_in_and_one_right_after()
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 30) + Saves.Policemen(12)).EmptyStreet();

        game.Tap(game.Main.policeBtn).TapAt(Driver.PlaceOf(game.Main.answerView!.SurrenderBtn));
        Assert.True(game.Main.answerView.IsOpen);

        Assert.True(game.Wait(PopIn.Seconds).CanTap(game.Main.answerView.SurrenderBtn));
        game.Tap(game.Main.answerView.SurrenderBtn);
        Assert.False(game.Main.answerView.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_encounters_ending_that_a_tap_brought_by_chance_waits_as_one_that_came_by_itself(bool challenges)
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 30) + Saves.Policemen(12)).EmptyStreet();
        var encounter = game.Tap(game.Main.policeBtn).Main.answerView!;
        game.Tap(challenges ? encounter.ChallengeBtn : encounter.RunAwayBtn);
        var ending = game.OpenViews.OfType<PoliceEndingView>().Single();

        game.Wait(PopIn.Seconds + 0.05f).TapAt(Driver.PlaceOf(ending.closeBtn));
        Assert.True(ending.IsOpen);

        game.Wait(UIView.UnaskedSeconds).TapAt(Driver.PlaceOf(ending.closeBtn));
        Assert.False(ending.IsOpen, ending.GetType().Name);
    }

    [Fact]
    public void A_toast_stays_through_a_second_tap_that_follows_the_one_that_brought_it()
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 7) + Saves.Policemen(6)).EnterFight();
        var counter = Driver.PlaceOf(game.Main.policeBtn);

        // No policeman can be faced in a fight.
        var toast = game.TapAt(counter).TapAt(counter).Main.tipsView!;
        Assert.True(toast.IsOpen);

        game.Wait(PopIn.Seconds).TapAt(counter);
        Assert.False(toast.IsOpen);
    }
}
