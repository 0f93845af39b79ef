namespace Grellhaven.Tests;

public class BossFightTests
{
    static Driver Fight(float hits, int seconds = 20, Action? save = null) => Driver.Launch(Saves.AtBoss(1, 7) + save).SetBossHealth(hits, seconds).EnterFight();

    static Driver NextHit(Driver game)
    {
        int hits = game.Fight.currentTime;
        return game.WaitUntil(() => game.Fight.currentTime > hits);
    }

    static Driver Defeat(Driver game) => game.WaitUntil(() => game.Main.gameFailView is { IsOpen: true });

    [Fact]
    public void The_time_limit_is_the_number_of_hits_and_bosses_fall_from_the_front()
    {
        using var game = Fight(hits: 10, seconds: 4);

        Defeat(game);

        Assert.Equal((0.6f, "00:00"), (game.Fight.bossHpPercentage, game.Main.bossBarText.Text));
        Assert.Equal(
            game.Fight.bossPosList[3..].Select(place => place.LocalX).Order(),
            game.Fight.bossList.Where(boss => boss.rig.Current() == "dead").Select(boss => boss.Node.LocalX).Order());
    }

    [Theory]
    [InlineData(0.4f, 0.88f)]
    [InlineData(0.6f, 0.9f)]
    public void Only_a_tap_in_the_last_half_second_raises_a_hit(float before, float health)
    {
        using var game = Fight(hits: 10, save: () => Data.LeadLv = 30);

        NextHit(game.Wait(1 - before).Tap(game.Fight.clickBtn));

        Assert.Equal(health, game.Fight.bossHpPercentage);
    }

    [Fact]
    public void The_first_eight_deployed_members_line_up_and_are_not_doubled_in_the_next_fight()
    {
        using var game = Fight(hits: 10, seconds: 1, Saves.Gang(() => [.. Enumerable.Range(1, 10).Select(id => Saves.Member(id, deployed: id < 10))])
            + (() => Data.LeadLv = TableLeadList.inst.list.Count));

        Defeat(game).Back().Wait(2.1f).Main.Go2BossScene();
        game.WaitUntil(() => game.Fight.isGameing).Wait(0.8f);

        Assert.Equal(TeamManager.Instance.tableTeams.Take(8).Select(member => $"team_b_{member._nameId}"), game.Fight.myTeamList.Select(figure => figure.Node.Name));
        Assert.Equal(Enumerable.Repeat("attack", 8 + 1 + 5), game.Fight.Node.GetAllBelow<BossUIDepth>().Select(figure => figure.rig.Current()));
    }

    [Fact]
    public void A_freeze_keeps_the_fight_as_it_was_and_nothing_restarts_one_that_is_over()
    {
        using var game = Fight(hits: 4);
        NextHit(game).Fight.StopGame();
        game.Wait(3).Fight.StartGame();
        game.Wait(0.8f);
        Assert.Equal(0.75f, game.Fight.bossHpPercentage);
        Assert.Single(game.Fight.bossList, boss => boss.rig.Current() == "dead");

        game.WaitUntil(() => game.Fight.isWin).Fight.StartGame();

        Assert.False(game.Fight.isGameing);
    }

    [Fact]
    public void Retries_keep_the_damage_and_the_fourth_defeat_leads_back_to_the_same_level()
    {
        using var game = Fight(hits: 5, seconds: 1);

        for (int retry = 1; retry <= 3; retry++)
        {
            var dialog = Defeat(game).Main.gameFailView!;
            game.WatchVideo(retry == 2 ? dialog.againBtn : dialog.adsBtn).Wait(0.8f);
            Assert.Equal(retry + 1, game.Fight.bossList.Count(boss => boss.rig.Current() == "dead"));
        }
        game.WaitUntil(() => !game.Fight.Node.Active, seconds: 5);

        Assert.Equal((0.2f, 7, 0), (game.Fight.bossHpPercentage, Data.LevelCount, Data.MapCount));
        Assert.Empty(game.OpenViews);
        Assert.False(game.Wait(SaveManager.AutosaveSeconds).KillAndRelaunch().Main.challengeBtn.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fight_is_saved_as_it_goes_and_only_a_quit_spends_its_map(bool quits)
    {
        using var game = Fight(hits: 50);
        int points = Data.SkillPoint += 3;

        game.Wait(SaveManager.AutosaveSeconds + 1);
        Assert.Equal(0, Data.MapCount);
        (quits ? game.Quit() : game.Kill()).Relaunch();

        Assert.Equal((points, !quits), (Data.SkillPoint, LeadManager.Instance.IsMaxMap()));
    }

    [Fact]
    public void A_video_that_pays_after_the_defeat_was_accepted_starts_no_retry()
    {
        using var game = Fight(hits: 5, seconds: 1);
        var dialog = Defeat(game).Main.gameFailView!;

        game.Tap(dialog.closeBtn);
        dialog.AdsCallBack();

        Assert.False(game.Fight.isGameing || game.Main.isGo2Boss);
    }
}
