/*
 * Runs GuideManager on tables of one to three rows. Step builds a row, and rows with the same id
 * form one guide in the order given. Launch puts them in place of the game's table, and Raise
 * dispatches an event and lets a tenth of a second pass so that a waiting guide or step can react.
 * The tests then move on with StepTutorial or FollowTutorial and check what was granted, logged or
 * stored.
 */
using static Grellhaven.GuideType;

namespace Grellhaven.Tests;

/// <summary>The rules of the guide table, on small tables.</summary>
public sealed class GuideManagerTests
{
    static GuideManager Tutorial => GuideManager.Instance;

    static TableGuide Step(int id, HandleType action, string value1 = "", string value2 = "", TriggerType on = TriggerType.None, int resume = 0) =>
        new() { id = id, handle_type = (int)action, handle_value1 = value1, handle_value2 = value2, trigger_type = (int)on, breakBack = resume };

    /// <summary>
    /// The test's save is joined to Setup, after the table is replaced, and not to Save; null joins
    /// nothing.
    /// </summary>
    static Driver Launch(Action? save, params TableGuide[] steps) =>
        Driver.Launch(new LaunchOptions { Save = () => Data.Titles = 1, Setup = (() => TableGuideList.inst.list = [.. steps]) + save }).EmptyStreet();

    static Driver Raise(Driver game, string name)
    {
        EventDispatcher.Dispatch(name);
        return game.Wait(0.1f);
    }

    [Fact]
    public void Only_the_guided_object_reacts_and_a_guide_runs_once()
    {
        using var game = Launch(null,
            Step(1, HandleType.Talk, "guide.next", on: TriggerType.OpenBox), Step(1, HandleType.Click, "MainView", "Controls/SignBtn"),
            Step(3, HandleType.None, on: TriggerType.GetBoxUI));
        Raise(game, GuideManager.OnOpenBox);
        Assert.False(game.CanTap(game.Main.signBtn));

        // A second tap on the talk box must not skip the step after it.
        game.StepTutorial().TapAt(new(0, -320)).Wait(1).Tap(game.Main.vipBtn).Tap(game.Street.clickBtn).Back();
        // The stray taps on the VIP button and the street must have had no effect: the guide still
        // points at the sign button and the street has not sped up.
        Assert.Equal((game.Main.signBtn, false), (game.TutorialTarget, game.Street.isAddSpeed));

        game.StepTutorial();
        Assert.IsType<SignView>(Assert.Single(game.OpenViews));
        Assert.Equal(["1_1", "2_1"], game.Analytics.Values("Guide"));
        // Guide 1 is stored as done and guide 3 as not yet run, so after the relaunch the same
        // event must start nothing.
        Assert.Equal("1,1|3,0|", game.World.Store.GetString("guideStatus", ""));
        Assert.False(Raise(game.QuitAndRelaunch(), GuideManager.OnOpenBox).IsGuided);
    }

    [Fact]
    public void A_step_waits_for_its_event_and_grants_without_multipliers()
    {
        using var game = Launch(() => Data.VIP = 1,
            Step(1, HandleType.AddMoney, "1.5", "K", on: TriggerType.OpenBox), Step(1, HandleType.AddDiamonds, "7", on: TriggerType.GetBoxUI));
        int diamonds = Data.Diamonds;

        // The diamonds wait for OnGetBoxUI, so the team event must not release them. Although the
        // player is VIP, 1.5K comes to exactly 1500.
        Raise(Raise(game, GuideManager.OnOpenBox), GuideManager.OnGetTeamUI);
        Assert.Equal(("1500", diamonds, true), (Data.Coin, Data.Diamonds, game.IsGuided));

        // The diamonds fly to their counter first, and the guide goes on when they are there.
        Raise(game, GuideManager.OnGetBoxUI);
        Assert.Equal((diamonds, true), (Data.Diamonds, game.IsGuided));
        game.Wait(2.1f);
        Assert.Equal((diamonds + 7, false), (Data.Diamonds, game.IsGuided));
    }

    /// <summary>
    /// VIP status rules out the VIP guide but not guide 1, which is held back only by the switch in
    /// Data.IsGuide.
    /// </summary>
    [Theory]
    [InlineData(GuideManager.VipGuide, 0, 0, true)]
    [InlineData(GuideManager.VipGuide, 1, 0, false)]
    [InlineData(1, 1, 0, true)]
    [InlineData(1, 0, 1, false)]
    public void A_guide_that_is_not_for_this_player_is_marked_but_not_run(int id, int vip, int switchedOff, bool runs)
    {
        using var game = Launch(() => (Data.VIP, Data.IsGuide) = (vip, switchedOff), Step(id, HandleType.Talk, "guide.next", on: TriggerType.OpenBox));

        // The tuple is evaluated from left to right, so the event has been raised before the mark
        // is read.
        Assert.Equal((runs, true), (Raise(game, GuideManager.OnOpenBox).IsGuided, Tutorial.IsTrigged(id)));
    }

    [Theory]
    [InlineData("Nowhere", "Body", "找不到窗口对象Nowhere")]
    [InlineData("PubView", "Body", "找不到窗口对象PubView")]
    [InlineData("MainView", "No/Such", "在窗口MainView中找不到路径No/Such的对象")]
    public void A_target_that_does_not_exist_is_logged_and_holds_nobody(string window, string path, string message)
    {
        using var game = Launch(null, Step(1, HandleType.Click, window, path, on: TriggerType.OpenBox), Step(1, HandleType.AddDiamonds, "7"), Step(1, HandleType.UnlockEquip));

        // Waits one second beyond the patience for a missing target. The guide then lets go: the
        // unlock at its end is still made, but the 7 diamonds on the way are not given.
        Raise(game, GuideManager.OnOpenBox).FollowTutorial(seconds: GuideManager.TargetPatience + 1);

        Assert.Contains(game.Log, entry => entry.Message == message);
        Assert.Equal((1, 0), (Data.EquipUnLock, Data.Diamonds));
    }

    /// <summary>
    /// Step 2 goes back to step 1 because its row's breakBack says so. Step 9 lies beyond the three
    /// rows and guide 8 is not in the table, so neither resumes.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 9, null)]
    [InlineData(8, 0, null)]
    public void A_saved_guide_resumes_where_its_step_says_unless_the_table_has_lost_it(int id, int step, int? resumed)
    {
        var talk = Step(1, HandleType.Talk, "guide.next", resume: 1);
        using var game = Launch(() =>
        {
            World.Current.Store.SetInt("Grellhaven_GUIDE_ID", id);
            World.Current.Store.SetInt("Grellhaven_GUIDE_SETP", step);
        }, talk, talk, talk);

        Assert.Equal(resumed, game.TutorialTarget is null ? null : Tutorial.curStep);
        Assert.Equal(resumed is not null, game.IsGuided);
    }
}
