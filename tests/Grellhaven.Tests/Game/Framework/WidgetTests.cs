/*
 * Tests reusable widgets on a bare canvas: the recycling list, the slider, particle effects and
 * the curve sampler. The list tests share two records, drawn and tapped, which the cells made in
 * NewList fill as they render or are tapped; a test clears drawn before the action it wants to
 * observe. The effect tests compare whether the node is active and how often the end action ran at
 * chosen times.
 */
namespace Grellhaven.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Driver game = Driver.Bare();
    readonly List<int> drawn = [], tapped = [];
    readonly Node canvas;

    public WidgetTests() => canvas = Canvas.Create("Canvas").SetParent(game.World.Root);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_long_list_reuses_a_few_cells_and_draws_only_those_that_come_into_view()
    {
        var list = NewList(1000);
        // A row takes 110, the cell's 100 and a gap of 10, so a height of 500 shows four whole
        // rows and part of a fifth.
        Assert.Equal([0, 1, 2, 3, 4], drawn);

        drawn.Clear();
        // Row 1 ends at 210 and is just out of view. The lower edge is at 715, and row 6 starts at
        // 660 but row 7 only at 770, so rows 2 to 6 show and only 5 and 6 are new.
        list.Scroll.JumpTo(215);
        game.Frames(1);

        Assert.Equal([5, 6], drawn);
        Assert.Equal([2, 3, 4, 5, 6], list.Shown<Cell>().Select(cell => cell.GetData()));
        // Five cells in view and one spare serve a thousand entries.
        Assert.Equal(6, list.Node.Children.Count);
    }

    [Fact]
    public void Rebinding_redraws_every_cell_without_hiding_one_or_dropping_a_tap()
    {
        var list = NewList(20);
        var place = Driver.PlaceOf(list.Shown<Cell>().ElementAt(2).Node);
        game.World.Input.ReportPress(0, place);
        game.Frames(1);
        drawn.Clear();

        // Rebinding falls between press and release. The pressed cell must stay live and keep its
        // entry, or the release would not count as a tap on 2.
        list.RefreshDataProvider();
        Assert.Equal(5, list.Shown<Cell>().Count(cell => cell.IsLive));
        game.World.Input.ReportRelease(0, place);
        game.Frames(1);

        Assert.Equal([0, 1, 2, 3, 4], drawn);
        Assert.Equal([2], tapped);
    }

    [Fact]
    public void A_list_that_shrinks_while_scrolled_to_its_end_shows_what_is_left()
    {
        var list = NewList(100);
        list.LocateRenderItemAtIndex(99, 0.2f);
        game.Wait(0.5f);
        Assert.Equal(99, list.Shown<Cell>().Last().GetData());

        // The scroll position near row 99 lies far beyond a list of two, so the list has to move
        // back to have anything to show.
        list.SetDataProvider(new int[2]);
        game.Frames(1);

        Assert.Equal([0, 1], list.Shown<Cell>().Select(cell => cell.GetData()));
    }

    /// <summary>
    /// The drag starts in the middle of a slider 200 wide: 50 to the right is 150 from the left
    /// end, or 0.75. The other two go past an end and are held at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(-400, 0)]
    [InlineData(50, 0.75f)]
    [InlineData(400, 1)]
    public void A_slider_reports_where_it_was_let_go(float draggedBy, float expected)
    {
        var slider = canvas.Slider(200);
        var released = new List<float>();
        slider.DragEndEvent = released.Add;

        game.Drag(slider.Node, new Vector2(draggedBy, 0));

        Assert.Equal(expected, Assert.Single(released), 0.001);
    }

    [Fact]
    public void A_knob_taken_by_its_edge_does_not_jump_and_follows_the_shortest_drag()
    {
        var slider = canvas.Slider(200);
        slider.Value = 0.5f;

        // The knob is centred at 0 and taken 20 off its centre. Only the movement counts, 4 of 200
        // or 0.02; jumping to the pointer would give 0.62.
        game.Drag(new Vector2(20, 0), new Vector2(24, 0));

        Assert.Equal(0.52f, slider.Value, 0.001);
    }

    [Fact]
    public void An_effect_hides_after_its_length_and_then_runs_its_end_action_even_if_it_had_never_woken()
    {
        var holder = new Node("Holder");
        var effect = holder.Effect([new("fx/spark") { Burst = 3, Delay = 0.2f, Lifetime = 0.5f }]);
        // Made inactive before it joins the canvas, so the effect has not woken when it is told to
        // play.
        effect.Node.SetActive(false).SetParent(canvas);
        int ends = 0;

        effect._PlayEff(() => ends++);
        // Its length is delay plus lifetime, 0.2 + 0.5 = 0.7 s, so it is still on at 0.65 s.
        game.Wait(0.65f);
        Assert.Equal((true, 0), (effect.Node.Active, ends));
        game.Wait(1);

        Assert.Equal((false, 1), (effect.Node.Active, ends));
    }

    [Fact]
    public void An_effect_keeps_the_last_time_and_end_action_that_it_was_given()
    {
        var effect = canvas.AddChild("Holder").Effect([new("fx/spark") { Burst = 3, Lifetime = 3 }]);
        int ends = 0;
        game.Frames(1);

        effect.PlayEff(1, true);
        game.Wait(1.1f);
        Assert.False(effect.Node.Active);
        // Only the end action is given here. The time of 1 s from the play before still holds,
        // though the particles live for 3 s.
        effect._PlayEff(() => ends++);
        game.Wait(1.1f);
        Assert.Equal((false, 1), (effect.Node.Active, ends));
        // Now only the time changes, and the earlier action runs a second time.
        effect.PlayEff(0.5f, false);
        game.Wait(0.6f);
        Assert.Equal((false, 2), (effect.Node.Active, ends));

        // Hidden by its countdown, it is stopped until a play arms it again.
        effect.PlayEff(0.5f, 0.1f);
        // This overload shows the effect without arming the countdown, so it is still on after a
        // second and the action has not run again.
        game.Wait(1);
        Assert.Equal((true, 2), (effect.Node.Active, ends));
    }

    [Fact]
    public void A_looping_effect_armed_with_its_own_length_ends_at_once()
    {
        var effect = canvas.AddChild("Holder").Effect([new("fx/spark") { Rate = 5, Loop = true }]);
        int ends = 0;
        game.Frames(1);

        // A looping effect has no end, so its length is reported as -1; used as a countdown, that
        // has already run out at the next frame.
        effect._PlayEff(() => ends++);
        game.Frames(1);

        Assert.Equal((-1, false, 1), (EffUtils.ParticleSystemLength(effect.Node), effect.Node.Active, ends));
    }

    [Fact]
    public void A_curve_sampled_in_tenths_has_eleven_points_and_ends_on_its_last()
    {
        var samples = Bezier.draw_bezier_curves([new(0, 0), new(5, 10), new(10, 0)], 3, 0.1f);

        // From 0 to 1 in steps of 0.1 makes eleven samples with both ends counted, and the last
        // must be exactly the end point in spite of float rounding.
        Assert.Equal((11, new Vector2(10, 0)), (samples.Length, samples[^1]));
        // Halfway, the middle point weighs 2 × 0.5 × 0.5, so Y is half of 10.
        Assert.Equal(5, samples[5].Y, 0.001);
    }

    DynamicInfinityListRenderer NewList(int entries)
    {
        var list = canvas.List(() => Kit.Widget<Cell>(300, 100, (cell, node) =>
        {
            cell.Drawn = drawn;
            UiUtils.SetScollViewItemOnClick(node.TouchArea("Face", 300, 100), _ => tapped.Add(cell.GetData()));
        }), cell: new(300, 100), width: 330, height: 500, spacing: 10);
        list.InitRendererList();
        // Only the number of entries matters: the array holds zeros, while the cells receive their
        // index as data.
        list.SetDataProvider(new int[entries]);
        game.Frames(1);
        return list;
    }

    sealed class Cell : DynamicInfinityItem
    {
        public List<int> Drawn = [];

        protected override void OnRenderer() => Drawn.Add(mData);
    }
}
