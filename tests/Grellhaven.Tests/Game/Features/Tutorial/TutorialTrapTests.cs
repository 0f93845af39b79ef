/*
 * Puts the player in awkward places when a guide begins: on the victory screen, without a recruit
 * to hire, on another tab, in a dialog or during a video. Meet launches with the chosen guide
 * still ahead and returns once it has started; tests that need another beginning launch by
 * themselves. FollowTutorial then does what the guide asks, and the checks are that its unlock is
 * made, that the player is let go and that the street runs again.
 */
using Grellhaven.Tools.Content;

namespace Grellhaven.Tests;

/// <summary>The real guides, met by a player who is not where they expect.</summary>
public sealed class TutorialTrapTests
{
    const int FragmentGuide = 3, FightGuide = 4, GangGuide = 5, BuffGuide = 9;

    static GuideManager Tutorial => GuideManager.Instance;

    /// <summary>
    /// The extra save runs last, so it can override the level set here.
    /// </summary>
    static Driver Meet(int guide, int level, Action? save = null) =>
        Driver.Launch(Saves.GuidesAhead(guide) + (() => Data.LevelCount = level) + save).WaitUntil(() => Tutorial.curGuideId == guide);

    [Fact]
    public void Quitting_on_the_victory_does_not_lose_the_next_levels_guide_or_the_time_away()
    {
        using var game = Driver.Launch(Saves.GuidesAhead(GangGuide) + Saves.AtBoss(1, 1));
        game.SetBossHealth(1).EnterFight().WaitUntil(() => game.Main.gameWinView is { IsOpen: true });

        // The hour away brings up the income dialog, which must come first; the guide may start
        // only once Back has closed it.
        game.QuitAndRelaunch(TimeSpan.FromHours(1)).Wait(3);
        Assert.True(game.Main.incomeView!.IsOpen && !game.IsGuided);

        game.Back().WaitUntil(() => game.IsGuided).FollowTutorial();
        Assert.Equal((1, 1), (Data.TeamUnLock, Data.TeamCount));
    }

    [Theory]
    [InlineData("sold on arrival")]
    [InlineData("no room")]
    [InlineData("too dear")]
    public void A_guide_whose_recruit_cannot_be_hired_still_opens_the_tab_and_lets_go(string trouble)
    {
        using var game = Meet(GangGuide, level: 2);
        var gang = TeamManager.Instance;
        // The guide is already running, so these changes spoil it midway: the recruit is marked
        // sold, the waiting places are filled until none is left, or a different recruit is added.
        gang.sellList[0] = trouble == "sold on arrival";
        while (trouble == "no room" && !LeadManager.Instance.IsMaxUITeam())
            gang.AddUITeam(1, 1, 1);
        if (trouble == "too dear")
            gang.AddUITeam(20, 5, 1);

        game.FollowTutorial(seconds: 30);

        // The tab must be unlocked although nobody was hired.
        Assert.Equal((1, 0), (Data.TeamUnLock, gang.tableTeams.Count));
        Assert.False(game.Street.isStopBorn);
    }

    [Fact]
    public void A_second_recruit_and_a_toast_only_delay_the_guide()
    {
        using var game = Meet(GangGuide, level: 2);
        TeamManager.Instance.AddUITeam(1, 1, 1);
        game.FollowTutorial(until: () => game.TutorialTarget?.Name == "EmployBtn");

        // While the toast is up the guide offers no target; it must find the button again by
        // itself afterwards.
        game.Main.Toast("金币不足");
        Assert.Null(game.Wait(0.5f).TutorialTarget);

        game.FollowTutorial();
        Assert.Equal(1, Data.TeamCount);
        Assert.Empty(game.OpenViews);
    }

    [Fact]
    public void A_called_figure_comes_once_however_often_the_game_is_left()
    {
        using var game = Meet(GangGuide, level: 2);
        // Leaves the game twice after the figure has been called. Data.GuideBornPeople remembers
        // the call over a relaunch and is emptied once the recruit is hired, so the street must
        // show one figure, not three.
        game.FollowTutorial(until: () => Data.GuideBornPeople != "").QuitAndRelaunch().QuitAndRelaunch().Wait(1.2f);
        Assert.Equal("7", Data.GuideBornPeople);
        Assert.Single(game.Street.Figures, figure => figure is Team);

        game.FollowTutorial();
        Assert.Equal((1, ""), (Data.TeamCount, Data.GuideBornPeople));
    }

    [Fact]
    public void A_guide_finds_its_target_on_another_tab_and_leaves_its_last_dialog_modal()
    {
        using var game = Driver.Launch(Saves.GuidesAhead(BuffGuide) + (() => (Data.LevelCount, Data.TeamUnLock) = (UnlockModel.Buffs, 1)));
        // Goes to the gang tab first, so the guide has to find a target that is not on the tab in
        // view.
        game.Tap(game.Panel.teamBtn).WaitUntil(() => game.IsGuided).FollowTutorial().Wait(0.5f);

        Assert.True(game.Main.buffView!.IsOpen);
        // The guide is over, yet its last dialog must still block the buttons behind it until Back
        // closes it.
        Assert.False(game.CanTap(game.Main.setBtn));
        Assert.True(game.Back().CanTap(game.Main.setBtn));
    }

    [Fact]
    public void A_guide_waits_for_a_video_but_closes_a_dialog()
    {
        using var game = Driver.Launch(Saves.GuidesAhead(FragmentGuide) + Saves.PanelUnlocked).EmptyStreet();
        game.Tap(game.Panel.buffBtn).Wait(0.5f);
        // A stalled video keeps the input shielded, and the event raised meanwhile must not start
        // the guide.
        game.Ads.Answer = Answer.Stall;
        game.Tap(game.Main.buffView!.Node.Find("Body/Income/IncomeAdsBtn")!);
        Data.MapCount = LeadManager.Instance.MapMaxCount();

        EventDispatcher.Dispatch(GuideManager.OnGetFragment, "1/1");
        Assert.False(game.IsGuided);

        game.WaitUntil(() => !game.World.Input.IsShielded);
        // The same event, raised after the shield has gone, must start the guide and close the
        // dialog that is still open.
        EventDispatcher.Dispatch(GuideManager.OnGetFragment, "1/1");
        Assert.True(game.IsGuided && !game.Main.buffView.IsOpen);
    }

    [Fact]
    public void The_first_fight_stands_still_until_the_player_has_read_and_tapped()
    {
        using var game = Driver.Launch(Saves.GuidesAhead(FightGuide) + Saves.AtBoss(1, 1));
        // A minute without a tap must cost the boss no health, as the fight is held until the
        // guide has been followed.
        game.Tap(game.Main.challengeBtn).WaitUntil(() => game.IsGuided).Wait(60);
        Assert.Equal((true, 1f), (game.IsGuided, game.Fight.bossHpPercentage));

        game.FollowTutorial().WaitUntil(() => game.Fight.isWin);
    }
}
