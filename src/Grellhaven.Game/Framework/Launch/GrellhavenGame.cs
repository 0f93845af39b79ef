namespace Grellhaven;

/// <summary>The game's entry point.</summary>
public static class GrellhavenGame
{
    /// <summary>The product name, which also starts some keys of the store.</summary>
    public const string Name = "Grellhaven";

    /// <summary>Builds the scene. The launch begins with the world's next frame.</summary>
    /// <exception cref="SettingsException">A settings file is malformed.</exception>
    public static void Start(World world)
    {
        world.MakeCurrent();
        var settings = Settings.Current;
        ErrorCatch.Instance.Listen();

        var main = Main.Instance;
        main.isResources = world.Host.DeveloperMode && settings.FreeSpending;
        main.isLocalResources = world.Host.DeveloperMode && settings.PackagedTables;

        var canvas = Canvas.Create("Canvas");
        main.bg = Place("BG");
        main.mask = Place("Mask");
        main.titles = Place("Titles");
        main.loading = Place("LoadingView").Require<LoadingView>();
        main.hotFix = Place("HotFixView").SetActive(false).Require<HotFixView>();

        // Where a robbed chest or map fragment hangs for a moment before it flies to its counter.
        canvas.AddChild("Point", 30, 365);
        canvas.Add(main);
        canvas.SetParent(world.Root);
        DebugTool.Install(world);

        Node Place(string name) => AssetsManager.Instance.New("Prefabs/" + name).SetParent(canvas);
    }
}
