/*
 * Checks the settings dialog: switches for selling automatically, sound and music, and the
 * interstitials that its opening asks for. Open taps the settings button and waits until the view
 * can be used; tests then relaunch to see what was kept.
 */
namespace Grellhaven.Tests;

public class SettingsDialogTests
{
    static SaleView Open(Driver game) => game.Tap(game.Main.setBtn).Wait(0.3f).Main.saleView!;

    [Fact]
    public void An_auto_sell_switch_works_at_once_and_is_kept()
    {
        using var game = Driver.Launch(() => Data.Sale = "1_1_0_0_0,0_0_0_0_0");
        var view = Open(game);

        // Data.Sale holds five switches for recruits, a comma, and five for chests. The taps flip
        // the first and fifth of one group and the third of the other.
        game.Tap(view.teamBtns[0]).Tap(view.teamBtns[4]).Tap(view.boxBtns[2]);

        Assert.Equal("0_1_0_0_1,0_0_1_0_0", Data.Sale);
        // A positive result is the price of a recruit sold on arrival, so none joins the waiting
        // list.
        Assert.True(TeamManager.Instance.AddUITeam(17, quality: 5, teamType: 1) > 0);
        Assert.Empty(TeamManager.Instance.uITeams);
        Assert.True(BoxManager.Instance.IsSell(3));

        view = Open(game.Back().QuitAndRelaunch());
        Assert.Equal("0100100100", string.Concat(view.teams.Concat(view.boxs).Select(tick => tick.Active ? 1 : 0)));
    }

    [Fact]
    public void Sound_and_music_switch_apart_and_the_hoof_beats_come_back()
    {
        using var game = Driver.Launch().EmptyStreet();
        var panel = Open(game).setView;
        var sound = GameSoundManager.Instance;

        game.Tap(panel.soundBtn.Node);
        Assert.Equal((false, true), (sound.ses.Any(source => source.IsPlaying), sound.bgm!.IsPlaying));

        game.Tap(panel.soundBtn.Node).Tap(panel.musicBtn.Node).Wait(3);
        Assert.Equal((true, false), (sound.ses.Any(source => source.IsPlaying), sound.bgm.IsPlaying));

        panel = Open(game.QuitAndRelaunch()).setView;
        Assert.Equal(("ON", "OFF"), (panel.soundBtn.Caption.Text, panel.musicBtn.Caption.Text));
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 0)]
    public void The_settings_and_their_sound_panel_each_ask_for_an_interstitial_at_every_opening_but_never_of_a_vip(int vip, int shown)
    {
        using var game = Driver.Launch(() => Data.VIP = vip);
        // No cooldown, no unlocking level and a chance of 100 let each request show an
        // advertisement. Two openings with two requests each make four.
        TableADSList.inst.list = [new() { InterstitialAds1_pro = 100, InterstitialAds_cd = 0, InterstitialAds_unlock = 0 }];

        game.Tap(Open(game).closeBtn);
        Open(game);

        Assert.Equal(shown, game.Ads.InterstitialsShown);
    }
}
