/*
 * Shoots the tutorial as it is played and, apart from that, the lines of speech it holds. ShootAt
 * lets the driver follow the tutorial until the wanted kind of step is current, so its calls must
 * come in the order of the steps.
 */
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
        ShootAt(studio, game, HandleType.AddDiamonds, "gift", after: 1.1f);
        ShootAt(studio, game, HandleType.Click, "button");
        // The current step is already a Click, so without moving on the next ShootAt would find
        // its condition met and shoot the same button.
        game.StepTutorial();
        ShootAt(studio, game, HandleType.Click, "hire");
        ShootAt(studio, game, HandleType.BattleArray, "deploy");
    }

    /// <summary>Every line that Ruby says, so that each is checked for room in every language.</summary>
    [Screen("tutorial-line")]
    static void Lines(Studio studio)
    {
        studio.Launch(Players.Early);
        foreach (var step in TableGuideList.inst.list.Where(step => step.Handle is HandleType.Talk or HandleType.Talk_Two))
        {
            if (step.Handle == HandleType.Talk)
                GuideManager.Overlay.SetTalkDataAndShow(step.handle_value1);
            else
                GuideManager.Overlay.SetTalkDataAndShow_Two(step.handle_value1, GuideHandler.Place(step.handle_value2));
            // The part after the first dot names the shot: "a.b" gives tutorial-line-b. A value
            // without a dot throws.
            studio.Shoot(step.handle_value1.Split('.')[1]);
        }
    }

    static void ShootAt(Studio studio, Driver game, HandleType action, string name, float after = 1.2f)
    {
        game.FollowTutorial(until: () => GuideManager.Instance.GetCurGuideType() == action);
        studio.Shoot(name, after: after);
    }
}
