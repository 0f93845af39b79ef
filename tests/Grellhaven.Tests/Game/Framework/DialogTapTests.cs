using Grellhaven.Tools.Content;

namespace Grellhaven.Tests;

/// <summary>A dialog takes only the taps that the player aimed at it.</summary>
public class DialogTapTests
{
    /// <summary>How long a tapping finger rests on the glass.</summary>
    const float TapDown = 0.06f;

    /// <summary>Taps where <paramref name="place"/> says, <paramref name="perSecond"/> times a second, for as long as <paramref name="going"/> holds.</summary>
    static void TapFast(Driver game, Func<Vector2> place, Func<bool> going, float perSecond = 8)
    {
        while (going())
        {
            var point = place();
            game.World.Input.ReportPress(0, point);
            game.Wait(TapDown);
            game.World.Input.ReportRelease(0, point);
            game.Wait(1 / perSecond - TapDown);
        }
    }

    /// <summary>When something first shows, in unscaled seconds; never, until it does.</summary>
    static Func<double> FirstShown(Driver game, Func<bool> shows)
    {
        double shownAt = double.MaxValue;
        game.FrameEnded += () => shownAt = shownAt == double.MaxValue && shows() ? game.World.UnscaledNow : shownAt;
        return () => shownAt;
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
    public void Taps_that_carry_on_from_the_fight_do_nothing_to_its_result_however_long_and_a_tap_after_a_pause_does(bool isWon, string button)
    {
        using var game = Driver.Launch(Saves.AtBoss(1, 7)).SetBossHealth(hits: isWon ? 2.5f : 10, seconds: 3).EnterFight();
        UIView? Result() => isWon ? game.Main.gameWinView : game.Main.gameFailView;
        Node Target() => Result()!.Node.Find("Body/" + button)!;
        var shownAt = FirstShown(game, () => Result() is { IsOpen: true });

        // The player taps the fight, and the button once the dialog is there, for two seconds after it came up.
        TapFast(game, () => Result() is null ? Driver.PlaceOf(game.Fight.clickBtn) : Driver.PlaceOf(Target()),
            () => game.World.UnscaledNow < shownAt() + 2);

        var result = Result()!;
        Assert.True(result.IsOpen);
        Assert.Equal("loop", game.Main.gameWinView?.box.Current() ?? "loop");
        Assert.False(game.Main.boxRewardView is { IsOpen: true });

        game.Wait(Input.StreamPause).TapAt(Driver.PlaceOf(Target())).Wait(1.5f);
        Assert.Equal(button == "BoxBtn", game.Main.boxRewardView is { IsOpen: true });
        Assert.Equal(button == "BoxBtn", result.IsOpen);
    }

    [Fact]
    public void Rubys_line_stays_through_the_taps_at_the_leader_that_were_going_when_it_came_and_goes_at_a_tap_after_a_pause()
    {
        using var game = Driver.Launch(Saves.GuidesAhead(5) + (() => Data.LevelCount = UnlockModel.Recruits))
            .WaitUntil(() => GuideManager.Instance.curGuideId == 5);
        var overlay = GuideManager.Overlay;
        var upgrade = Driver.PlaceOf(game.Panel.upgradeBtn.Node);
        var saidAt = FirstShown(game, () => overlay.talkWindow.ActiveInScene);

        // Three taps a second at the leader's Upgrade, from before Ruby speaks until two seconds after. Her box lies over the button.
        TapFast(game, () => upgrade, () => game.World.UnscaledNow < saidAt() + 2, perSecond: 3);
        Assert.True(game.World.Input.HitTest(upgrade)!.IsWithin(overlay.talkBG));
        Assert.True(overlay.talkWindow.ActiveInScene);
        Assert.Equal(2, GuideManager.Instance.curStep);

        game.Wait(Input.StreamPause).TapAt(upgrade).Wait(1);
        Assert.False(overlay.talkWindow.ActiveInScene);
        Assert.True(GuideManager.Instance.curStep > 2);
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

        // 0.3 s after the tap that opened it, and with no pause: the player's taps were aimed at what they brought.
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
