/*
 * Shoots the achievements, the pub, the timed task and the sign-in gifts. Each script fills a
 * save, launches it, taps its way to a screen and shoots the stages of it. A second Launch within
 * a script disposes the first game, so the game variable is assigned anew.
 */
namespace Grellhaven.Tools.Gallery;

static class FeatureScreens
{
    [Screen("achievements")]
    static void Achievements(Studio studio)
    {
        var game = studio.Launch(Players.Middle + (() => (Data.ClickCount, Data.TeamUpCount, Data.TeamQualityCount) = (64, 7, "1_1,2_0,3_0,4_0,5_0")));
        EauipmentManager.Instance.InspectComplete();
        game.Tap(game.Panel.eauipmentBtn);
        studio.Shoot();
        // The plain shot above stands for page 1, so index 0 scrolls to item 4 and is named
        // page-2, and index 3 scrolls to item 16 and is named page-5.
        foreach (var (i, first) in new[] { 4, 8, 12, 16 }.Index())
        {
            game.Panel.eauipmentDl.LocateRenderItemAtIndex(first, 0);
            studio.Shoot($"page-{i + 2}", after: 0.1f);
        }
    }

    [Screen("pub")]
    static void Pub(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.Pub(points: 14, 20, 6));
        game.Tap(game.Panel.pubBtn);
        studio.Shoot(after: 1.2f);
        game.Tap(game.Main.pubView!.skillsBtn[1]);
        studio.Shoot("skill");
        game.Back().Tap(game.Main.pubView.skillsBtn[0]);
        studio.Shoot("skill-mastered");

        game = studio.Launch(Players.Late(level: 120) + Saves.Pub(points: 9, 14, 11, 9, 8, 2));
        game.Tap(game.Panel.pubBtn);
        studio.Shoot("full");
    }

    [Screen("task")]
    static void TimedTask(Studio studio)
    {
        var game = studio.Launch(Players.Middle + Saves.OfferedTask(TaskType.OpenBox, "35_10000_3/7_10000_12"));
        game.Tap(game.Main.taskBtn);
        studio.Shoot();
        game.Tap(game.Main.taskView!.claimBtn.Node);
        TaskManager.Instance.AddTaskNum(1, "");
        studio.Shoot("running", after: 1.2f);

        // The parts of a save run from left to right, so the lambda sets TaskState after
        // OfferedTask has done its work.
        game = studio.Launch(Players.Middle + Saves.OfferedTask(TaskType.Checkpoint, "35_10000_3/33_10000_120") + (() => Data.TaskState = (int)TaskState.Complete));
        game.Tap(game.Main.taskBtn);
        studio.Shoot("complete");
    }

    [Screen("sign-in")]
    static void SignIn(Studio studio)
    {
        var game = studio.Launch(Players.Middle + (() => Data.Days = 4));
        game.Tap(game.Main.signBtn);
        studio.Shoot(after: 1.2f);
        // Buttons count from zero: Days = 4 goes with dayBtn[3], as Days = 1 does with dayBtn[0]
        // below.
        game.Tap(game.Main.signView!.dayBtn[3]);
        studio.Shoot("gift", after: 2.5f);

        // The confetti of a handful of diamonds, while it flies.
        game = studio.Launch(Players.Middle + (() => Data.Days = 1));
        game.Tap(game.Main.signBtn).Wait(1.2f).Tap(game.Main.signView!.dayBtn[0]);
        studio.Shoot("diamonds", after: 0.6f);
    }
}
