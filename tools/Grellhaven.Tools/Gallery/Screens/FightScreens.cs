namespace Grellhaven.Tools.Gallery;

static class FightScreens
{
    static Action Veteran => Saves.PanelUnlocked + (() => (Data.LeadLv, Data.Coin, Data.Diamonds) = (TableLeadList.inst.list.First(row => row.teamCount == 8).lv, "348200000", 1260));

    static Action FullGang => Veteran + Saves.Gang(() => [.. new[] { 19, 14, 17, 10, 7, 16, 12, 2 }.Select(id => Saves.Member(id, level: 5, deployed: true))]);

    [Screen("fight")]
    static void Fight(Studio studio)
    {
        var game = studio.Launch(FullGang + Saves.AtBoss(region: 3, level: 27)).SetBossHealth(hits: 12).EnterFight();
        studio.Shoot(after: 1.16f);
        game.Wait(4.5f).Tap(game.Fight.clickBtn).Wait(0.25f).Tap(game.Fight.clickBtn);
        studio.Shoot("tapping", after: 0.25f);
        game.WaitUntil(() => game.Fight.isWin);
        studio.Shoot("won", after: 1);
        game.WaitUntil(() => game.Main.gameWinView is { IsOpen: true });
        studio.Shoot("victory", after: 1.4f);
        game.Tap(game.Main.gameWinView!.boxBtn).WaitUntil(() => game.Main.boxRewardView is { boxRewardAnimation.isStart: true });
        game.WaitUntil(() => !game.Main.boxRewardView!.boxRewardAnimation.isStart);
        studio.Shoot("reel", after: 0.5f);
    }

    [Screen("fight-first")]
    static void FirstFight(Studio studio)
    {
        var game = studio.Launch(Saves.AtBoss(region: 1, level: 1)).SetBossHealth(hits: 2).EnterFight();
        studio.Shoot(after: 0.4f);
        game.WaitUntil(() => game.Main.gameWinView is { IsOpen: true });
        studio.Shoot("victory", after: 1.4f);
    }

    [Screen("fight-lost")]
    static void LostFight(Studio studio)
    {
        var game = studio.Launch(FullGang + Saves.AtBoss(region: 4, level: 12)).SetBossHealth(hits: 7, seconds: 4).EnterFight();
        studio.Shoot(after: 6.2f);
        game.WaitUntil(() => game.Main.gameFailView is { IsOpen: true });
        studio.Shoot("defeat");
    }

    [Screen("police")]
    static void Police(Studio studio)
    {
        var game = studio.Launch(Veteran + Saves.AtBoss(region: 1, level: 30) + Saves.Policemen(20, 21, 22, 23));
        game.Tap(game.Main.policeBtn);
        studio.Shoot(after: 1.5f);
        game.Back().Main.ShowAnswerFailView(AnswerView.UsePolice());
        studio.Shoot("lost");
        game.Back().Wait(2).Main.ShowAnswerFledView(AnswerView.UsePolice());
        studio.Shoot("escaped");
        game.Back().Wait(2).Main.ShowRunFailView();
        studio.Shoot("caught");
        game.Back().Main.ShowGetAnswerView(AnswerView.UsePolice());
        studio.Shoot("wheel");
        var wheel = game.Main.getAnswerView!;
        game.Tap(wheel.startButton).WaitUntil(() => wheel.luckyTurntable.CurState == LuckyTurntable.State.None);
        studio.Shoot("wheel-won", after: 1);
    }
}
