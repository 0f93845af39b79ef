/*
 * Tests the two flyers of the main screen, tuying and reqiqiu, by driving a launched game through
 * taps and waits. Most tests go through Launch, which rewrites the level's reward cells, sends one
 * flyer through TimedRewards and waits until it can be tapped. They then compare the money in Data
 * with the expected sum and check that Owed holds nothing, so a reward is neither lost nor still
 * due.
 */
namespace Grellhaven.Tests;

public class FlyByTests
{
    static TableLevel Level => LevelManager.Instance.tableLevel;

    [Fact]
    public void Flyers_come_at_once_when_unlocked_and_then_at_the_levels_interval()
    {
        using var game = Driver.Launch().EmptyStreet();
        Level.TimeReward_cd = "20_21";
        bool Flying() => game.Main.tuying.Active || game.Main.reqiqiu.Active;
        game.Wait(2);
        Assert.False(Flying());

        Data.TimeReward = TimeUtils.Stamp();
        // The flyer is up within 1.1 s and still there 14.5 s later. It is gone at 18.5 s, and 3
        // more seconds reach 21.5, just past the upper bound of "20_21".
        game.WaitUntil(Flying, seconds: 1.1f).Wait(14.5f);
        Assert.True(Flying());
        game.Wait(4);
        Assert.False(Flying());
        game.WaitUntil(Flying, seconds: 3);
    }

    [Theory]
    [InlineData(0, Answer.Succeed, false)]
    [InlineData(0, Answer.Succeed, true)]
    [InlineData(100, Answer.Succeed, false)]
    [InlineData(100, Answer.Twice, false)]
    [InlineData(100, Answer.Fail, false)]
    [InlineData(100, Answer.Stall, false)]
    [InlineData(100, Answer.Stall, true)]
    public void A_vulture_pays_once_whatever_its_interstitial_does(int chance, Answer answer, bool quit)
    {
        using var game = Launch(MainView.Vulture);
        (TableADSList.inst.list[0].InterstitialAds2_pro, game.Ads.Answer) = (chance, answer);

        // The second tap goes by position, so it lands whether or not the flyer still takes taps;
        // it must not pay again.
        game.Tap(game.Main.tuying).TapAt(Driver.PlaceOf(game.Main.tuying));
        if (quit)
        {
            game.Quit();
        }
        else
        {
            // Unstall has something to call only when an answer was held back, hence the null
            // check. The late answer and the view's callback may both try to pay, yet the sum
            // below stays one minute's income.
            game.Wait(6).Ads.Unstall?.Invoke();
            game.Main.UIViewCallBack();
            game.Wait(3);
        }

        var minute = LeadManager.Instance.OutTimeIncome(60)[0];
        Assert.Equal(Unit2String.UnitToString(minute.count, minute.unit), Data.Coin);
        Assert.False(Owed.Any);
    }

    [Theory]
    [InlineData("7_10000_12", true, 12)]
    [InlineData("7_10000_12", false, 0)]
    [InlineData("7_0_12", true, 0)]
    [InlineData("33_10000_12", true, 0)]
    public void A_balloon_pays_its_diamonds_only_for_a_video_and_a_winning_draw(string cell, bool watch, int diamonds)
    {
        using var game = Launch(MainView.Balloon);
        // The cell is replaced after the balloon has started, so the draw has to use the value
        // found at the tap. The view promises 12 in each case, even where 0 in the middle or a
        // first number other than 7 pays no diamonds.
        Level.TimeReward2 = cell;

        var view = game.Tap(game.Main.reqiqiu).Main.timeRewardVIew!;
        Assert.Equal("12", view.diamondCount.Text);
        (watch ? game.WatchVideo(view.freeBtn) : game.Tap(view.closeBtn)).Wait(2.2f);

        Assert.Equal(diamonds, Data.Diamonds);
        Assert.False(view.IsOpen || game.Main.reqiqiu.Active || Owed.Any);
    }

    [Fact]
    public void No_flyer_or_burst_ever_takes_a_buttons_tap()
    {
        using var game = Driver.Launch(Saves.Outfit + Saves.TimedIncomeOpen + Saves.MapComplete + (() => (Data.PoliceCount, Data.NewTaskLock, Data.VIP) = (1, 1, 1)));
        var main = game.EmptyStreet().Wait(1.5f).Main;
        Node[] buttons = [main.shopBtn1, main.shopBtn2, main.setBtn, main.signBtn, main.vipBtn, main.taskBtn, main.boxBtn, main.policeBtn, main.gangBtn,
            main.challengeBtn, main.levelBoard, main.timeIncome.timeBtn];

        main.TimedRewards(MainView.Balloon);
        // Each second starts a fresh coin burst while the balloon crosses, then checks that a
        // touch at each button's place still reaches that button.
        for (int second = 0; second < 15; second++, game.Wait(1))
        {
            GetAnimationManager.Instance.GetCoinAnimation(main.Node, null);
            Assert.All(buttons, button => Assert.Equal(Driver.PlaceOf(button), game.Reach(button)));
        }
    }

    static Driver Launch(int flyer)
    {
        // The interval of 100 to 101 seconds is set before the flyer starts, which keeps a second
        // flyer out of the short tests.
        var game = Driver.Launch().EmptyStreet();
        (Level.TimeReward1, Level.TimeReward_cd) = ("33_10000_60", "100_101");
        game.Main.TimedRewards(flyer);
        return game.Wait(4);
    }
}
