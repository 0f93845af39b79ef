/*
 * Follows the income and speed buffs from the video that pays for them to their end, in the
 * launched game. A test either watches videos in the buff dialog or starts from a save with
 * seconds already on a buff, then moves the clock and compares the saved state with what the
 * player notices: the bullets in the revolver, the countdown text, the coin rain and the music.
 * Launch fixes the table, so the durations expected below rest on its 600 s a level and two videos
 * a level.
 */
using static Grellhaven.SoundClassify;

namespace Grellhaven.Tests;

public class BuffTests
{
    static readonly BuffState Income = BuffState.Income, Speed = BuffState.Speed;

    static BGMType Music => GameSoundManager.Instance._type;

    // Two videos make a level, and a video gives 600 s for each level.
    static Driver Launch(Action? save = null) => Driver.Launch(new LaunchOptions
    {
        Save = Saves.Returning + Saves.PanelUnlocked + save,
        Setup = () => TableBuffList.inst.list.ForEach(row => (row.count, row.time_start) = (2, 600 * row.buff_lv)),
    });

    /// <summary>
    /// The revolver shows the share of the longer buff that is left, in sixths rounded up: 88 s of
    /// 300 is 1.76 sixths, so two bullets.
    /// </summary>
    static int Bullets(Driver game) => game.Panel.bullet.Count(bullet => bullet.Active);

    static void Skip(Driver game, int seconds)
    {
        // Advancing the clock runs no frames; the wait lets the game notice the new time and
        // itself uses up two more seconds.
        game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        game.Wait(2);
    }

    static BuffView Open(Driver game) => game.Tap(game.Panel.buffBtn).Wait(0.3f).Main.buffView!;

    [Fact]
    public void Videos_start_lengthen_and_level_a_buff()
    {
        using var game = Launch();
        var view = Open(game);

        game.WatchVideo(view.incomeAdsBtn.Node).Wait(1.2f);
        Assert.Equal((600, "1/2", 6, BGMType.BuffBGM), (Income.Duration, view.income.BarText.Text, Bullets(game), Music));
        Assert.True(game.Main.coinRainEff.Active);

        game.WatchVideo(view.incomeAdsBtn.Node).Wait(0.5f);
        // The second video adds its 600 s to what is left of the first, not to the full 600, so a
        // few seconds may be missing from 1200.
        Assert.InRange(Income.Duration, 1195, 1200);
        Assert.Equal(("LV.2", "0/2", "1800s"), (view.income.LvText.Text, view.income.BarText.Text, view.income.DurationText.Text));
        // Paying for one buff must not start the other, nor leave a reward still owed.
        Assert.False(Speed.OnRecord || Owed.Any);
    }

    [Fact]
    public void The_level_and_the_duration_have_their_limits()
    {
        // One video short of a level while already at the top: the next one empties the counter
        // but cannot raise the level.
        using var game = Launch(Saves.Buff(Speed, 80_000) + (() => (Speed.Level, Speed.Videos) = (BuffState.TopLevel, 1)));
        var view = Open(game);

        game.WatchVideo(view.speedAdsBtn.Node).Wait(0.5f);

        // The 80,000 s and the video's share together pass the limit and are cut to 86,400 s,
        // which is 24 hours.
        Assert.Equal((86_400, BuffState.TopLevel, 0), (Speed.Duration, Speed.Level, Speed.Videos));
        Assert.Equal((1, false), (view.speed.Bar.Fill, view.speed.Duration.Active));
    }

    [Fact]
    public void A_video_pays_although_its_dialog_is_gone_and_the_game_quits()
    {
        using var game = Launch();
        var view = Open(game);

        game.Tap(view.speedAdsBtn.Node).Wait(0.3f);
        // The dialog is closed while the video is on, and the game quits a frame later, so the
        // payment cannot depend on the view that asked for it.
        UICanvas.Instance.Escape();
        game.Frames(1).QuitAndRelaunch();

        Assert.Equal((true, 1), (Speed.IsRunning, Speed.Videos));
    }

    [Fact]
    public void The_revolver_and_the_music_follow_the_longer_buff_to_its_end()
    {
        using var game = Launch(Saves.Buff(Income, 300) + Saves.Buff(Speed, 200));

        Skip(game, 210);
        // About 212 s have gone: speed is over, income has some 88 s left, and the display follows
        // income alone.
        Assert.Equal((false, 2, BGMType.BuffBGM), (Speed.OnRecord, Bullets(game), Music));
        Assert.StartsWith("00:01:2", game.Panel.timeDown.Text);

        Skip(game, 100);
        Assert.Equal((false, 0, BGMType.BGM1, "BOOST"), (Income.OnRecord, Bullets(game), Music, game.Panel.timeDown.Text));
        Assert.True(game.Panel.standby.IsLive && !game.Main.coinRainEff.Active);
    }

    /// <summary>
    /// Of 1200 s, 650 are left after 550 away, which is 3.25 sixths and shows as four bullets;
    /// after 1300 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(550, 4)]
    [InlineData(1300, 0)]
    public void Buffs_run_on_while_the_game_is_closed(int away, int bullets)
    {
        using var game = Launch(Saves.Buff(Income, 1200) + Saves.Buff(Speed, 1200));

        game.QuitAndRelaunch(TimeSpan.FromSeconds(away));

        bool runs = bullets > 0;
        Assert.Equal((bullets, runs, runs, runs), (Bullets(game), Speed.OnRecord, game.Main.coinRainEff.Active, Music == BGMType.BuffBGM));
    }

    [Fact]
    public void A_buff_that_ends_behind_another_tab_leaves_the_revolver_idle()
    {
        using var game = Launch();
        game.WatchVideo(Open(game).speedAdsBtn.Node).Back().Tap(game.Panel.teamBtn).Wait(1.2f);

        // The buff's 600 s run out while the team tab covers the revolver, so its idle state must
        // be right when the lead tab comes back.
        Skip(game, 600);
        game.Tap(game.Panel.leadBtn);

        Assert.True(game.Panel.standby.IsLive && game.Panel.panBg.IsLive);
        Assert.False(game.Panel.zhuangdan.IsLive || game.Panel.kaiqiang1.IsLive);
    }

    [Fact]
    public void A_fight_keeps_its_music_and_the_town_gets_back_what_still_runs()
    {
        using var game = Launch(Saves.Buff(Income, 300) + Saves.Buff(Speed, 100));
        game.Main.isGo2Boss = true;
        BuffManager.Instance.CloseBuffEff();
        GameSoundManager.Instance.PlayBgm(BGMType.BOSSM);

        // Speed runs out during the fight, and its end must bring back neither the town's music
        // nor the coin rain.
        Skip(game, 100);
        Assert.Equal((BGMType.BOSSM, false), (Music, game.Main.coinRainEff.Active));

        // Income still has about 198 s, so its music and coin rain return.
        BuffManager.Instance.OpenBuffEff();
        Assert.Equal((BGMType.BuffBGM, true), (Music, game.Main.coinRainEff.Active));
    }
}
