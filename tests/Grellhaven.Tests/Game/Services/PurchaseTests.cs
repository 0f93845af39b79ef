/*
 * Buys diamond packs and the subscription through a store whose answer the test chooses, then
 * checks the balance, the reports and the purchases left open. Buying sets the answer first and
 * then taps a pack in the shop. Diamonds reach Data.Diamonds only after a burst has flown, so
 * tests wait about three seconds before reading the balance, or end the game sooner to see that
 * what is owed survives.
 */
namespace Grellhaven.Tests;

public class PurchaseTests
{
    /// <summary>
    /// The pack is an index into the shop's buttons. The tests below rely on these sizes: 0 gives
    /// 100 diamonds, 1 gives 600, 2 gives 1,400 and 5 gives 20,000.
    /// </summary>
    static Driver Buying(int pack, Answer answer = Answer.Succeed, bool desktop = false)
    {
        var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning + Saves.Shopper(), DesktopServices = desktop });
        game.Store.Answer = answer;
        game.EmptyStreet().Main.ShopOnClick(null);
        return game.Wait(0.3f).Tap(game.Main.shopView!.diamondsBtns[pack]);
    }

    [Theory]
    [InlineData(Answer.Succeed, 600, "chargeRequest", "1,600 diamonds,499,600")]
    [InlineData(Answer.Twice, 600, "chargeSuccess", "1")]
    [InlineData(Answer.Cancel, 0, "chargeFail", "1,UserCancelled")]
    [InlineData(Answer.Fail, 0, "chargeFail", "1,PaymentDeclined")]
    public void A_pack_is_granted_and_reported_once_without_the_vip_bonus(Answer answer, int diamonds, string report, string values)
    {
        using var game = Buying(1, answer);
        // VIP is switched on while the diamonds are still on their way, so a bonus would push the
        // balance above 600. A doubled answer counted twice would make it 1,200.
        Data.VIP = 1;

        Assert.False(game.Wait(0.2f).Main.purchasingView!.IsOpen);
        game.Wait(3);

        Assert.Equal((diamonds, 0), (Data.Diamonds, game.Store.OpenPurchases));
        Assert.Equal([values], game.Analytics.Values(report));
    }

    [Fact]
    public void The_overlay_gives_way_after_four_seconds_and_a_late_purchase_needs_no_dialog()
    {
        using var game = Buying(0, Answer.Stall);

        // No time passes between the tap and this line, so the two checks fall at 3.8 and 4.1
        // seconds, on either side of the four-second limit.
        Assert.True(game.Wait(3.8f).Main.purchasingView!.IsOpen);
        Assert.False(game.Wait(0.3f).Main.purchasingView!.IsOpen);
        game.Back().Store.Unstall!();
        game.Wait(3);

        Assert.Null(game.Main.shopView.Alive());
        Assert.Equal(100, Data.Diamonds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_whose_burst_is_in_the_air_survives_the_end_of_the_game(bool killed)
    {
        using var game = Buying(5).Wait(0.5f);

        // The save that holds the diamonds still owed finishes the purchase at once.
        Assert.Equal((0, 0), (Data.Diamonds, game.Store.OpenPurchases));

        (killed ? game.Kill() : game.Quit()).Relaunch().EmptyStreet().Wait(3).KillAndRelaunch();

        // Leaves room for a few extra diamonds but not for a second grant, which would make
        // 40,000. The kill and relaunch just before show that the balance had reached the save.
        Assert.InRange(Data.Diamonds, 20000, 20050);
        Assert.Equal(0, game.Store.OpenPurchases);
    }

    [Fact]
    public void A_purchase_that_was_saved_but_not_finished_is_not_granted_again()
    {
        // Copies the store's file half a second into the purchase. It is put back only after the
        // quit, so that quitting cannot write over it, and the next launch meets the older file
        // beside a save that already knows the purchase.
        using var game = Buying(5).Wait(0.5f);
        string books = Path.Combine(game.DataFolder, LocalStore.FileName), whileOpen = File.ReadAllText(books);

        game.Quit();
        File.WriteAllText(books, whileOpen);
        game.Relaunch().EmptyStreet().Wait(3);

        Assert.InRange(Data.Diamonds, 20000, 20050);
        Assert.Equal(0, game.Store.OpenPurchases);
    }

    [Fact]
    public void A_store_that_did_not_start_sells_nothing()
    {
        using var game = Driver.Launch();
        // Set before the relaunch because the store is started with the game.
        game.Store.Offline = true;
        game.QuitAndRelaunch();

        IAPManager.Instance.OnBuyDiamonds(IAPManager.Subscription);
        // Just past the four seconds after which the purchasing overlay gives way, so no view may
        // be left open.
        game.Wait(4.1f);

        Assert.Equal(0, Data.VIP);
        Assert.Empty(game.OpenViews);
    }

    [Theory]
    [InlineData(Platform.Apple, 1)]
    [InlineData(Platform.Android, 0)]
    [InlineData(Platform.Desktop, 0)]
    public void Only_apple_devices_offer_to_restore_the_subscription(Platform platform, int vip)
    {
        using var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning, Platform = platform });
        // Nothing has been bought yet, so restoring must not hand out VIP on any platform.
        IAPManager.Instance.OnRestore();
        Assert.Equal(0, Data.VIP);
        IAPManager.Instance.OnBuyDiamonds(IAPManager.Subscription);
        game.Wait(0.5f);
        // Drops VIP from the game's data while the store keeps the purchase, which leaves
        // restoring as the way to get it back.
        Data.VIP = 0;

        game.QuitAndRelaunch().Main.ShowVipView();
        var button = game.Wait(UIView.UnaskedSeconds).Main.vipView!.restore;
        Assert.Equal(vip == 1, game.CanTap(button));
        // Where the button cannot be tapped, the method is called directly to show that it
        // restores nothing there either.
        if (vip == 1)
            game.Tap(button);
        else
            IAPManager.Instance.OnRestore();

        Assert.Equal(vip, Data.VIP);
    }

    [Fact]
    public void The_desktop_sheet_says_that_nothing_is_charged_and_waits_for_a_yes()
    {
        using var game = Buying(0, desktop: true).Wait(6);
        Assert.Contains(game.Labels(ServiceScreen.Open!.Node), label => label.Text.Contains("No money is charged"));

        game.Back().Wait(0.1f);
        Assert.IsType<ShopView>(Assert.Single(game.OpenViews));
        // The first sheet was left by Back, so only pack 2 may pay: 1,400 diamonds, not 1,500.
        game.Tap(game.Main.shopView!.diamondsBtns[2]).Wait(0.3f).Tap(((ConfirmSheet)ServiceScreen.Open!).confirmBtn).Wait(3);

        Assert.Equal(1400, Data.Diamonds);
    }
}
