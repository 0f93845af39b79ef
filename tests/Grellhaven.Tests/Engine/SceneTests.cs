/*
 * Drives a bare game frame by frame to check the scene: component life, timed work, triggers,
 * rigged figures, idle jobs and coordinates. Most tests add nodes under the world's root, let
 * frames or seconds pass and compare what was written to a shared list, whose order is part of the
 * check. The nested Probe component writes down its life-cycle calls and, in a list of its own,
 * the zones it meets.
 */
namespace Grellhaven.Tests;

public sealed class SceneTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_component_sleeps_until_it_is_in_the_scene_and_hears_each_turn_of_its_life_once()
    {
        var node = new Node("Probe");
        node.Add(new Probe(heard));
        // The node has no parent in the world yet, so this frame must not even wake its component.
        game.Frames(1);
        Assert.Empty(heard);

        node.SetParent(game.World.Root);
        game.Frames(1);
        // Both changes fall between two frames, yet each is heard: disable, then enable. Awake and
        // start are not repeated, and the next frame adds just an update.
        node.SetActive(false).SetActive(true);
        game.Frames(1);
        node.Destroy();
        // Alive gives null right after Destroy, before another frame has run.
        Assert.Null(node.Alive());
        game.Frames(2);

        Assert.Equal("awake enable start update disable enable update disable destroy", string.Join(' ', heard));
        Assert.Empty(game.World.Root.Children);
    }

    [Fact]
    public void Hiding_a_node_stops_its_timed_sequences_but_not_its_delayed_calls_or_tweens()
    {
        // This probe gets a throwaway list, so its life-cycle calls do not mix with the three
        // entries that the test looks for.
        var owner = game.World.Root.AddChild("Owner").Add(new Probe([]));
        owner.Run(Later());
        owner.After(1, () => heard.Add("call"));
        owner.Node.TweenLocalX(5, 1.5f).OnComplete(() => heard.Add("tween"));

        // The node ends up hidden, and being shown for a moment in between must not bring the
        // sequence back.
        owner.Node.SetActive(false).SetActive(true).SetActive(false);
        // Two seconds are past every deadline: 1 for the sequence and the call, 1.5 for the tween.
        game.Wait(2);

        Assert.Equal(["call", "tween"], heard);
        Assert.Equal(5, owner.Node.LocalX);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Seconds(1);
            heard.Add("sequence");
        }
    }

    [Fact]
    public void An_exception_is_logged_with_its_stack_and_the_frame_goes_on()
    {
        var owner = game.World.Root.AddChild("Owner").Add(new Probe([]));
        // Both calls are due at once and the first throws, so "next" is heard only if the failure
        // does not take the second call with it.
        owner.After(0, () => throw new InvalidOperationException("lame horse"));
        owner.After(0, () => heard.Add("next"));

        var logged = Assert.Single(game.Tolerating(() => game.Frames(3)));

        Assert.Contains("lame horse", logged.Message);
        // The throwing lambda is in this class, so its name shows that the stack of the throw was
        // kept.
        Assert.Contains(nameof(SceneTests), logged.StackTrace);
        Assert.Equal(["next"], heard);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(144)]
    public void A_sequence_runs_its_steps_in_order_each_from_where_the_last_ended(float framesPerSecond)
    {
        // At 3 frames a second one frame lasts 0.33 seconds, longer than both 0.1 second tweens
        // together, so the whole sequence must unfold inside it. At 144 each tween spans about 14
        // frames.
        game.FramesPerSecond = framesPerSecond;
        var node = game.World.Root.AddChild("Coin");
        new Sequence()
            .Append(node.TweenPath([new(0, 0), new(1, 2), new(4, 0)], 0.1f))
            .AppendCallback(() => heard.Add($"landed {node.LocalX}"))
            .Append(node.TweenJump(new(6, 0), 1, 2, 0.1f).OnComplete(() => heard.Add($"jumped {node.LocalX}")))
            .OnComplete(() => heard.Add("done"));

        game.Wait(1);

        Assert.Equal(["landed 4", "jumped 6", "done"], heard);
    }

    [Fact]
    public void A_trigger_that_leaps_over_zones_meets_each_once_and_in_order()
    {
        // The zones are made in the order -5, 5, 0, which differs from the order of travel, so a
        // result in order of creation would fail.
        foreach (int x in (int[])[-5, 5, 0])
            game.World.Root.Group($"zone{x}", x, 0, 0.1f, 1).Add(new Trigger { IsZone = true });
        var runner = game.World.Root.Group("Runner", 10, 0, 0.1f, 1);
        runner.Add<Trigger>();
        var probe = runner.Add(new Probe([]));
        game.Frames(1);

        // One leap from 10 to -5 passes 5 and 0 without a frame in which the runner stands on
        // them.
        runner.LocalX = -5;
        game.Frames(2);
        // The runner now stands on zone-5, and hiding and showing it there must not count as a
        // second meeting.
        runner.SetActive(false).SetActive(true);
        game.Frames(2);

        Assert.Equal(["zone5", "zone0", "zone-5"], probe.Met);
    }

    [Fact]
    public void A_long_frame_loses_no_event_of_a_rig_and_a_queued_animation_follows()
    {
        var figure = game.World.Root.Figure("leader-fight");
        // Events and completions go into the same list, so their order against each other is
        // checked as well.
        figure.EventRaised += heard.Add;
        figure.Completed += heard.Add;
        // Each frame now covers a hundred times its length, so an event in the middle of the
        // animation is jumped over rather than landed on.
        figure.TimeScale = 100;
        figure.Play("attack").Queue("dead");

        game.Frames(30);

        Assert.Equal(["kq", "attack", "dead"], heard);
    }

    [Fact]
    public void A_rider_is_posed_afresh_whenever_it_or_its_mount_moves_and_is_drawn_where_it_is_found()
    {
        var horse = game.World.Root.Figure("leader-horse");
        // The rider is made beside the horse, not under it, so only RideOn ties its pose to the
        // saddle.
        var rider = horse.Node.Parent!.Figure("leader");
        rider.RideOn(horse, "saddle");
        horse.Play("run_ma", loop: true);
        rider.Play("run_ren", loop: true);
        var list = new DrawList();

        var (start, drawn) = (rider.BonePosition("muzzle"), Drawn());
        game.Frames(7);
        var galloped = rider.BonePosition("muzzle");
        // No frame runs between these seeks and the readings. Moving the horse alone must shift
        // the rider's bone, and once both are back at 0 the bone must be exactly where it started.
        horse.Seek(0);
        var riding = rider.BonePosition("muzzle");
        rider.Seek(0);

        Assert.NotEqual(start, galloped);
        Assert.NotEqual(galloped, riding);
        Assert.Equal(start, rider.BonePosition("muzzle"));
        Assert.Equal(drawn, Drawn());

        // The same list serves both calls, so the comparison holds only if Draw replaces its
        // commands instead of adding to them.
        Matrix3x2[] Drawn()
        {
            game.World.Draw(list);
            return [.. list.Commands.ToArray().Select(command => command.Transform)];
        }
    }

    [Fact]
    public void Work_left_for_spare_time_waits_for_the_host_which_runs_it_a_job_at_a_time_in_order()
    {
        game.World.WhenIdle(() => heard.Add("first"));
        game.World.WhenIdle(() => heard.Add("second"));
        game.Frames(3);
        Assert.Empty(heard);

        // RunIdle does one job and tells whether there was one, so with two jobs waiting the third
        // call gives false.
        Assert.True(game.World.RunIdle());
        Assert.Equal(["first"], heard);
        Assert.True(game.World.RunIdle());
        Assert.False(game.World.RunIdle());
        Assert.Equal(["first", "second"], heard);
    }

    [Theory]
    [InlineData(0f, 1f, 1f)]
    [InlineData(0f, 2.5f, -0.5f)]
    [InlineData(30f, 1f, 1f)]
    [InlineData(-90f, 0.5f, 3f)]
    public void A_world_point_is_found_in_a_node_s_units_through_anchors_scales_and_turns(float turn, float scaleX, float scaleY)
    {
        // The cases mirror the inner node with a negative scale, turn the middle one and stretch
        // the outer one unevenly, so a wrong order of the steps shows in the result.
        var outer = new Node("Outer") { Size = new(400, 300), Pivot = new(0.2f, 0.7f), LocalScale = new(scaleX, 1.5f), LocalPosition = new(30, -12) };
        var middle = new Node("Middle") { Size = new(80, 60), Anchor = new(1, 0), AnchoredPosition = new(-7, 9), Rotation = turn };
        var inner = new Node("Inner") { LocalScale = new(0.75f, scaleY), LocalPosition = new(3, 4) };
        outer.SetParent(game.World.Root);
        middle.SetParent(outer);
        inner.SetParent(middle);

        foreach (var point in (Vector2[])[new(0, 0), new(123.5f, -40), new(-300, 250)])
        {
            // The inverted matrix serves as the reference for ToLocal, and ToWorld must then lead
            // back to the point that was started from.
            Assert.True(Matrix3x2.Invert(inner.LocalToWorld, out var inverse));
            var local = inner.ToLocal(point);
            Assert.Equal(Vector2.Transform(point, inverse).X, local.X, 0.01f);
            Assert.Equal(Vector2.Transform(point, inverse).Y, local.Y, 0.01f);
            Assert.Equal(point.X, inner.ToWorld(local).X, 0.01f);
            Assert.Equal(point.Y, inner.ToWorld(local).Y, 0.01f);
        }

        // A node without extent has no inverse matrix; the answer must then be zero and not NaN or
        // infinity.
        inner.Scale = 0;
        Assert.Equal(Vector2.Zero, inner.ToLocal(new(5, 5)));
    }

    [Fact]
    public void Worlds_share_no_state()
    {
        // World.Local is static but answers for the current world. Starting a second driver makes
        // its world the current one, where the list must be empty.
        World.Local<List<int>>().Add(1);
        using var other = Driver.Bare();
        Assert.Empty(World.Local<List<int>>());
    }

    sealed class Probe(List<string> heard) : Component
    {
        /// <summary>
        /// Kept apart from the life-cycle calls, so a test can compare the zones alone.
        /// </summary>
        public List<string> Met { get; } = [];

        protected override void Awake() => heard.Add("awake");
        protected override void OnEnable() => heard.Add("enable");
        protected override void Start() => heard.Add("start");
        protected override void Update() => heard.Add("update");
        protected override void OnDisable() => heard.Add("disable");
        protected override void OnDestroy() => heard.Add("destroy");
        protected override void OnTriggerEnter(Trigger other) => Met.Add(other.Node.Name);
    }
}
