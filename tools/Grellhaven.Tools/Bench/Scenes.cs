using Grellhaven.Desktop;

namespace Grellhaven.Tools.Bench;

/// <summary>The game at its busiest.</summary>
static class Scenes
{
    const int LargestGang = 8, TenHours = 36_000;

    /// <summary>A player in the third region with every feature open, a full gang and both buffs.</summary>
    public static LaunchOptions Options(int seed, Action? more = null) => new()
    {
        Seed = seed,
        LoadingOver = Display.LoadingOver,
        Save = Saves.Returning + Saves.PanelUnlocked + Saves.AtRow(126)
            + (() => (Data.LeadLv, Data.Coin, Data.Diamonds) = (TableLeadList.inst.list.First(row => row.teamCount == LargestGang).lv, "348200000", 1260))
            + Saves.Gang(() => Enumerable.Range(1, LargestGang).Select(i => Saves.Member(2 * i + 3, level: 5, deployed: true)))
            + Saves.Buff(BuffState.Income, TenHours) + Saves.Buff(BuffState.Speed, TenHours) + more,
    };

    /// <summary>A second of the street with the boost tapped and a burst of rewards in the air.</summary>
    public static void Street(Driver game)
    {
        game.Main.VulturesCallBack();
        for (int tap = 0; tap < 4; tap++)
            game.Tap(game.Street.clickBtn).Frames(13);
    }

    /// <summary>A second of a fight in which the player taps as well.</summary>
    public static void Fight(Driver game)
    {
        for (int tap = 0; tap < 6; tap++)
            game.Tap(game.Fight.clickBtn).Frames(8);
    }

    /// <summary>A second of dragging the open map there and back.</summary>
    public static void Map(Driver game) => game.Drag(new Vector2(-200, -300), new(200, 300), 0.45f).Drag(new Vector2(200, 300), new(-200, -300), 0.45f);
}
