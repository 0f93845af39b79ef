/*
 * Shoots the shop, the VIP view and the desktop services for videos, sales and sharing. Each
 * script sets how the shell, store or platform behaves before the step that depends on it, because
 * a later change would miss the shot.
 */
namespace Grellhaven.Tools.Gallery;

static class ServiceScreens
{
    [Screen("shop")]
    static void Shop(Studio studio)
    {
        var game = studio.Launch(Players.Middle);
        game.Main.ShopOnClick(null);
        studio.Shoot();
        // SetText is called after the stamp is written, so the open dialog shows the new state.
        Data.ShopFree = TimeUtils.Stamp();
        game.Main.shopView!.SetText();
        game.Tap(game.Main.shopView.pages.RightBtn.Node);
        studio.Shoot("coins", after: 1.2f);
        // A stalled answer keeps the purchase pending while the shot is taken.
        game.Store.Answer = Answer.Stall;
        game.Main.shopView.BuyDiamonds(0);
        studio.Shoot("waiting");
    }

    [Screen("vip")]
    static void Vip(Studio studio)
    {
        var game = studio.Launch(Players.Middle);
        game.Main.ShowVipView();
        studio.Shoot();
        game.Shell.HasBrowser = false;
        game.Tap(game.Main.vipView!.urlBtn1);
        studio.Shoot("no-browser", after: 0.3f);
        game.Back();
        game.Tap(game.Main.vipView!.vipBtn.Node);
        studio.Shoot("welcome", after: 2.2f);
        game.Back().Main.ShowVipView();
        studio.Shoot("subscribed");
        // Launch adds Saves.Returning only when it is given a bare save; with LaunchOptions the
        // script has to add it.
        studio.Launch(new LaunchOptions { Save = Saves.Returning + Players.Early, Platform = Platform.Apple }).Main.ShowVipView();
        studio.Shoot("restore");
    }

    [Screen("service")]
    static void DesktopServices(Studio studio)
    {
        var game = studio.Launch(new LaunchOptions { Save = Saves.Returning + Players.Middle, DesktopServices = true });
        Ads_Manager.instance.ShowRewardBasedVideo(Ads_Manager.AdsType.BuyDiamonds);
        studio.Shoot("video", after: 1.5f);
        game.Back();
        Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, false);
        studio.Shoot("interstitial");
        game.Back().WaitForAdvert();
        IAPManager.Instance.OnBuyDiamonds(2);
        studio.Shoot("store");
        game.Back();
        FacebookShare_Main.instance.ShareFaceBook();
        studio.Shoot("share");
    }
}
