using static Grellhaven.GuideType;

namespace Grellhaven.Tools.Gallery;

static class TutorialScreens
{
    [Screen("tutorial")]
    static void Welcome(Studio studio)
    {
        var game = studio.Launch(new LaunchOptions());
        ShootAt(studio, game, HandleType.Talk, "talk");
        ShootAt(studio, game, HandleType.Click, "hand");
        ShootAt(studio, game, HandleType.Talk_Two, "marker");
    }

    [Screen("tutorial-gang")]
    static void Gang(Studio studio)
    {
        var game = studio.Launch(Saves.GuidesAhead(5) + (() => Data.LevelCount = 2)).WaitUntil(() => GuideManager.Instance.IsGuiding);
        ShootAt(studio, game, HandleType.Click, "button");
        game.StepTutorial();
        ShootAt(studio, game, HandleType.Click, "hire");
        game.FollowTutorial(until: () => game.TutorialTarget == game.Panel.teamBtn);
        studio.Shoot("tab");
    }

    static void ShootAt(Studio studio, Driver game, HandleType action, string name)
    {
        game.FollowTutorial(until: () => GuideManager.Instance.GetCurGuideType() == action);
        studio.Shoot(name);
    }
}
