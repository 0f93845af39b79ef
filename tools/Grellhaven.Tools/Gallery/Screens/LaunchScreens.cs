/*
 * Shoots the opening film of a first launch and the loading screen; WaitForStreet is off so that
 * Launch returns before the street is reached.
 */
namespace Grellhaven.Tools.Gallery;

static class LaunchScreens
{
    [Screen("first-launch")]
    static void FirstLaunch(Studio studio)
    {
        var game = studio.Launch(new LaunchOptions { WaitForStreet = false });
        // A film that is held at TimeScale 0 doesn't count, so the waits below are measured from
        // when it really plays.
        game.WaitUntil(() => game.World.Root.GetAllBelow<RigPlayer>().Exists(film => film.Current() == "donhua_01" && film.TimeScale > 0));
        studio.Shoot("ride", after: 1.2f);
        studio.Shoot("poster", after: 1.85f);
        studio.Shoot("title", after: 1.95f);
    }

    [Screen("loading")]
    static void Loading(Studio studio)
    {
        studio.Launch(new LaunchOptions { Save = Saves.Returning, WaitForStreet = false });
        studio.Shoot(after: 0.1f);
        Main.Instance.ShowHotFixView();
        studio.Shoot("update-failed", after: 0.3f);
    }
}
