/*
 * Plays a launched game whose two ad networks are told how to answer, and checks what rewarded
 * videos and interstitials do to it. InShop opens the shop, most tests then tap its free-diamonds
 * button, and Data.AdsCount tells whether the video paid. The answer has to be set before the tap
 * that shows the advert. Settings that concern the requests made at start-up, such as Offline and
 * HoldsLoads, have to be set before a relaunch.
 */
using static Grellhaven.Ads_Manager;

namespace Grellhaven.Tests;

// The shop's free diamonds stand for every video: each payment counts one video watched and starts the cool-down.
public class AdvertisingTests
{
    static Driver InShop(bool desktop = false) => Open(Driver.Launch(new LaunchOptions { Save = Saves.Returning + Saves.Shopper(), DesktopServices = desktop }));

    /// <summary>
    /// Kept apart from InShop because a relaunched game has to be walked back into the shop as
    /// well.
    /// </summary>
    static Driver Open(Driver game)
    {
        game.EmptyStreet().Main.ShopOnClick(null);
        return game.Wait(0.3f);
    }

    /// <summary>
    /// Looks the button up at each call, since a relaunch leaves the test with another shop view
    /// than the one it began with.
    /// </summary>
    static Node Free(Driver game) => game.Main.shopView!.freeBtn;

    [Theory]
    [InlineData(Answer.Succeed, 1)]
    [InlineData(Answer.Twice, 1)]
    [InlineData(Answer.Cancel, 0)]
    [InlineData(Answer.Fail, 0)]
    [InlineData(Answer.Stall, 0)]
    public void A_video_pays_once_or_not_at_all_at_either_network_and_gives_the_game_back(Answer answer, int paid)
    {
        // Each network gets a game of its own, so the count starts from zero both times.
        foreach (string network in new[] { "audience", "admob" })
        {
            using var game = InShop();
            if (network == "admob")
            {
                // A video broken off leaves the first network without one for the next tap.
                game.Ads.Answer = Answer.Cancel;
                game.WatchVideo(Free(game));
            }
            game.Ads.Answer = answer;

            game.WatchVideo(Free(game)).Wait(1);

            Assert.Equal(($"{network}/video/free-diamonds", paid), (game.Ads.LastShown, Data.AdsCount));
            Assert.False(game.World.Input.IsShielded);
            // A paid video has started the cool-down, so only the answers that paid nothing go on
            // to show that the next tap still works.
            if (paid > 0)
                continue;
            game.Ads.Answer = Answer.Succeed;
            game.WatchVideo(Free(game));
            Assert.Equal(1, Data.AdsCount);
        }
    }

    [Fact]
    public void A_network_that_throws_is_passed_over()
    {
        using var game = InShop();
        game.Ads.First.Broken = true;

        game.WatchVideo(Free(game));

        Assert.Equal(("admob/video/free-diamonds", 1), (game.Ads.LastShown, Data.AdsCount));
    }

    [Fact]
    public void Without_a_network_a_toast_shows_and_fresh_videos_are_requested()
    {
        using var game = InShop();
        // Going offline before the relaunch leaves the new game without a loaded video. The
        // network is back before the tap, so the request which that tap sets off can succeed
        // within the two seconds waited below.
        game.Ads.Offline = true;
        Open(game.QuitAndRelaunch());
        game.Ads.Offline = false;

        game.Tap(Free(game));

        Assert.True(game.Main.tipsView!.IsOpen);
        Assert.Equal(0, game.Ads.VideosShown);
        game.Wait(2).WatchVideo(Free(game));
        Assert.Equal(1, Data.AdsCount);
    }

    [Fact]
    public void Taps_and_keys_do_nothing_until_the_reward_has_come()
    {
        using var game = InShop();
        var shop = game.Main.shopView!;

        // The second tap, the close button and Back all come 0.2 seconds after the first tap,
        // before the reward. One video shown at the end proves that the second tap was dropped and
        // not merely put off.
        game.Tap(Free(game)).Wait(0.2f).TapAt(Driver.PlaceOf(Free(game))).TapAt(Driver.PlaceOf(shop.closeBtn)).Back();

        Assert.True(shop.IsOpen);
        Assert.Equal(0, Data.AdsCount);
        game.WaitForAdvert().Wait(1);
        Assert.Equal((1, 1), (game.Ads.VideosShown, Data.AdsCount));
    }

    [Fact]
    public void A_dialog_that_the_game_destroyed_meanwhile_still_pays()
    {
        using var game = InShop();
        game.Tap(Free(game)).Wait(0.2f);

        // Takes away the dialog and the running sequences while the reward is pending, so a reward
        // that hung on either would be lost.
        UICanvas.Instance.Escape();
        UICanvas.Instance._StopAllSequences();
        game.WaitForAdvert().Back().Wait(3);

        Assert.InRange(Data.Diamonds, 1, int.MaxValue);
        Assert.False(Owed.Any);
    }

    [Fact]
    public void A_quit_in_the_half_second_pays()
    {
        using var game = InShop();

        // Quits 0.2 seconds after the tap, so the diamonds can only come from what the quit saved
        // or the relaunch made good.
        game.Tap(Free(game)).Wait(0.2f).QuitAndRelaunch();

        Assert.InRange(Data.Diamonds, 1, int.MaxValue);
        Assert.NotEqual("", Data.ShopFree);
    }

    [Fact]
    public void A_report_after_a_stall_still_pays()
    {
        using var game = InShop();
        game.Ads.Answer = Answer.Stall;

        // WatchVideo returns with the advert still unanswered; only then is the held report let
        // through. Unstall is null unless a stall is being held, hence the order.
        game.WatchVideo(Free(game)).Ads.Unstall!();
        game.WaitForAdvert();

        Assert.Equal(1, Data.AdsCount);
    }

    [Fact]
    public void A_load_that_a_fresh_request_overtook_does_not_make_the_placement_ready()
    {
        using var game = Driver.Launch();
        game.Ads.First.HoldsLoads = true;
        game.QuitAndRelaunch();
        var audience = Facebook_Main.Instance;
        string unit = TableFacebookAdsList.inst.list[(int)AdsType.BuyDiamonds - 1].AdsId;

        // The counts below fit a query that asks for a new load whenever nothing is ready. Load 1
        // comes from the relaunch and load 2 from this query, so finishing load 1 changes nothing.
        // The next query asks for load 3, and two more finishes are needed before the placement is
        // ready.
        Assert.False(audience.IsLoadOverRewardedVideo(AdsType.BuyDiamonds));
        game.Ads.First.FinishLoad(unit);
        Assert.False(audience.IsLoadOverRewardedVideo(AdsType.BuyDiamonds));

        game.Ads.First.FinishLoad(unit);
        game.Ads.First.FinishLoad(unit);
        Assert.True(audience.IsLoadOverRewardedVideo(AdsType.BuyDiamonds));

        // Nor does the load of a video that is then replaced by a request of the front door.
        instance.RequestRewardBasedVideo(AdsType.BuyDiamonds);
        Assert.False(audience.IsLoadOverRewardedVideo(AdsType.BuyDiamonds));
    }

    /// <summary>
    /// The first row passes with both limits met exactly: 60 seconds against a cool-down of 60, and
    /// level 5 against 5. Each later row spoils one value and must show nothing. Chances of 100 and
    /// 0 keep luck out of it.
    /// </summary>
    [Theory]
    [InlineData(100, 60, 5, 0, 1)]
    [InlineData(0, 60, 5, 0, 0)]
    [InlineData(100, 59, 5, 0, 0)]
    [InlineData(100, 60, 4, 0, 0)]
    [InlineData(100, 60, 5, 1, 0)]
    public void A_dialogs_interstitial_must_pass_every_gate(int chance, int secondsSinceLast, int leaderLevel, int vip, int shown)
    {
        using var game = InShop();
        TableADSList.inst.list = [new() { InterstitialAds1_pro = chance, InterstitialAds_cd = 60, InterstitialAds_unlock = 5 }];
        (Data.InterstitialAdsCD, Data.LeadLv, Data.VIP) = ($"{TimeUtils.GetCurrentSecond() - secondsSinceLast}", leaderLevel, vip);

        // Asked twice in a row, so the passing row also proves that a second interstitial does not
        // follow at once: 1 is expected, not 2.
        instance.ShowInterstitial(InterstitialType.UIView, isUiView: true);
        instance.ShowInterstitial(InterstitialType.UIView, isUiView: true);

        Assert.Equal(shown, game.Ads.InterstitialsShown);
    }

    [Theory]
    [InlineData(Answer.Succeed, false)]
    [InlineData(Answer.Twice, false)]
    [InlineData(Answer.Fail, false)]
    [InlineData(Answer.Stall, false)]
    [InlineData(Answer.Succeed, true)]
    [InlineData(Answer.Succeed, false, true)]
    public void A_reward_that_waits_for_an_interstitial_is_called_once_whatever_becomes_of_it(Answer answer, bool offline, bool throws = false)
    {
        // VIP 1 keeps a dialog's interstitial away in the theory above; with isUiView false the
        // waiting callback must come all the same.
        using var game = Driver.Launch(() => Data.VIP = 1);
        (game.Ads.Answer, game.Ads.Offline, game.Ads.First.Broken) = (answer, offline, throws);
        game.QuitAndRelaunch();

        instance.ShowInterstitial(InterstitialType.UIView, isUiView: false);

        Assert.True(game.World.Input.IsShielded);
        game.WaitForAdvert().Wait(1);
        // The callback is counted by its log entry, so this test depends on the wording of that
        // message. Single fails on none as well as on two.
        Assert.Single(game.Log, entry => entry.Message.StartsWith("WaitToInterstitialCallBack"));
        Assert.False(game.World.Input.IsShielded || Owed.Any);
    }

    [Fact]
    public void The_picture_show_holds_the_game_and_pays_only_when_watched_to_its_end()
    {
        using var game = InShop(desktop: true);

        // Leaves the show twice before its end, by the close button after four seconds and by Back
        // after one. Neither may pay.
        game.Tap(Free(game)).Wait(4).Tap(ServiceScreen.Open!.closeBtn).Wait(1);
        game.Tap(Free(game)).Wait(1).Back().Wait(1);
        Assert.Equal(0, Data.AdsCount);

        // World.Now is read right after the tap and must not have moved 0.1 seconds before the
        // end, which shows that game time stands still during the show.
        double before = game.Tap(Free(game)).World.Now;
        game.Wait(PictureShow.VideoSeconds - 0.1f);
        Assert.Equal(before, game.World.Now);
        game.WaitForAdvert();
        Assert.Equal((1, 1f), (Data.AdsCount, game.World.TimeScale));
    }
}
