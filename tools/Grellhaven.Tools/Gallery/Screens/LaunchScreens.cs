namespace Grellhaven.Tools.Gallery;

static class LaunchScreens
{
    [Screen("first-launch")]
    static void FirstLaunch(Studio studio)
    {
        studio.Launch(new LaunchOptions { WaitForStreet = false });
        studio.Shoot("ride", after: 1.2f);
        studio.Shoot("poster", after: 1.6f);
        studio.Shoot("title", after: 2.2f);
    }

    [Screen("loading")]
    static void Loading(Studio studio)
    {
        studio.Launch(new LaunchOptions { Save = Saves.Returning, WaitForStreet = false });
        studio.Shoot(after: 0.1f);
    }
}
