/*
 * Chores that collect what the game gives away, from passing flyers and task rewards to free
 * diamonds and buffs. Act tries the chores in array order and stops at the first that answers
 * true, so these test the game's state before they tap. Taps are chained with &&: one that fails
 * ends the chore with false, and the next chore gets its turn. Where a video is the price,
 * WouldWatch decides, and its keeping argument saves patience for better offers.
 */
namespace Grellhaven.Tools.Playthrough;

// Tasks, gifts and whatever a video brings.
public sealed partial class Bot
{
    /// <summary>
    /// Compared with hands.Now. It starts at 0, so the first visit waits only for the other
    /// conditions.
    /// </summary>
    double nextShopVisit;

    static bool IsOverTheStreet(Node flyer) => flyer.Active && Math.Abs(flyer.LocalX) < 200;

    bool CatchFlyer()
    {
        if (IsOverTheStreet(Main.tuying))
            return hands.TapIfClear(Main.tuying);
        // Keeping 3 asks for four videos' worth of rest, 600 seconds at 150 a video. While the
        // balloon is the task, one video's worth is enough.
        return IsOverTheStreet(Main.reqiqiu) && hands.WouldWatch(keeping: IsTask(TaskType.HotAirBalloon) ? 0 : 3)
            && hands.TapIfClear(Main.reqiqiu) && hands.Tap(Main.timeRewardVIew!.freeBtn);
    }

    /// <summary>Accepts every task and claims every reward. A task that cannot be done is left to run out.</summary>
    bool TendTask() => Data.NewTaskLock == 1 && TaskManager.State != TaskState.Time && hands.Tap(Main.taskBtn)
        && hands.Tap(TaskManager.State == TaskState.Complete ? Main.taskView!.claimRewardBtn : Main.taskView!.claimBtn.Node);

    bool SignIn() => Data._Sign == 0 && hands.Tap(Main.signBtn) && hands.Tap(Main.signView!.dayBtn[Data.Days - 1]);

    bool ClaimTown()
    {
        if (!Wallet.CanGetMapReward() || !hands.Tap(Main.levelBoard))
            return false;
        hands.ZoomOut();
        // IndexOf picks the first waiting town, so several waiting towns are emptied one call at a
        // time.
        return hands.Tap(Main.bigMapView!.levelMapList[TownRewards.States().IndexOf(TownRewardState.Waiting)].BoxImage)
            && hands.Tap(hands.WouldWatch() ? Main.mapRewardView!.AdsButton : Main.mapRewardView!.ClaimButton);
    }

    bool TakeTimedIncome() => hands.WouldWatch() && Main.timeIncome.timeBtn.ActiveInScene && hands.TapIfClear(Main.timeIncome.timeBtn);

    bool TakeFreeDiamonds()
    {
        if (!hands.WouldWatch() || hands.Now < nextShopVisit || !UnlockManager.Instance.Inspect(UnlockType.CoinShop) || !hands.Tap(Main.shopBtn1))
            return false;

        // The shop notices that the pause is over only after it has been open for a second.
        hands.Wait(1.2f);
        bool isTaken = TurnShopTo(Main.shopView!.freeBtn) && hands.Tap(Main.shopView!.freeBtn);
        // A failed attempt at second 1000 is repeated from 1060 at the earliest. The answer is
        // true even then, because the shop has been opened and Act has to look at the game afresh.
        nextShopVisit = hands.Now + (isTaken ? TableFreeDiamondsList.inst.list[0].cd : 60);
        return true;
    }

    /// <summary>
    /// Turns one page at most, towards the side on which the button lies. No turn is needed while
    /// its x is less than half a canvas from the centre.
    /// </summary>
    bool TurnShopTo(Node button)
    {
        var pages = Main.shopView!.pages;
        float x = Driver.PlaceOf(button).X;
        return Math.Abs(x) < Canvas.Width / 2 || hands.Tap((x < 0 ? pages.LeftBtn : pages.RightBtn).Node);
    }

    bool ClaimAchievement()
    {
        var shown = EauipmentManager.Instance.taskList;
        // The index found in taskList is used as the row's index, so both must keep the same
        // order. ScrollTo answers null if no such cell comes into view, and the chore then fails.
        return Data.TaskUnLock == 1 && hands.WouldWatch(keeping: 1) && shown.Exists(achievement => achievement.complete)
            && OpenTab(Panel.eauipmentBtn, Panel.eauipmentDl)
            && hands.ScrollTo<EauipmentItem>(Panel.eauipmentDl, shown.FindIndex(achievement => achievement.complete)) is { } row && hands.Tap(row.claimBtn);
    }

    /// <summary>Speed while the map is incomplete, and income once only coins are missing.</summary>
    bool StartBuff()
    {
        var buff = Wallet.IsMaxMap() ? BuffState.Income : BuffState.Speed;
        // If the preferred buff is running, the other is tried. If that runs too, the check below
        // ends the chore.
        if (buff.IsRunning)
            buff = buff == BuffState.Income ? BuffState.Speed : BuffState.Income;
        return Data.PropUnLock == 1 && !buff.IsRunning && hands.WouldWatch(keeping: 1) && OpenTab(Panel.leadBtn, Panel.upgradeBtn) && hands.Tap(Panel.buffBtn)
            && hands.Tap(buff == BuffState.Income ? Main.buffView!.incomeAdsBtn : Main.buffView!.speedAdsBtn);
    }
}
