/*
 * Plays the guides from a fresh start until all have been triggered and none is running. While a
 * guide runs, the loop interrupts a step when it is first seen and afterwards lets StepTutorial do
 * what is asked; between guides PlayOn pushes the game towards the next level. Enlarged gifts make
 * a payment that an interruption lost or repeated show in the final balance. A second test checks
 * that given diamonds reach the counter before the tap that spends them.
 */
using Grellhaven.Tools.Content;
using static Grellhaven.GuideType;

namespace Grellhaven.Tests;

/// <summary>The real guides, played from the first launch by a player who taps only what they show.</summary>
public sealed class TutorialPlayTests
{
    /// <summary>Stands in for each gift of coins or diamonds, so that it can be told from loot.</summary>
    const int Gift = 1_000_000;

    /// <summary>
    /// KillAfterSave takes the focus away before the kill, while Kill strikes without that notice.
    /// </summary>
    public enum Interruption { None, Quit, Kill, KillAfterSave }

    static GuideManager Tutorial => GuideManager.Instance;

    [Theory]
    [InlineData(Interruption.None)]
    [InlineData(Interruption.Quit)]
    [InlineData(Interruption.Kill)]
    [InlineData(Interruption.KillAfterSave)]
    public void A_new_player_gets_through_every_guide_however_each_step_is_interrupted(Interruption interruption)
    {
        using var game = Driver.Launch(new LaunchOptions { FramesPerSecond = 30, Setup = interruption == Interruption.None ? null : EnlargeGifts });
        // Add returns true only once for a guide and step, so a step is interrupted once and then
        // played. Otherwise the relaunches would never end.
        HashSet<(int, int)> seen = [];

        for (int frames = 0; game.IsGuided || !Tutorial.guides.Keys.All(Tutorial.IsTrigged); frames++)
        {
            // Counts turns of the loop, not frames, since one turn may wait for long. The limit
            // turns an endless guide into a failure that names the place.
            Assert.True(frames < 60_000, $"Stuck on level {Data.LevelCount}, guide {Tutorial.curGuideId}, step {Tutorial.curStep}");
            if (!game.IsGuided)
                PlayOn(game);
            else if (seen.Add((Tutorial.curGuideId, Tutorial.curStep)))
                Interrupt(game.Wait(0.1f), interruption);
            else
                game.StepTutorial();
            if (frames % 100 == 0)
                Assert.DoesNotContain(game.Log, IsWindingUp);
        }

        game.Wait(3);
        Assert.DoesNotContain(game.Log, IsWindingUp);
        Assert.Equal((1, 1, 2, 2), (Data.TeamUnLock, Data.EquipUnLock, Data.LeadLv, Data.Skill1Lv));
        Assert.Equal(1, Assert.Single(TeamManager.Instance.tableTeams).upper);
        Assert.Equal((1, 1), (EquipmentManager.Instance.EquipCount(), EquipmentManager.Instance.coinList.Count));
        Assert.False(game.Street.isStopBorn);

        // Loot is owed while it flies, and the street goes on robbing.
        game.WaitUntil(() => !Owed.Any, seconds: 10);
        Assert.Equal("", Data.GuideBornPeople);
        // Whole division drops the loot: the coin gift is a million K, or 1,000,000,000, so
        // 1,000,250,000 gives 1, and a repeated gift would give 2. Without interruption the gifts
        // keep their real size and this sum means nothing.
        if (interruption != Interruption.None)
            Assert.Equal((1L, 2), (long.Parse(Data.Coin) / (1000L * Gift), Data.Diamonds / Gift));
    }

    [Theory]
    [InlineData(5, UnlockModel.Recruits, "EmployBtn")]
    [InlineData(6, UnlockModel.Chests, "OpenBtn")]
    public void Rubys_diamonds_are_seen_arriving_before_the_tap_that_spends_them(int guide, int level, string spend)
    {
        using var game = Driver.Launch(Saves.GuidesAhead(guide) + (() => Data.LevelCount = level)).WaitUntil(() => Tutorial.curGuideId == guide);
        game.FollowTutorial(until: () => Tutorial.GetCurGuideType() == HandleType.AddDiamonds);
        // Both are read while the gift is still unpaid. Taking the amount from the table keeps the
        // test right when the gift changes.
        int before = Data.Diamonds, gift = (int)GuideHandler.Number(Tutorial.GetCurGuide()!.handle_value1);
        Assert.Equal($"{before}", game.Main.diamondText.Text);

        game.FollowTutorial(until: () => game.TutorialTarget?.Name == spend);
        Assert.Equal((before + gift, $"{before + gift}", false), (Data.Diamonds, game.Main.diamondText.Text, Owed.Any));
    }

    static bool IsWindingUp(LogEntry entry) => entry.Message.EndsWith("is wound up.", StringComparison.Ordinal);

    /// <summary>
    /// Passed as Setup, so it changes only the table's amounts; the guides keep their steps and
    /// order.
    /// </summary>
    static void EnlargeGifts()
    {
        foreach (var step in TableGuideList.inst.list.Where(step => step.Handle is HandleType.AddMoney or HandleType.AddDiamonds))
            (step.handle_value1, step.handle_value2) = ($"{Gift}", "K");
    }

    /// <summary>
    /// The discard lets a switch expression stand as a statement; None falls to the last arm and
    /// does nothing.
    /// </summary>
    static void Interrupt(Driver game, Interruption interruption) => _ = interruption switch
    {
        Interruption.Quit => game.QuitAndRelaunch(),
        Interruption.Kill => game.KillAndRelaunch(),
        Interruption.KillAfterSave => game.LoseFocus().KillAndRelaunch(),
        _ => game,
    };

    /// <summary>One move towards the next level, with the search for the map and the fight cut short.</summary>
    static void PlayOn(Driver game)
    {
        // The order of the branches matters: dialogs close first, and a guide about to start is
        // awaited before the challenge button is tried, or the fight would begin ahead of it.
        var main = game.Main;
        if (game.OpenViews.Any())
        {
            game.Back();
        }
        else if (main.isGo2Boss)
        {
            game.Fight.bossHpPercentage = 0;
        }
        else if (main.maskTween.Active || AwaitsGuide())
        {
            // The fade ends, or the guide starts, by itself.
        }
        else if (LeadManager.Instance.IsMaxMap())
        {
            game.Tap(main.challengeBtn);
        }
        else
        {
            // One short of a full map, so a single robbery can complete it: with a maximum of 5
            // the count becomes 4.
            Data.MapCount = LeadManager.Instance.MapMaxCount() - 1;
            game.Rob(PeopleType.ChartPeople);
            game.WaitUntil(() => game.IsGuided || LeadManager.Instance.IsMaxMap());
        }
        // Even a turn that only waits must let a frame pass, or what it waits for would never
        // come.
        game.Frames(1);
    }

    /// <summary>A guide whose start a kill has undone comes after a quiet second.</summary>
    static bool AwaitsGuide() => Tutorial.guides.Any(guide =>
        !Tutorial.IsTrigged(guide.Key) && guide.Value.steps[0] is var first && first.trigger_value2 == $"{Data.LevelCount}"
        && (first.Trigger == TriggerType.NewLevel || (first.Trigger == TriggerType.GetFragment && LeadManager.Instance.IsMaxMap())));
}
