/*
 * Runs the same two checks on each place that offers a video. OfferOf describes a placement by the
 * save it needs, the steps that reach its button and a reading that its reward changes. One theory
 * breaks a video off and watches the next to its end; the other quits just before the reward is
 * paid and compares the result with a run that waited. Launch must come before Reach, and Reach
 * before the first reading.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven.Tests;

// Every place that offers a video, from its button to its reward. What each reward is worth is tested with its feature.
public class VideoPlacementTests
{
    /// <summary>The videos that count towards the achievement when they pay.</summary>
    static readonly AdsType[] Counted =
    [
        AdsType.BuffIncome, AdsType.BuffSpeed, AdsType.BuyTeam, AdsType.BuyBox, AdsType.BuyDiamonds,
        AdsType.OutTimeDoubleReward, AdsType.LevelUpStar, AdsType.GameWinDoubleReward,
    ];

    /// <summary>
    /// Built from the enum, so a new placement joins both theories by itself and fails in OfferOf
    /// until it has an arm there.
    /// </summary>
    public static TheoryData<AdsType> Placements => [.. Enum.GetValues<AdsType>().Except([AdsType.Null])];

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_video_broken_off_can_be_asked_for_again_and_then_pays_once(AdsType placement)
    {
        var offer = OfferOf(placement);
        using var game = Launch(offer);
        var button = offer.Reach(game);
        // Read only after Reach, because getting to the offer may itself change the value, as a
        // fight or a first spin does.
        var before = offer.Holding();

        game.Ads.Answer = Answer.Cancel;
        game.WatchVideo(button).Wait(0.6f);
        // Table rows follow the enum shifted by one, hence the minus 1. The broken-off video comes
        // from the first network and the one after it from the second, so the two checks use
        // different tables.
        Assert.Equal(TableFacebookAdsList.inst.list[(int)placement - 1].AdsId, game.Ads.LastShown);
        Assert.Equal((before, 0), (offer.Holding(), Data.AdsCount));

        game.Ads.Answer = Answer.Twice;
        game.WatchVideo(button);
        Assert.Equal(TableAdmobAdsList.inst.list[(int)placement - 1].AdsId, game.Ads.LastShown);
        // Rewards arrive at different speeds, so this looks once a second, up to 15 times, and
        // stops as soon as the reading changes. Some are announced by a popup, which is confirmed
        // on the way. Equals is used because the readings are boxed and == would compare
        // references.
        for (int second = 0; second < 15 && offer.Holding().Equals(before); second++)
        {
            if (game.Wait(1).OpenViews.OfType<GetView>().FirstOrDefault() is { } popup)
                game.Wait(0.4f).Tap(popup.okBtn);
        }
        Assert.NotEqual(before, offer.Holding());
        // The video was answered twice, so 1 also shows that the repeated answer did not count.
        Assert.Equal(Counted.Contains(placement) ? 1 : 0, Data.AdsCount);
        Assert.Equal($"{Data.AdsCount}/F", game.Panel.videoText.Text);
        Assert.Equal(offer.Reported is null ? [] : ["1"], game.Analytics.Values(offer.Reported ?? ""));

        // Closes dialogs at each try until no fight is running and nothing is owed, so a reward
        // stuck behind a closed dialog would show up here.
        game.WaitUntil(() => CloseEverything(game) && !Owed.Any);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_quit_in_the_half_second_pays_what_waiting_would_have(AdsType placement)
    {
        // The two waits, 0.3 and 0.7 seconds, lie on either side of the half second before a
        // reward is paid. Both runs must end with the same holdings.
        string held = HeldAfter(Answer.Succeed, seconds: 0.3f);

        Assert.Equal(HeldAfter(Answer.Succeed, seconds: 0.7f), held);

        // More time in a fight is the one reward that no save holds.
        Assert.Equal(placement == AdsType.GameFail, held == HeldAfter(Answer.Cancel, seconds: 0.3f));

        // Plays a whole game of its own and reads the data after its quit. The comparisons need
        // equal steps to give equal results. A reward that touches none of the values listed here
        // would look like a cancelled video and fail the last check, so a new kind of reward may
        // need a value added.
        string HeldAfter(Answer answer, float seconds)
        {
            var offer = OfferOf(placement);
            using var game = Launch(offer);
            var button = offer.Reach(game);
            game.Ads.Answer = answer;
            game.Tap(button).Wait(seconds).Quit();
            return $"{Holdings.Now} {Data.AdsCount} {Data.LevelCount} {Data.SkillPoint} {Data.TaskId} {TeamManager.Instance.StarCount(1)}";
        }
    }

    /// <summary>
    /// The actions run from left to right, so an offer's own save comes last and can override the
    /// shared ones. Adding a null save changes nothing.
    /// </summary>
    static Driver Launch(Offer offer) => Driver.Launch(Saves.PanelUnlocked + Saves.AtBoss(1, 27) + offer.Save).EmptyStreet();

    /// <summary>Closes the dialogs as a switch of scene would, and lets a fight run out.</summary>
    static bool CloseEverything(Driver game)
    {
        // Repeated at every poll because a fight that runs out can open another dialog.
        UICanvas.Instance.HideAllSubView(game.Main);
        return !game.Main.isGo2Boss;
    }

    /// <summary>
    /// Each arm gives the save, the way to the button and the reading, plus the event name where
    /// one is reported. The reading must stay put while the test waits and differ once the reward
    /// is in.
    /// </summary>
    static Offer OfferOf(AdsType placement) => placement switch
    {
        AdsType.BuffIncome => new(null, game => Opened(game, game.Panel.buffBtn).buffView!.incomeAdsBtn, () => Data.IncomeBuff),
        AdsType.BuffSpeed => new(null, game => Opened(game, game.Panel.buffBtn).buffView!.speedAdsBtn, () => Data.SpeedBuff),
        AdsType.BuyTeam => new(Saves.Recruits((3, 2)), game => Opened(game, game.Main.gangBtn).employView!.freeBtn,
            () => LeadManager.Instance.TeamUICount(), "DayTeamAdsBuyCount"),
        AdsType.BuyBox => new(Saves.Chests((1, 2)), game => Opened(game, game.Main.boxBtn).boxEmployView!.freeBtn,
            () => LeadManager.Instance.BoxCount(), "DayBoxAdsBuyCount"),
        AdsType.BuyDiamonds => new(null, game => Opened(game, game.Main.shopBtn2).shopView!.freeBtn, () => Data.ShopFree),
        AdsType.OutTimeDoubleReward => new(null, game => game.QuitAndRelaunch(TimeSpan.FromHours(1)).EmptyStreet().Wait(0.3f).Main.incomeView!.doubleBtn, () => Data.Coin),
        AdsType.LevelUpStar => new(ReadyForAStar, StarUpOffer, () => TeamManager.Instance.tableTeams[0].star),
        AdsType.TimeItem => new(null, game => game.Wait(0.6f).Main.timeIncome.timeBtn, () => Data.TimeRewaderCount, "DayTimeCount"),
        AdsType.GameWinDoubleReward => new(null, game => AfterFight(game, hits: 0.5f).gameWinView!.adsBtn, () => Data.LevelCount),
        AdsType.GameFail => new(null, game => AfterFight(game, hits: 50).gameFailView!.againBtn, () => MainView.Instance.bossView.againCount),
        AdsType.TimingRewards => new(null, BalloonOffer, () => Data.Diamonds),
        AdsType.Task => new(() => Data.ClickCount = 1_000_000, FinishedAchievement, () => Data.Diamonds),
        AdsType.TurnTable => new(Saves.Policemen(16), SecondSpin, () => MainView.Instance.getAnswerView!.turnTableItems.Count(item => item.chooseImage.Active)),
        AdsType.BigMap => new(Saves.TownReward(1, "1_K_5"), TownChest, () => Data.GetBigMapReward),
        AdsType.NewTaskRefresh => new(Saves.TimedTasks, game => Opened(game, game.Main.taskBtn).taskView!.refreshBtn, () => Data.TaskId),
        AdsType.NewTaskDouble => new(Saves.OfferedTask(TaskType.OpenBox, "35_10000_3/7_10000_20") + (() => Data.TaskState = (int)TaskState.Complete),
            game => Opened(game, game.Main.taskBtn).taskView!.doubleBtn, () => Data.SkillPoint),
        _ => throw new ArgumentOutOfRangeException(nameof(placement)),
    };

    static Action ReadyForAStar => (() => Data.Diamonds = 1000) + Saves.Gang(() => [Saves.Member(1, deployed: true), Saves.Member(2)]);

    /// <summary>
    /// The 0.3 seconds let the dialog open. Callers go straight on to the view they expect, so a
    /// button that opened nothing ends in a null reference there.
    /// </summary>
    static MainView Opened(Driver game, Node button) => game.Tap(button).Wait(0.3f).Main;

    /// <summary>
    /// The fight lasts one second: a boss worth half a hit is beaten in it and one worth 50 is not,
    /// which is how the callers choose between the win and the fail dialog.
    /// </summary>
    static MainView AfterFight(Driver game, float hits) => game.SetBossHealth(hits, seconds: 1).EnterFight().WaitUntil(() => game.OpenViews.Any()).Wait(0.3f).Main;

    static Node StarUpOffer(Driver game)
    {
        // Every row gets the same cost and odds, so the offer appears whichever row the game looks
        // up and does not depend on the table's own numbers.
        foreach (var row in TableTeamAttributesList.inst.list)
            (row.expendTeam, row.expendTeamCount, row.starUpPro, row.discount_pro) = (1, 1, 100, "0.5_1");
        game.OpenRoster().Tap(game.RosterRow(0).pardlowBtn).Wait(0.3f);
        return Opened(game, UICanvas.Instance.starView!.upgradeBtn).surpriseView!.adsBtn;
    }

    static Node BalloonOffer(Driver game)
    {
        // Calls for the balloon directly instead of waiting until the game sends one, then gives
        // it four seconds before the tap.
        game.Main.TimedRewards(MainView.Balloon);
        return Opened(game.Wait(4), game.Main.reqiqiu).timeRewardVIew!.freeBtn;
    }

    static Node FinishedAchievement(Driver game)
    {
        game.Tap(game.Main.sceneManager.clickBtn).Tap(game.Panel.eauipmentBtn).Frames(2);
        // Takes the first row whose claim button can be tapped, so the test does not depend on
        // where the finished achievement stands in the list. First throws if there is none.
        return game.Panel.Node.GetAllBelow<EauipmentItem>().First(row => game.CanTap(row.claimBtn.Node)).claimBtn;
    }

    static Node SecondSpin(Driver game)
    {
        game.Main.ShowGetAnswerView(AnswerView.UsePolice());
        var wheel = game.Wait(0.3f).Main.getAnswerView!;
        // The advert pays for another spin, so the first has to come to rest. Its prize is then
        // already part of the reading taken before the video.
        game.Tap(wheel.startButton).WaitUntil(() => wheel.luckyTurntable.CurState == LuckyTurntable.State.None);
        return wheel.adsButton;
    }

    static Node TownChest(Driver game)
    {
        var map = game.OpenMap();
        // Opens the chest of the first town in the list, the one for which the placement's save
        // holds a reward.
        return Opened(game.Wheel(Vector2.Zero, -30), map.levelMapList[0].BoxImage).mapRewardView!.AdsButton;
    }

    /// <param name="Reach">Plays up to the offer and returns its button.</param>
    /// <param name="Holding">Something that only the reward changes.</param>
    /// <param name="Reported">The attribution event that counts the video.</param>
    sealed record Offer(Action? Save, Func<Driver, Node> Reach, Func<object> Holding, string? Reported = null);
}
