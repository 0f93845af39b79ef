/*
 * Shoots the developer console and the guide form. Each script launches a game through the Studio,
 * drives it and calls Shoot, which waits, proofreads and, given a folder, saves the picture.
 */
namespace Grellhaven.Tools.Gallery;

static class DeveloperScreens
{
    [Screen("developer-console")]
    static void Console(Studio studio)
    {
        var game = studio.Launch(new LaunchOptions { Save = Saves.Returning + Players.Middle, DeveloperMode = true });
        studio.Shoot("closed");

        game.Tap(game.ConsoleControl("Opener"));
        foreach (string title in (string[])["显示Log", "显示Error", "显示FPS", "显示内存", "清除log"])
            game.Tap(game.ConsoleControl(title));
        // The log is filled after the last title, "清除log" (clear log), has been tapped, so that
        // tap cannot take these lines with it.
        for (int line = 1; line <= 6; line++)
            Log.Info($"Wave {line} has set out.");
        Log.Error("The table TableLead is missing or empty; using the packaged one.");
        studio.Shoot(after: 1.2f);

        game.Tap(game.ConsoleControl("Opener"));
        studio.Shoot("watching");
    }

    [Screen("spare-guide")]
    static void SpareGuide(Studio studio)
    {
        var game = studio.Launch(Players.Early);
        var guide = UIView.Create<GuideUIForm>();
        guide.Node.SetParent(UICanvas.Instance.Node).SortingOrder = 200;
        guide.SetTalkDataAndShow("The loot kept coming while you were away.");
        game.Wait(0.2f);
        // The target is found by its path at run time, so renaming either node breaks the script
        // here.
        guide.Init(game.Main.Node.Find("Controls/SignBtn")!.Require<Image>());
        guide.GuideInitMask(true);
        studio.Shoot(after: 1.5f);
    }
}
