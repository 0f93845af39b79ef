using static Grellhaven.BigMapView;

namespace Grellhaven.Tests;

public class WorldMapTests
{
    [Theory]
    [InlineData(0, 0, 1, 5, "0/10")]
    [InlineData(10, 0, 2, 5, "0/10")]
    [InlineData(49, 0, 5, 5, "9/10")]
    [InlineData(50, 0, 6, 10, "0/10")]
    [InlineData(199, 0, 20, 20, "9/10")]
    [InlineData(203, 1, 25, 25, "3/10")]
    public void The_map_opens_on_the_current_town_with_later_regions_under_clouds(int row, int isOver, int town, int townsShown, string progress)
    {
        using var game = Driver.Launch(Saves.AtRow(row) + (() => Data.IsOverGame = isOver));
        var map = game.OpenMap();

        Assert.True(Canvas.Bounds.Contains(Driver.PlaceOf(map.levelMapList[town - 1].LockImage)));
        Assert.Equal(townsShown, map.levelMapList.Count(node => node.Node.Active));
        Assert.Equal(town, map.levelMapList.Count(node => node.LockImage.Active));
        Assert.Equal(Enumerable.Range(1, 4).Select(region => region * 5 >= townsShown), map.unLockList.Select(cover => cover.Active));
        Assert.Equal(progress, map.barText.Text);

        game.Tap(map.levelMapList[town - 1].LockImage);
        Assert.Equal(isOver == 1 ? MapViewState.BigMap : town % 2 == 1 ? MapViewState.SmallMap1 : MapViewState.SmallMap2, map.mapViewState);
    }

    [Fact]
    public void Only_the_current_town_has_a_close_up_and_clouds_say_what_lifts_them()
    {
        using var game = Driver.Launch(Saves.AtRow(23));
        var map = game.OpenMap();
        game.Wheel(Vector2.Zero, -30).Tap(map.levelMapList[1].LockImage).TapAt(Driver.PlaceOf(map.levelMapList[3].UnLockImage));
        Assert.Equal(MapViewState.BigMap, map.mapViewState);

        game.Tap(map.unLockList[1]);
        Assert.Contains(game.Labels(game.Main.tipsView!.Node), label => label.Text.Contains("Northeast"));

        game.Wait(2.2f).Tap(map.levelMapList[2].LockImage);
        Assert.Equal(["3-1", "3-2", "3-3"], map.smallLevelMap1List.Where(level => level.LockImage.Active).Select(level => level.LockNameText.Text));

        game.Wheel(Vector2.Zero, -1);
        Assert.Equal((MapViewState.BigMap, 0.45f), (map.mapViewState, map.bigMap.target.Scale));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(52)]
    public void The_bars_over_the_map_take_their_own_taps(int row)
    {
        // In Eastern the clouds of the South lie under the progress bar and those of the Midwest under the title; further on a town may.
        using var game = Driver.Launch(Saves.AtRow(row));
        var map = game.OpenMap();
        var (state, place, zoom) = (map.mapViewState, map.bigMap.target.LocalPosition, map.bigMap.target.Scale);
        var (progress, title) = (map.progress, map.title.Node.Parent!);
        Vector2[] points =
        [
            Driver.PlaceOf(map.barText.Node), Driver.PlaceOf(progress.Find("Icon")!), Margin(progress, -1), Margin(progress, 1),
            Driver.PlaceOf(map.title.Node), Margin(title, -1),
        ];

        foreach (var point in points)
        {
            game.TapAt(point);
            Assert.False(game.Main.tipsView is { IsOpen: true }, $"A tap at {point} showed \"{game.Main.tipsView?.text.Text}\"");
            Assert.Equal((state, place, zoom), (map.mapViewState, map.bigMap.target.LocalPosition, map.bigMap.target.Scale));
        }
        Assert.Equal("2/10", map.barText.Text);

        static Vector2 Margin(Node bar, int side) => bar.ToWorld(bar.Rect.Centre + new Vector2(side * (bar.Size.X / 2 - 10), 0)) * Canvas.UnitsPerWorldUnit;
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void A_drag_moves_the_map_exactly_with_the_pointer_and_is_no_tap(float framesPerSecond)
    {
        using var game = Driver.Launch(Saves.AtRow(20));
        var map = game.OpenMap();
        var town = map.levelMapList[2].LockImage;
        var expected = Driver.PlaceOf(town) + new Vector2(150, -90);

        game.FramesPerSecond = framesPerSecond;
        game.Drag(town, new(150, -90));

        Assert.InRange(Vector2.Distance(expected, Driver.PlaceOf(town)), 0, 0.05f);
        Assert.Equal(MapViewState.BigMap, map.mapViewState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_map_fills_the_screen_however_it_is_moved_and_zoomed(bool closeUp)
    {
        using var game = Driver.Launch();
        var map = game.OpenMap();
        if (closeUp)
            game.Tap(map.levelMapList[0].LockImage).Wheel(Vector2.Zero, 30);
        var picture = (closeUp ? map.smallMap1 : map.bigMap).target;

        for (int step = 0; step < 20; step++)
        {
            game.Drag(Vector2.Zero, 3000 * new Vector2(step % 2 * 2 - 1, step / 2 % 2 * 2 - 1), seconds: 0).Wheel(Vector2.Zero, -1);
            var edges = picture.Rect.Transform(picture.LocalToWorld * Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit * 1.0001f));
            Assert.True(edges.Contains(Canvas.Bounds.Min) && edges.Contains(Canvas.Bounds.Max), $"{edges} at step {step}");
        }
    }

    [Fact]
    public void Keys_pan_and_a_pinch_zooms_about_the_middle_without_tapping()
    {
        using var game = Driver.Launch(Saves.AtRow(30));
        var map = game.OpenMap();
        var town = map.levelMapList[3];
        game.Press(Key.Right, 0.5f).Press(Key.Down, 0.5f);
        Assert.True(Driver.PlaceOf(town.Node) is { X: > 50, Y: < -50 });

        var input = game.Tap(map.locationButton).World.Input;
        var (before, zoom) = (Driver.PlaceOf(town.Node), map.bigMap.target.Scale);
        input.ReportPress(0, Vector2.Zero);
        input.ReportPress(1, new(0, 400));
        for (int step = 0; step <= 9; step++)
        {
            input.ReportMove(1, new(0, 400 - 30 * step));
            game.Frames(1);
            Assert.Equal(step <= 8, town.LevelNameText.IsLive);
        }
        input.ReportRelease(1, new(0, 130));
        input.ReportRelease(0, Vector2.Zero);
        game.Frames(1);

        Assert.Equal((MapViewState.BigMap, 0.95f), (map.mapViewState, map.bigMap.target.Scale));
        Assert.InRange(Vector2.Distance(before * 0.95f / zoom, Driver.PlaceOf(town.Node)), 0, 0.1f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(13, 1)]
    [InlineData(74, 7)]
    [InlineData(96, 0)]
    [InlineData(124, 12)]
    [InlineData(175, 0)]
    [InlineData(243, 24)]
    public void Names_and_chests_stand_whole_or_off_the_screen_at_the_opening_view_and_at_each_edge(int row, int waitingTown)
    {
        using var game = Driver.Launch(Saves.AtRow(row) + (waitingTown > 0 ? Saves.TownReward(waitingTown, "12.5_K_30") : null));
        var map = game.OpenMap();
        var current = map.levelMapList[row / LevelManager.LevelsPerTown];

        Assert.DoesNotContain(Marks(map), IsCut);
        Assert.True(Canvas.Bounds.Contains(Driver.PlaceOf(current.LockImage)) && !IsCut(OnCanvas(current.LevelNameText.Node.Parent!)));
        if (waitingTown > 0 && waitingTown == row / LevelManager.LevelsPerTown)
            Assert.True(Canvas.Bounds.Contains(OnCanvas(map.levelMapList[waitingTown - 1].BoxImage).Centre));

        foreach (var way in (Vector2[])[new(1, 0), new(-1, 0), new(0, 1), new(0, -1)])
        {
            game.Tap(map.locationButton);
            for (int drag = 0; drag < 6; drag++)
                game.Drag(Vector2.Zero, way * 600, seconds: 0);

            // Against an edge the map is at its furthest on that axis, where nothing on the screen may lie across either end of it.
            var axis = Vector2.Abs(way);
            Assert.DoesNotContain(Marks(map), mark => IsCut(mark) && (Across(mark, Canvas.Bounds.Min) || Across(mark, Canvas.Bounds.Max)));

            bool Across(Rect mark, Vector2 edge) => Vector2.Dot(mark.Min, axis) < Vector2.Dot(edge, axis) && Vector2.Dot(mark.Max, axis) > Vector2.Dot(edge, axis);
        }
    }

    /// <summary>The names and chests on the overview, as the screen shows them.</summary>
    static IEnumerable<Rect> Marks(BigMapView map) => map.levelMapList
        .SelectMany(town => (IEnumerable<Node>)[.. new[] { town.LevelNameText, town.UnLockLevelNameText }.Where(name => name.IsLive).Select(name => name.Node.Parent!), town.BoxImage])
        .Where(piece => piece.ActiveInScene).Select(OnCanvas);

    static Rect OnCanvas(Node node) => node.Rect.Transform(node.LocalToWorld * Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit));
}
