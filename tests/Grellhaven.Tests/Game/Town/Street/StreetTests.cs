/*
 * Tests the moving street: the speed of its layers, the pooling and drawing of figures, the chase
 * from spawn to robbery, and the leader and gang members on it. Many tests start from EmptyStreet
 * and spawn their own figures, so that nothing else disturbs the count. Speeds are read before a
 * tap and compared after it. VIP_EVENT is dispatched by hand where a test needs the leader rebuilt
 * in mid-play.
 */
using static Grellhaven.MainSceneManager;

namespace Grellhaven.Tests;

public class StreetTests
{
    static void TapStreet(Driver game) => game.TapAt(new(0, 200));

    /// <summary>
    /// Kinds count from 1 and the table's list from 0, hence the minus 1.
    /// </summary>
    static float PursuitOf(PeopleType kind) => LeadManager.Instance.PursuitTime(TableMonsterTypeList.inst.list[(int)kind - 1].monsterBePursuedTime);

    /// <summary>
    /// A figure counts as in sight unless it lies wholly beyond an edge, allowing 200 units to
    /// either side of its rig. A false result therefore means that no part within that reach is on
    /// the screen.
    /// </summary>
    static bool IsInSight(People figure)
    {
        // The longest carriage reaches this far to either side, in its rig's units.
        var rig = figure.skeleton.Node;
        return rig.ToWorld(new(200, 0)).X * Canvas.UnitsPerWorldUnit > -Canvas.Width / 2
            && rig.ToWorld(new(-200, 0)).X * Canvas.UnitsPerWorldUnit < Canvas.Width / 2;
    }

    [Fact]
    public void The_layers_scroll_by_the_gangs_pace_and_a_tap_adds_to_each()
    {
        using var game = Driver.Launch();
        var street = game.Street;
        // Haste is the share of a 10 s pursuit that the gang saves. If PursuitTime gave 9, haste
        // would be 0.1 and the clouds would run at 0.09 + 0.3 * 0.1 = 0.12.
        float haste = 1 - LeadManager.Instance.PursuitTime(10) / 10;
        float[] Speeds() => [street.cloudSpeed, street.fiveSpeed, street.fourSpeed, street.threeSpeed, street.twoSpeed, street.oneSpeed, street.frontSpeed];
        float[] gains = [0.3f, 0.1f, 0.1f, 1, 3, 3.5f, 4.5f];
        void AssertAbove(params float[] least) => Assert.All(Speeds(), (speed, i) => Assert.Equal(least[i] + gains[i] * haste, speed, tolerance: 0.001f));

        AssertAbove(0.09f, 0.025f, 0.025f, 0.3f, 1.5f, 2, 2.5f);
        game.Tap(street.clickBtn);
        // A tap adds 4 to each of the three nearest layers but less than 0.1 to the far ones, and
        // the gang's share stays as it was.
        AssertAbove(0.16f, 0.085f, 0.105f, 0.39f, 5.5f, 6, 6.5f);
    }

    [Fact]
    public void In_time_to_spare_the_street_pools_a_figure_of_every_kind_which_then_plays_as_a_new_one_would()
    {
        string[] kinds =
        [
            .. Numbered("WalkPeople", People.Walkers), .. Numbered("RidingPeople", People.Riders), .. Numbered("Carriage", People.Carriages),
            "BoxPeople", "ChartPeople", "Police", .. Numbered("Team", People.Gunmen),
        ];
        using var game = Driver.Launch();
        // Fewer than half of the pools may exist at launch, or the idle work below would have
        // nothing to prove.
        Assert.True(kinds.Count(PoolManager.Instance.HasPool) < kinds.Length / 2);

        // RunIdle returns true as long as it found work, so the empty loop runs until all
        // spare-time work is done.
        while (game.World.RunIdle())
        {
        }
        Assert.All(kinds, kind => Assert.True(PoolManager.Instance.HasPool(kind), kind));
        Assert.True(game.Street.Node.GetAllBelow<People>(includeInactive: true).Count(figure => !figure.Node.Active) >= kinds.Length);

        // Figures out of the pool must behave like new ones, so the game then plays on for 20 s
        // and has to see robberies.
        int robbed = 0;
        EventDispatcher.AddListener("OnRobberyPeople", _ => robbed++);
        game.Wait(20);
        Assert.True(robbed > 5);

        static IEnumerable<string> Numbered(string kind, int count) => Enumerable.Range(1, count).Select(number => $"{kind}{number}");
    }

    [Theory]
    [InlineData(PeopleType.WalkPeople)]
    [InlineData(PeopleType.Carriage)]
    [InlineData(PeopleType.GoldTeam)]
    public void A_figure_comes_from_out_of_sight_is_robbed_in_its_pursuit_time_and_leaves_out_of_sight(PeopleType kind)
    {
        using var game = Driver.Launch().EmptyStreet();
        List<object?> robberies = [];
        EventDispatcher.AddListener("OnRobberyPeople", robberies.Add);
        // The clock is read before the spawn, since the pursuit time counts from there to the
        // robbery.
        double spawnedAt = Time.Now;

        var figure = game.Spawn(kind);
        Assert.False(IsInSight(figure));
        game.WaitUntil(() => robberies.Count > 0);

        Assert.Equal(PursuitOf(kind), Time.Now - spawnedAt, tolerance: 0.1);
        Assert.True(IsInSight(figure));
        Assert.Equal("robbed", figure.skeleton.Current());
        Assert.NotEqual("0", Data.Coin);

        // A leader who is rebuilt on top of the figure does not rob it again.
        EventDispatcher.Dispatch("VIP_EVENT");
        game.WaitUntil(() => !figure.Node.Active);
        Assert.False(IsInSight(figure));
        // The event carries the number of the kind, and a single entry shows that the figure was
        // robbed once.
        Assert.Equal([$"{(int)kind}"], robberies);
    }

    [Fact]
    public void A_recruit_is_drawn_in_front_of_the_ordinary_figures_that_come_after_it()
    {
        using var game = Driver.Launch().EmptyStreet();
        // The recruit is spawned first, so plain spawning order would put the later figures in
        // front of it.
        var recruit = game.Spawn(PeopleType.BlueTeam);
        var crowd = new[] { PeopleType.WalkPeople, PeopleType.RidingPeople, PeopleType.Carriage, PeopleType.BoxPeople, PeopleType.Police }.Select(game.Spawn).ToList();
        game.Frames(1);

        // Graphics of one order are drawn in tree order, so the last rig drawn is the one in front.
        var rigs = game.Street.Node.GetAllBelow<RigPlayer>();
        Assert.All(crowd, figure => Assert.True(rigs.IndexOf(figure.skeleton) < rigs.IndexOf(recruit.skeleton), figure.Node.Name));
        // Comparing places in the tree means something only if all rigs share one sorting order,
        // so that is checked too.
        Assert.Single(crowd.Append(recruit).Select(figure => OrderOf(figure.skeleton.Node)).Distinct());

        // A node without an order of its own takes that of the nearest parent that has one, or
        // null if none does.
        static int? OrderOf(Node? node) => node is null ? null : node.SortingOrder ?? OrderOf(node.Parent);
    }

    [Fact]
    public void Taps_speed_the_street_up_once_until_half_a_second_after_the_last()
    {
        using var game = Driver.Launch().EmptyStreet();
        var figure = game.Spawn(PeopleType.Carriage);
        // The speeds are read after two frames, once the figure is moving.
        game.Frames(2);
        var (road, walk) = (game.Street.oneSpeed, figure.speed);

        // The second tap comes 0.4 s after the first, so the check at 0.8 s passes only if it
        // renewed the half second without adding speed again. At 0.95 s, 0.55 s after the last
        // tap, the old speeds are back.
        for (int i = 0; i < 2; i++)
        {
            TapStreet(game);
            game.Wait(0.4f);
            Assert.Equal((road + 4, walk * 2), (game.Street.oneSpeed, figure.speed));
        }

        game.Wait(0.15f);
        Assert.Equal((road, walk), (game.Street.oneSpeed, figure.speed));
    }

    [Fact]
    public void The_road_moves_equally_far_in_every_frame_and_always_covers_the_screen()
    {
        using var game = Driver.Launch().EmptyStreet();
        var tiles = game.Street._one;
        float Left() => tiles.Min(tile => tile.Position.X) * Canvas.UnitsPerWorldUnit;
        float step = game.Street.oneSpeed * Canvas.UnitsPerWorldUnit / game.FramesPerSecond;

        // The way is longer than two tiles, so both tiles have to jump from the left end to the
        // right one during the test.
        for (float travelled = 0; travelled < 2.1f * TileWidth; travelled += step)
        {
            float before = Left();
            game.Frames(1);
            // When a tile jumps, the left end moves by TileWidth less one step the other way.
            // Adding TileWidth and taking the remainder gives the plain step in both cases.
            Assert.Equal(step, (before - Left() + TileWidth) % TileWidth, tolerance: 0.02);
            // The left end may not pass the left edge of the screen, and two tiles on from it must
            // still reach the right edge.
            Assert.InRange(Left(), Canvas.Width / 2 - 2 * TileWidth, -Canvas.Width / 2);
            Assert.Equal(TileWidth, Math.Abs(tiles[0].LocalX - tiles[1].LocalX), tolerance: 0.01);
        }
    }

    [Fact]
    public void Only_the_current_scene_is_kept_in_memory()
    {
        using var game = Driver.Launch();

        game.Street.ChangeScene(2);

        // Only street pictures are counted, because the preload list can hold others. All nine
        // must belong to scene 2, so those of the scene at launch have to be gone.
        var kept = Preload.Current.Wanted.Select(wanted => wanted.Picture.Name).Where(name => name.StartsWith("scenes/street")).ToList();
        Assert.Equal(9, kept.Count);
        Assert.All(kept, name => Assert.StartsWith("scenes/street-2/", name));
    }

    [Theory]
    [InlineData(TaskType.Checkpoint, TaskState.Time, true)]
    [InlineData(TaskType.Checkpoint, TaskState.Accept, false)]
    [InlineData(TaskType.Vultures, TaskState.Time, false)]
    public void A_rebuilt_leader_keeps_the_pace_and_shows_a_running_checkpoint_task(TaskType task, TaskState state, bool marked)
    {
        using var game = Driver.Launch(Saves.OfferedTask(task, "7_10000_20") + (() => Data.TaskState = (int)state)).EmptyStreet();
        var street = game.Street;
        bool Marked() => street.leader!.Find("box")!.Active;
        Assert.Equal(marked, Marked());

        // The tap raises the pace before the rebuild, so a new leader that started at the ordinary
        // pace would be noticed.
        TapStreet(game);
        float pace = street.leadControl.leaderSA.TimeScale;
        EventDispatcher.Dispatch("VIP_EVENT");
        game.Frames(1);

        Assert.Equal((marked, pace, pace), (Marked(), street.leadControl.leaderSA.TimeScale, street.leadControl.houseSA.TimeScale));
        // The raised pace is the level's animation speed plus 0.3 for the tap.
        Assert.Equal(LevelManager.Instance.GetAnimationSpeed() + 0.3f, pace, tolerance: 0.001f);
    }

    [Fact]
    public void A_slot_takes_a_new_member_while_the_old_one_is_still_leaving()
    {
        using var game = Driver.Launch().EmptyStreet();
        var street = game.Street;
        street.AddTeam(1, "3");
        var old = street.MyTeams[1]!;
        TapStreet(game);

        street.RemoveTeam(1);
        street.AddTeam(1, "3");
        // The slot is free again as soon as RemoveTeam is called, so "3" takes it. "4" then finds
        // it taken and must change nothing.
        street.AddTeam(1, "4");
        game.Wait(2);

        // The old member must be put away, while the new one stands exactly in its slot; the
        // departure earns no coins.
        Assert.False(old.Node.Active);
        Assert.Equal("team3", street.MyTeams[1]!.key);
        Assert.Equal(street.teamPosList[1].LocalPosition, street.MyTeams[1]!.Node.LocalPosition);
        Assert.Equal("0", Data.Coin);
    }
}
