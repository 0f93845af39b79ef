/*
 * Shoots the town map from three saves: midway, at the start and at the end. OpenMap comes first,
 * and turning the wheel by -20 brings the whole map into view.
 */
namespace Grellhaven.Tools.Gallery;

static class MapScreens
{
    [Screen("map")]
    static void Midway(Studio studio)
    {
        var game = studio.Launch(Players.Late(level: 75) + Saves.TownReward(7, "348.2_M_60"));
        var map = game.OpenMap();
        studio.Shoot();
        // Index 7 is the eighth town, an even one left through back2BigMap2; map-start uses index
        // 0, an odd one left through back2BigMap1.
        game.Tap(map.levelMapList[7].LockImage);
        studio.Shoot("even-town");
        game.Tap(map.back2BigMap2).Wheel(Vector2.Zero, -20);
        studio.Shoot("whole");
        game.Tap(map.levelMapList[6].BoxImage);
        studio.Shoot("reward");
    }

    [Screen("map-start")]
    static void Start(Studio studio)
    {
        var game = studio.Launch(Saves.AtRow(0));
        var map = game.OpenMap();
        studio.Shoot();
        game.Tap(map.levelMapList[0].LockImage);
        studio.Shoot("odd-town");
        game.Tap(map.back2BigMap1).Wheel(Vector2.Zero, -20).Tap(map.unLockList[3]);
        studio.Shoot("locked");
    }

    [Screen("map-end")]
    static void End(Studio studio)
    {
        var game = studio.Launch(Players.Late(level: 250));
        game.OpenMap();
        game.Wheel(Vector2.Zero, -20);
        studio.Shoot();
    }
}
