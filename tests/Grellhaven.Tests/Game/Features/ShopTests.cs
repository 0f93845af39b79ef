/*
 * Checks the shop and the subscription: free diamonds, coin packs, page turning, becoming a
 * subscriber, and the links to the legal pages. InShop launches a player with the given diamonds
 * and opens the shop, while the tests of the subscription view open it themselves. Purchases are
 * judged by Data, and by what the player sees in the views.
 */
using Grellhaven.Desktop;

namespace Grellhaven.Tests;

public class ShopTests
{
    static Driver InShop(int diamonds = 0, Action? tables = null)
    {
        var game = Driver.Launch(Saves.Shopper(diamonds)).EmptyStreet();
        // The tables are swapped after the launch but before the shop opens, so that the view is
        // filled from the new rows.
        tables?.Invoke();
        game.Main.ShopOnClick(null);
        return game.Wait(0.3f);
    }

    [Theory]
    [InlineData(0, 21)]
    [InlineData(1, 31)]
    public void Free_diamonds_come_after_the_popup_and_then_cool_down(int vip, int diamonds)
    {
        // The row of 99 has no probability, so 21 is drawn, yet its 60 seconds set the cooldown.
        // For a subscriber 21 × 1.5 is 31.5, paid as 31.
        using var game = InShop(tables: () => TableFreeDiamondsList.inst.list = [new() { counts = 99, probability = 0, cd = 60 }, new() { counts = 21, probability = 1 }]);
        var shop = game.Main.shopView!;
        Data.VIP = vip;

        // The last tap falls into the cooldown: it must bring up a toast and no second video.
        game.WatchVideo(shop.freeBtn.Node).Wait(0.5f).Tap(UICanvas.Instance.getView!.okBtn).Wait(3).Tap(shop.freeBtn.Node);

        Assert.Equal((diamonds, 1), (Data.Diamonds, game.Ads.VideosShown));
        Assert.True(game.Main.tipsView!.IsOpen);
        // Matching only "00:5" accepts any rest from 50 to 59 seconds, so the exact length of the
        // waits does not matter.
        Assert.StartsWith("00:5", shop.timeDown.Text);
        Assert.False(Owed.Any);
        game.Clock.Advance(TimeSpan.FromSeconds(60));
        game.Wait(1.1f);
        Assert.True(shop.freeText.Active);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(36000)]
    public void A_coin_pack_pays_what_it_shows_with_or_without_a_unit_even_on_a_quit(int seconds)
    {
        using var game = InShop(diamonds: 15, () => TableCoinsShopList.inst.list = [new() { time = seconds, expendValue = 10 }]);
        var shop = game.Main.shopView!;
        // Noted before buying, since the payment is compared with what was on show at that moment.
        string shown = shop.coinList[0].Text;

        // Fifteen diamonds pay for one pack of 10, so the second tap only raises the toast. The
        // quit follows at once, and the coins must have been paid all the same.
        game.Tap(shop.pages.RightBtn.Node).Wait(0.6f).Tap(shop.coinBtns[0]).Tap(shop.coinBtns[0]);

        Assert.True(game.Main.tipsView!.IsOpen);
        game.Quit();
        Assert.Equal((5, shown), (Data.Diamonds, Unit2String.StringToUnit(Data.Coin, false)));
        Assert.NotEqual("0", shown);
    }

    [Fact]
    public void A_drag_turns_the_page_and_buys_nothing()
    {
        using var game = InShop(diamonds: 5000);
        var shop = game.Main.shopView!;

        // The first drag turns to the coin page; the second pushes on from that last page and must
        // stay there. Each starts on a buy button, which must not take it for a tap.
        game.Drag(shop.diamondsBtns[1], new(-60, 0)).Wait(0.6f).Drag(shop.coinBtns[1], new(-60, 0)).Wait(0.6f);
        Assert.True(game.CanTap(shop.coinBtns[0]) && !game.CanTap(shop.diamondsBtns[2]));
        game.Drag(shop.coinBtns[1], new(60, 0)).Wait(3);

        Assert.Equal((0f, 5000), (shop.pages.Position, Data.Diamonds));
    }

    [Fact]
    public void Subscribing_makes_a_vip_for_good_and_cannot_be_done_twice()
    {
        using var game = Driver.Launch();
        int events = 0;
        EventDispatcher.AddListener("VIP_EVENT", _ => events++);
        game.Main.ShowVipView();

        game.Wait(0.3f).Tap(game.Main.vipView!.vipBtn.Node).Wait(0.5f);

        Assert.IsType<VipTipsView>(Assert.Single(game.OpenViews));
        Assert.Empty(game.Wait(3).OpenViews);
        Assert.Contains("+30%", game.Panel.aggText.Text);
        Assert.Empty(game.Analytics.Values("chargeRequest"));
        // A kill gives the game no orderly end, so the subscription must have been saved when it
        // was bought. The listener's count stays at 1 after the relaunch.
        game.KillAndRelaunch().Main.ShowVipView();
        Assert.Equal((1, 1), (Data.VIP, events));
        Assert.False(game.Wait(0.3f).CanTap(game.Main.vipView!.vipBtn.Node));
    }

    [Fact]
    public void The_three_links_lead_to_packaged_pages_that_the_desktop_will_open()
    {
        using var game = Driver.Launch();
        game.Main.ShowVipView();
        var vip = game.Main.vipView!;

        game.Wait(0.3f).Tap(vip.urlBtn1).Tap(vip.urlBtn2).Tap(vip.urlBtn3);

        Assert.Equal(["terms_and_conditions.html", "privacy_policy.html", "autosub.html"], game.Shell.Opened.Select(page => page.Segments[^1]));
        // The pages must exist on disk, and the real desktop shell must agree to open them, since
        // the test's shell only records the addresses.
        Assert.All(game.Shell.Opened, page => Assert.True(File.Exists(page.LocalPath) && new DesktopShell(Repository.Assets, game.Fonts).MayOpen(page)));
    }

    [Fact]
    public void A_link_that_no_browser_opens_says_so_in_a_toast()
    {
        using var game = Driver.Launch();
        game.Main.ShowVipView();
        var vip = game.Main.vipView!;
        game.Shell.HasBrowser = false;

        foreach (var link in (Node[])[vip.urlBtn1, vip.urlBtn2, vip.urlBtn3])
        {
            game.Wait(0.3f).Tap(link).Wait(0.1f);

            var toast = Assert.IsType<TipsView>(game.OpenViews.Last());
            Assert.Equal(LanguageManager.inst.GetTxt("vip.no-browser"), toast.text.Text);
            // Closes the toast, so that the next link can be tapped and its own toast is the last
            // view again.
            game.Back();
        }

        game.Shell.HasBrowser = true;
        game.Tap(vip.urlBtn1).Wait(0.1f);
        Assert.Equal([vip], game.OpenViews);
    }
}
