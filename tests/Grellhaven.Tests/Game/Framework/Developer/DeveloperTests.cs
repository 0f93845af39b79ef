/*
 * Checks that the keys, the console and the settings meant for developers work in developer mode
 * and do nothing for a player. Launch starts the game in either mode with a prepared save and an
 * emptied street, so that whatever appears there came from the key or button under test.
 * KeyEffects pairs keys with a visible result, and the same table serves both modes: each result
 * must show up for a developer and stay away for a player. The remaining tests cover the console,
 * its log and the screenshots.
 */
namespace Grellhaven.Tests;

public sealed class DeveloperTests
{
    /// <summary>
    /// Built from the enum, so a key added to Key later is pressed by these tests too.
    /// </summary>
    static readonly Key[] AllButBack = [.. Enum.GetValues<Key>().Where(key => key != Key.Escape)];

    /// <summary>
    /// Each check must be false in a fresh game until its key is pressed, since the player's case
    /// expects false from all of them. A check that holds from the start would fail there.
    /// </summary>
    static readonly Dictionary<Key, Func<Driver, bool>> KeyEffects = new()
    {
        [Key.A] = game => Sent(game, PeopleType.WhiteTeam),
        [Key.S] = game => Sent(game, PeopleType.GreenTeam),
        [Key.D] = game => Sent(game, PeopleType.BlueTeam),
        [Key.F] = game => Sent(game, PeopleType.VioletTeam),
        [Key.G] = game => Sent(game, PeopleType.GoldTeam),
        [Key.V] = game => Sent(game, PeopleType.BoxPeople) && Sent(game, PeopleType.ChartPeople),
        [Key.B] = game => Sent(game, PeopleType.Police),
        [Key.C] = game => game.Street.MyTeams[2] is not null,
        [Key.X] = game => game.Street.Node.GetAllBelow<LeadControl>()[0].leaderSA.Current() is null,
        [Key.F1] = _ => LeadManager.Instance.BoxCount() > 0,
        [Key.F2] = _ => LeadManager.Instance.TeamUICount() > 0,
        [Key.F3] = _ => TeamManager.Instance.tableTeams.Count > 0,
        [Key.F4] = _ => EquipmentManager.Instance.EquipCount() > 0,
        [Key.F5] = game => game.Main.starRatingView is not null,
        [Key.F6] = game => game.Main.tuying.Active,
        [Key.F7] = game => game.Main.reqiqiu.Active,
        [Key.Space] = game => game.Shell.Screenshots.Contains(Path.Combine(game.DataFolder, "ScreenShot.png")),
        [Key.Z] = game => game.Main.bigMapView is not null,
        [Key.O] = game => game.Main.isGo2Boss,
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_keys_and_switches_work_in_developer_mode_and_only_there(bool developer)
    {
        // The settings file asks for packaged tables in both cases and is written by the save step
        // of the launch. The mode alone decides whether it is heeded.
        using var game = Launch(developer, () =>
            File.WriteAllText(Path.Combine(World.Current.Host.DataFolder!, Settings.FileName), """{ "packagedTables": true }"""));

        Assert.Equal(developer, Main.Instance.isLocalResources);
        // All keys are pressed in one game, so later ones meet what earlier ones left behind. The
        // key stands in both tuples so that a failure names it.
        Assert.All(KeyEffects, key => Assert.Equal((key.Key, developer), (key.Key, key.Value(game.Press(key.Key)))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_spends_for_free(bool developer)
    {
        using var game = Launch(developer, () => File.WriteAllText(Path.Combine(World.Current.Host.DataFolder!, Settings.FileName), """{ "freeSpending": true }"""));

        Assert.Equal((developer, developer), (LeadManager.Instance.CanDiamondBuy(1e6f), LeadManager.Instance.BoxCount() > 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_developer_resumes_and_wins_a_fight_by_key(bool developer)
    {
        using var game = Launch(developer, Saves.AtBoss(1, 3));
        // With health for 1000 hits the fight cannot end by ordinary blows during the test, so a
        // win must come from Tab.
        game.SetBossHealth(hits: 1000).EnterFight().Fight.StopGame();

        Assert.Equal(developer, game.Press(Key.P).Fight.isGameing);

        // For a player P has left the fight stopped. It is started here so that Tab is tried on a
        // running fight in both cases.
        game.Fight.StartGame();
        Assert.Equal(developer, game.Press(Key.Tab).Wait(4).Fight.isWin);
    }

    [Fact]
    public void A_player_has_no_console_and_no_key_changes_anything()
    {
        // A run without keys is the measure for one with them: whatever a key changed in the
        // objects or in the save makes the two texts differ.
        Assert.Equal(Play([]), Play(AllButBack));

        static string Play(Key[] keys)
        {
            using var game = Launch(developer: false, () => World.Current.Store.SetString("DEBUG", "2046"));
            // The keys go straight to the input and are not released, so they are all held down
            // during the wait.
            foreach (var key in keys)
                game.World.Input.ReportKey(key, down: true);
            game.Wait(2);

            Assert.Empty(game.World.Root.GetAllBelow<DebugTool>(includeInactive: true));
            // The object paths are collected before Quit runs, because the left operand is
            // evaluated first. The save is read after Quit, when the file is complete.
            return string.Join('\n', game.World.Root.GetAllBelow<Component>().Select(component => component.Node.Path)) + File.ReadAllText(Path.Combine(game.Quit().DataFolder, "save.json"));
        }
    }

    [Fact]
    public void No_developer_key_breaks_the_game_in_the_street_or_in_a_fight()
    {
        using var game = Launch(developer: true);

        // Three rounds, the first backwards, so each key is met in different states and after
        // different neighbours. Nothing is asserted: a failure has to surface from a press or a
        // wait.
        foreach (var key in AllButBack.Reverse().Concat(AllButBack).Concat(AllButBack))
            game.Press(key).Wait(0.2f);
    }

    [Fact]
    public void The_console_runs_the_registered_buttons_and_switches_even_while_the_tutorial_refuses_taps()
    {
        using var game = Launch(developer: true, Saves.Gang(() => [Saves.Member(1)]));
        List<bool> flips = [];
        DebugTool.AddToogle("God mode", flips.Add);
        DebugTool.AddButton("addbox", () => Assert.Fail("A taken title keeps its first action."));
        // Refuses control everywhere, as a tutorial does. The console must not ask this, or every
        // tap below would come to nothing.
        UiUtils.CanControl = _ => false;

        Tap(game, "Opener", "God mode", "God mode", "addbox", "addPolice", "召唤碎片怪", "惊喜玩法", "全员恶人", "地图");

        Assert.Equal([true, false], flips);
        Assert.True(Sent(game, PeopleType.BoxPeople) && Sent(game, PeopleType.Police) && Sent(game, PeopleType.ChartPeople));
        // The button may bring either of the two, so one is enough.
        Assert.True(game.Main.tuying.Active || game.Main.reqiqiu.Active);
        // The expected level is read from the last row of the table, so the test holds when the
        // table grows.
        Assert.Equal((5, TableLeadList.inst.list[^1].lv), (TeamManager.Instance.tableTeams[0].star, Data.LeadLv));
        Assert.True(game.Main.bigMapView!.IsOpen);
    }

    [Fact]
    public void The_console_lists_the_chosen_levels_follows_a_flood_and_keeps_its_switches()
    {
        using var game = Launch(developer: true, () => World.Current.Store.SetString("DEBUG", "damaged"));
        // A frame runs first so that the list can take in what has been logged since.
        List<string> Listed() => game.Frames(1).Labels(game.World.Root.Find("Developer/Log")).ConvertAll(line => line.Text);
        Tap(game, "Opener", "显示Error", "显示FPS", "清除log");

        Log.Info("plain");
        Log.Error("wrong");
        Log.Exception(new InvalidOperationException("thrown"));
        game.Tolerating(() => Assert.Equal(["wrong", "InvalidOperationException: thrown"], Listed()));

        for (int line = 1; line <= 1000; line++)
            Log.Error($"line {line}");
        Assert.Equal("line 1000", Listed()[^1]);
        // The list holds far fewer lines than were logged, and the newest comes last, so a flood
        // neither grows it without end nor hides the latest error.
        Assert.InRange(Listed().Count, 2, 30);

        // 150 characters without a space, so the text offers no ordinary place to break the line.
        Log.Error(string.Concat(Enumerable.Repeat("/folder/File.cs", 10)));
        Assert.DoesNotContain(game.Frames(1).Labels(), label => label.IsCramped);

        Tap(game, "清除log");
        Assert.Empty(Listed());

        // After the relaunch nothing is tapped on the opener: the open console and the FPS switch
        // must both have been kept.
        game.QuitAndRelaunch().Wait(2.2f);
        Assert.True(game.CanTap(game.ConsoleControl("清除log")));
        Assert.Contains(game.Labels(), label => label.Text == "FPS:60.0");
    }

    [Fact]
    public void A_screenshot_of_a_rectangle_holds_that_rectangle()
    {
        using var game = Driver.Bare();
        // The panel covers x 100 to 110 and y 210 to 220, with y pointing up. In a shot of x 100
        // to 120 and y 200 to 220 that is the top left quarter, so pixel (5, 5) is red and its
        // neighbours to the right and below are black.
        Canvas.Create("Canvas").SetParent(game.World.Root).Panel("ui/white", 10, 10, x: 105, y: 215).Tinted(new Color(1, 0, 0));
        string file = Path.GetTempFileName();

        var shot = game.Camera.Save(file, new Rect(100, 200, 20, 20));
        File.Delete(file);

        // Three bytes a pixel, row by row from the top. At a width of 20, pixel (15, 5) starts at
        // 3 * (5 * 20 + 15) = 345.
        byte[] Pixel(int x, int y) => shot.Rgb[(3 * (y * shot.Width + x))..][..3];
        Assert.Equal([[255, 0, 0], [0, 0, 0], [0, 0, 0]], new[] { Pixel(5, 5), Pixel(15, 5), Pixel(5, 15) });
    }

    /// <summary>
    /// Joined delegates run from left to right, so the test's own save step comes before Returning.
    /// A null save leaves Returning alone.
    /// </summary>
    static Driver Launch(bool developer, Action? save = null) =>
        Driver.Launch(new LaunchOptions { Save = save + Saves.Returning, DeveloperMode = developer }).EmptyStreet();

    static bool Sent(Driver game, PeopleType kind) => game.Street.Figures.Any(figure => figure.peopleType == kind);

    /// <summary>
    /// Each control is looked up just before its tap, so "Opener" can come first and bring up the
    /// ones that follow.
    /// </summary>
    static void Tap(Driver game, params string[] titles) => Array.ForEach(titles, title => game.Tap(game.ConsoleControl(title)));
}
