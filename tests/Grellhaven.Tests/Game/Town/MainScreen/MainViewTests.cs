/*
 * Tests the main screen: its counters and buttons, the VIP offer, and the way into a boss fight
 * and back. InFight starts from a complete map and taps the challenge button, so tests of the
 * return begin inside a fight. Heard collects the arguments of an event and has to be called
 * before the step that dispatches it. Waits are tuned to the length of the fades, so a change of
 * timing there shows up here.
 */
namespace Grellhaven.Tests;

public class MainViewTests
{
    [Fact]
    public void The_counters_show_the_save_and_a_button_goes_when_nothing_waits_behind_it()
    {
        // Level 14 is the fourth of its ten, with three behind it, so the bar starts at 0.3. One
        // kind of chest held twice makes the box counter 2.
        using var game = Driver.Launch(Saves.Chests((1, 2)) + (() => (Data.Coin, Data.Diamonds, Data.LevelCount) = ("348200", 12, 14)));
        var main = game.EmptyStreet().Main;
        Assert.Equal(("348.2K", "12", "2", 0.3f), (main.coinText.Text, main.diamondText.Text, main.boxText.Text, main.startValue));
        Assert.Equal([true, false, false], new[] { main.boxBtn, main.gangBtn, main.policeBtn }.Select(game.CanTap));

        main.AddPoliceText();
        Assert.True(game.CanTap(main.policeBtn));
        // The count is lowered first, because InitPoliceText only brings the screen into line with
        // it; at zero the button goes together with its number.
        LeadManager.Instance.SubPoliceCount(1);
        main.InitPoliceText(false);
        Assert.False(main.policeBtn.ActiveInScene || main.policeOneText.Active);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void VIP_is_offered_after_five_seconds_to_those_without_it(int vip, bool offered)
    {
        // DeclineVipOffer is switched off so that the offer is left open for the test to see.
        using var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning + (() => Data.VIP = vip), DeclineVipOffer = false });

        Assert.Equal(offered, game.Wait(5).Main.vipView is { IsOpen: true });
    }

    [Fact]
    public void The_last_fragment_opens_the_challenge_which_fades_into_one_fight()
    {
        // The save lacks one fragment, so the challenge button cannot be tapped until AddMap
        // brings the last one in.
        using var game = Driver.Launch(Saves.MapComplete + (() => (Data.MapCount, Data.PoliceCount, Data.LevelCount) = (Data.MapCount - 1, 1, 10))).EmptyStreet();
        var main = game.Main;
        var entered = Heard("OnEnterBoss");
        Assert.False(game.CanTap(main.challengeBtn));

        main.AddMap(Owed.Add(Grant.Fragment()));
        // The second challenge tap and the police tap come while the first is still being carried
        // out. They must open no further view, and the event list below shows that they start no
        // second fight.
        game.Tap(main.challengeBtn).Tap(main.challengeBtn).Tap(main.policeBtn);
        Assert.IsType<TipsView>(Assert.Single(game.OpenViews));
        Assert.True(main.sceneManager.Node.Active);

        game.Wait(2.1f);
        Assert.Equal(["1/10"], entered);
        Assert.Equal(0, Data.MapCount);
        Assert.True(main.bossView.Node.Active && main.bossBar.Active);
        Assert.False(main.sceneManager.Node.Active || main.challengeBtn.Active || main.mapBar.Active || main.maskTween.Active || game.OpenViews.Any());
    }

    /// <summary>
    /// The bar shows the levels behind within the current ten: level 11 gives 0, level 20 gives
    /// 0.9. After level 50 the place moves on to "2/1", while the label goes on counting with 6-1.
    /// </summary>
    [Theory]
    [InlineData(10, "Eastern    2-1", "1/11", 0)]
    [InlineData(19, "Eastern    2-10", "1/20", 0.9f)]
    [InlineData(50, "Northeast    6-1", "2/1", 0)]
    public void A_victorious_return_names_the_new_level_and_runs_its_action_once(int level, string label, string place, float bar)
    {
        using var game = InFight(() => Data.LevelCount = level);
        var main = game.Main;
        var arrived = Heard("OnNewLevel");
        int actions = 0;

        // The level has to rise before the return, since the label, the place and the bar are
        // taken from the new level.
        LevelManager.Instance.LevelUp();
        main.Go2MainScene(() => actions++);
        // A second return half a second into the first must neither drop the first one's action
        // nor announce the level twice.
        game.Wait(0.5f).Main.Go2MainScene(null);
        game.Wait(2.8f);
        // At 3.3 s the bar is still near full, so coming from level 10 the player sees it fill
        // before it falls to 0 for level 11.
        Assert.InRange(main.barBg.Fill, 0.85f, 1);
        game.Wait(0.4f);

        Assert.Equal((label, 1, bar), (main.maskTween.Find("Image/Name")!.Require<Label>().Text, actions, main.barBg.Fill));
        Assert.Equal([place], arrived);
        Assert.True(main.sceneManager.Node.Active && main.mapBar.Active && !main.bossBar.Active);
    }

    [Theory]
    [InlineData(TaskType.Checkpoint, true)]
    [InlineData(TaskType.Vultures, false)]
    public void A_lost_fight_fails_only_the_task_to_beat_a_boss(TaskType task, bool fails)
    {
        using var game = InFight(() => Data.LevelCount = 12);
        (Data.NewTaskLock, Data.TaskType, Data.BossFail) = (1, (int)task, 1);

        // No LevelUp comes before this return and BossFail is 1, so the fight counts as lost. Only
        // the Checkpoint task opens the tips view for it.
        game.Main.Go2MainScene(null);

        Assert.Equal(fails, game.Wait(2.1f).Main.tipsView is { IsOpen: true });
    }

    /// <summary>
    /// The caller's save action comes after MapComplete and can override it. The 2.1 s cover the
    /// fade into the fight.
    /// </summary>
    static Driver InFight(Action save)
    {
        var game = Driver.Launch(Saves.MapComplete + save).EmptyStreet();
        return game.Tap(game.Main.challengeBtn).Wait(2.1f);
    }

    static List<object?> Heard(string name)
    {
        List<object?> heard = [];
        EventDispatcher.AddListener(name, heard.Add);
        return heard;
    }
}
