/*
 * Shoots fights with a boss and the dialogs around the policemen. The fight scripts set the boss's
 * health in hits before they enter the fight, then wait for states of the game where a fixed time
 * would be a guess, so a shot follows the event it is named after. The police script opens its
 * later views by calling Main directly.
 */
namespace Grellhaven.Tools.Gallery;

static class FightScreens
{
    [Screen("fight")]
    static void Fight(Studio studio)
    {
        var game = studio.Launch(Players.Late(level: 147) + Saves.MapComplete).SetBossHealth(hits: 12).EnterFight();
        studio.Shoot(after: 1.16f);
        game.Wait(4.5f).Tap(game.Fight.clickBtn).Wait(0.25f).Tap(game.Fight.clickBtn);
        studio.Shoot("tapping", after: 0.25f);
        game.WaitUntil(() => game.Fight.isWin);
        studio.Shoot("won", after: 1);
        game.WaitUntil(() => game.Main.gameWinView is { IsOpen: true });
        studio.Shoot("victory", after: 1.4f);
        // The first wait sees the reel start; without it the next one could pass at once, since
        // isStart is also false before the spin.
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
        var game = studio.Launch(Players.Late(level: 162) + Saves.MapComplete).SetBossHealth(hits: 40).EnterFight();
        // The end of the fight and the opening of its dialog are separate states, so each is
        // waited for and shot on its own.
        game.WaitUntil(() => !game.Fight.isGameing);
        studio.Shoot(after: 1.2f);
        game.WaitUntil(() => game.Main.gameFailView is { IsOpen: true });
        studio.Shoot("defeat");
    }

    [Screen("police")]
    static void Police(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.Policemen(30, 31, 32, 33));
        game.Tap(game.Main.policeBtn);
        studio.Shoot(after: 1.5f);
        // Each ending is closed with Back before the next is shown, so that the shots don't catch
        // one view on top of another.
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

    [Screen("spare-police")]
    static void SparePolice(Studio studio)
    {
        studio.Launch(Players.Middle).Main.ShowRunAwayView();
        studio.Shoot();
    }
}
