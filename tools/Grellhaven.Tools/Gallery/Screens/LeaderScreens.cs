/*
 * Shoots the leader's panel with its tabs, locked, at the top level and with buffs. State that
 * would take long to earn is written into the save or raised as an event, and the panel's own
 * buttons do the rest.
 */
namespace Grellhaven.Tools.Gallery;

static class LeaderScreens
{
    [Screen("leader")]
    static void Leader(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.Buff(BuffState.Income, 1200));
        game.Clock.Advance(TimeSpan.FromSeconds(440));
        studio.Shoot(after: 2);
        game.Tap(game.Panel.teamBtn);
        studio.Shoot("gang");
        game.Tap(game.Panel.equipmentBtn);
        studio.Shoot("equipment");
        game.Tap(game.Panel.eauipmentBtn);
        studio.Shoot("achievements");
    }

    [Screen("leader-locked")]
    static void Locked(Studio studio)
    {
        var game = studio.Launch(Players.Early);
        studio.Shoot();
        // Raised by hand, so the unlocking effect plays without the leader earning it.
        DelegateManager.onUnLock1.Raise(2);
        studio.Shoot("burst", after: 0.5f);
        game.Wait(0.6f).Tap(game.Panel.equipmentBtn);
        studio.Shoot("no-equipment");
    }

    [Screen("leader-top")]
    static void Top(Studio studio)
    {
        // The level comes from the table's length, so the script stays at the last row when rows
        // are added.
        studio.Launch(Players.Late(level: 249) + (() => (Data.LeadLv, Data.VIP) = (TableLeadList.inst.list.Count, 1)));
        studio.Shoot();
    }

    [Screen("buffs")]
    static void Buffs(Studio studio)
    {
        var game = studio.Launch(Players.Middle + (() => (Data.IncomeBuffLv, Data.IncomeBuffNum, Data.SpeedBuffLv) = (6, 3, BuffState.TopLevel)));
        game.Tap(game.Panel.buffBtn);
        studio.Shoot();
        game.WatchVideo(game.Main.buffView!.speedAdsBtn.Node).Back();
        studio.Shoot("reload", after: 1.6f);
    }
}
