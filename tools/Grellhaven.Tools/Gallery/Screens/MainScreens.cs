namespace Grellhaven.Tools.Gallery;

static class MainScreens
{
    static Action WellOff => Saves.Outfit + Saves.PanelUnlocked + Saves.TimedIncomeOpen + (() =>
    {
        (Data.Coin, Data.Diamonds, Data.SkillPoint) = ("348200", 1260, 14);
        (Data.NewTaskLock, Data.MapCount, Data.PoliceCount) = (1, 4, 2);
    });

    [Screen("main")]
    static void Street(Studio studio)
    {
        var game = studio.Launch(WellOff);
        game.Main.TimedRewards(MainView.Vulture);
        studio.Shoot(after: 6);
        game.Main.VulturesCallBack();
        game.Main.SubPoliceText();
        studio.Shoot("burst", after: 0.4f);
        game.Main.TimedRewards(MainView.Balloon);
        studio.Shoot("balloon", after: 5);
        game.Main.ShowTimerewardView(15);
        studio.Shoot("balloon-gift");
    }

    [Screen("switch")]
    static void Switch(Studio studio)
    {
        var game = studio.Launch(WellOff + Saves.MapComplete + (() => Data.TimeIncom = TimeUtils.Stamp()));
        (Data.TaskState, Data.TaskTime, Data.TaskTotalTime) = ((int)TaskState.Time, 200, 300);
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
        var game = studio.Launch(WellOff).QuitAndRelaunch(TimeSpan.FromHours(3));
        studio.Shoot("welcome-back");
        game.Back().WatchVideo(game.Main.timeIncome.timeBtn);
        studio.Shoot("hourglass");
        studio.Shoot("timed", after: 1.2f);
    }

    [Screen("reward")]
    static void Reward(Studio studio)
    {
        studio.Launch(WellOff);
        var canvas = UICanvas.Instance;
        canvas.ShowGetView(1, RewardType.Diamonds, RewardQualityType.WhiteQuality, "", "30", "", null);
        studio.Shoot("diamonds");
        canvas.ShowGetView(4, RewardType.Equipment, RewardQualityType.VioletQuality, TableEquipList.inst.list[3].equip_name, "1", "", null);
        studio.Shoot("equipment", after: 2.5f);
        canvas.ShowGetView(19, RewardType.Team, RewardQualityType.GoldQuality, "", "1", "", null, TeamManager.Instance.uITeams[0]);
        studio.Shoot("gunman", after: 2.5f);
    }
}
