/*
 * Shoots the street and what is laid over it: flying gifts, the switch to a fight and back, income
 * after an absence, a toast and reward views. Where chance or long play would have to bring
 * something up, the scripts call the game's own methods directly and let Shoot wait for it to come
 * into view.
 */
namespace Grellhaven.Tools.Gallery;

static class MainScreens
{
    [Screen("main")]
    static void Street(Studio studio)
    {
        var game = studio.Launch(Players.Middle);
        game.EmptyStreet().Wait(0.4f).Rob(PeopleType.WalkPeople);
        studio.Shoot(after: 0.1f);
        game.Main.TimedRewards(MainView.Vulture);
        studio.Shoot("vulture", after: 6);
        game.Main.VulturesCallBack();
        studio.Shoot("burst", after: 0.4f);
        game.Main.TimedRewards(MainView.Balloon);
        studio.Shoot("balloon", after: 5);
        game.Main.ShowTimerewardView(15);
        studio.Shoot("balloon-gift");
    }

    [Screen("switch")]
    static void Switch(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.MapComplete + (() => Data.TimeIncom = TimeUtils.Stamp()));
        (Data.TaskState, Data.TaskTime, Data.TaskTotalTime) = ((int)TaskState.Time, 200, 300);
        // Data is changed after the launch here, so the task's display is brought up to date by
        // hand.
        game.Main.SetTask(TaskType.Checkpoint);
        game.Main.SetTaskState();
        game.Main.levelBarEff.SetActive(true);
        studio.Shoot("challenge");
        game.Tap(game.Main.challengeBtn);
        studio.Shoot("showdown", after: 0.9f);
        studio.Shoot("fight", after: 1.5f);
        game.Main.Go2MainScene(() => game.Main.maskTween.Find("Image")!.SetActive(true));
        studio.Shoot("return", after: 1.4f);
    }

    [Screen("income")]
    static void Income(Studio studio)
    {
        // The game quits and starts again three hours later, so the welcome-back dialog has an
        // absence to pay for.
        var game = studio.Launch(Players.Middle).QuitAndRelaunch(TimeSpan.FromHours(3));
        studio.Shoot("welcome-back");
        game.Back().WatchVideo(game.Main.timeIncome.timeBtn);
        studio.Shoot("hourglass");
        studio.Shoot("timed", after: 1.2f);
    }

    [Screen("toast")]
    static void Toast(Studio studio)
    {
        // In a Latin-script language this passes proofreading only if the label shows a
        // translation, since 上 (U+4E0A) counts as a fault there.
        studio.Launch(Players.Early).Main.ShowTipsView("上阵数量已满，请先升级主角", 2, true, null);
        studio.Shoot();
    }

    [Screen("reward")]
    static void Reward(Studio studio)
    {
        studio.Launch(Players.Middle);
        var canvas = UICanvas.Instance;
        canvas.ShowGetView(1, RewardType.Diamonds, RewardQualityType.WhiteQuality, "", "30", "", null);
        studio.Shoot("diamonds", after: 2.5f);
        canvas.ShowGetView(4, RewardType.Equipment, RewardQualityType.VioletQuality, TableEquipList.inst.list[3].equip_name, "1", "", null);
        studio.Shoot("equipment", after: 2.5f);
        // uITeams[0] needs a save that holds a gunman; an empty list would throw.
        canvas.ShowGetView(19, RewardType.Team, RewardQualityType.GoldQuality, "", "1", "", null, TeamManager.Instance.uITeams[0]);
        studio.Shoot("gunman", after: 2.5f);
    }
}
