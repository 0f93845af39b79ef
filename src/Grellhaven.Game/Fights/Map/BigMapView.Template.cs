namespace Grellhaven;

public sealed partial class BigMapView
{
    const string CloseUpArt = "map close-up";
    const float ClosestZoom = 1.4f, KeySpeed = 200, PinBob = 14;

    /// <summary>The smallest zoom at which a close-up still fills the screen.</summary>
    const float WidestCloseUpZoom = 0.83f;

    /// <summary>Where the progress bar hides nothing: over the sea on the overview, under the title on a close-up.</summary>
    const float ProgressLow = -574, ProgressHigh = 520;

    static readonly Vector2 PinOverTown = new(0, 84), PinOverLevel = new(0, 34), PinBeforeLevel = new(-84, 0);

    /// <summary>Keeps what the map opens on ready to draw. Of the large pictures that is a rough copy, which stands in until the sharp one comes.</summary>
    public static void KeepArtReady()
    {
        Preload.Keep("map", [Picture.Load(MapLayout.World.Picture)], detail: 0.5f);
        Preload.Keep("map clouds", MapLayout.Covers.Select((_, i) => Picture.Load(CoverPicture(i))), detail: 0.25f);

        int current = CurrentTown;
        var towns = Enumerable.Range(1, MapLayout.World.Stops.Length).Where(town => Math.Abs(town - current) <= 2).Select(town => TownPicture(town, isLocked: town > current));
        string[] marks = ["map/town-current", "map/town-ring", "map/town-reward", "map/step", "map/step-locked", "icons/target", "ui/button-close"];
        Preload.Keep("map towns", towns.Concat(marks).Select(Picture.Load));
    }

    [Template("View/BigMapView")]
    static BigMapView Build() => Kit.Screen<BigMapView>((view, screen) =>
    {
        view.bigMap = Map(screen, "BigMap", MapLayout.World, WholeWorldZoom);
        view.unLockList = Covers(view.bigMap.target);
        view.levelMapList = [.. MapLayout.World.Stops.Select((_, i) => Town(view.bigMap.target, i))];
        view.locationButton = CornerButton(view.bigMap, "icons/target").Named("LocationBtn");
        (view.smallMap1, view.smallLevelMap1List, view.back2BigMap1) = CloseUp(screen, 1);
        (view.smallMap2, view.smallLevelMap2List, view.back2BigMap2) = CloseUp(screen, 2);

        view.ring = screen.Picture("map/town-ring").Node;
        view.pin = screen.Group("Pin");
        view.pin.Picture("map/town-current").Touchable().Node.Pivot = new(0.5f, 0);

        // The bars over the map take their own taps, so that none reaches a cloud or a town under them.
        view.progress = screen.Panel("ui/sign", 340, 66).Touchable().Named("Progress").Node;
        view.boxBar = view.progress.Bar(230, x: -24, y: -3, height: 32);
        view.barText = view.boxBar.Node.Value(22).Outlined();
        view.progress.Icon("icons/chest", 72, x: 128, y: -4);
        view.title = screen.Panel("ui/board", 400, 84, y: 586).Touchable().Named("Title").Node.Value(36, y: 3, width: 320).Outlined();
        view.closeButton = screen.Picture("ui/button-close", 306, 586, width: 80).Touchable().Named("CloseBtn").Node;
    });

    static TouchUtils Map(Node screen, string name, MapLayout layout, float widestZoom)
    {
        var window = screen.TouchArea(name, Canvas.Width, Canvas.Height);
        var picture = window.Picture(layout.Picture).Named("map");

        // The sea of the world and the ground of a close-up fill their pictures: while one covers the screen, nothing under it is listed.
        picture.IsOpaque = true;
        var map = picture.Node;
        map.Group("Trail");
        return window.Add(new TouchUtils
        {
            target = map,
            minDistance = widestZoom,
            maxDistance = ClosestZoom,
            xSpeed = KeySpeed,
            ySpeed = KeySpeed,
            OpenMove = true,
            OpenZoom = true,
        });
    }

    static Node CornerButton(TouchUtils map, string icon) => map.Node.RoundButton(icon, 292, -572, size: 100);

    static string CoverPicture(int index) => $"map/cover-{index + 2}";

    static string TownPicture(int town, bool isLocked) => $"map/towns/town-{town}{(isLocked ? "-locked" : "")}";

    static List<Node> Covers(Node map)
    {
        var covers = new Node[MapLayout.Covers.Length];

        // From north to south, so that each bank of clouds overlaps the one behind it.
        foreach (int i in (ReadOnlySpan<int>)[3, 0, 2, 1])
        {
            var place = MapLayout.World.Local(MapLayout.Covers[i]);
            covers[i] = map.Picture(CoverPicture(i), place.X, place.Y).Touchable().Named($"Level{i + 2}").Node;
            covers[i].Text(StringConst.UnLockNameList[i + 1], 72, y: -44, width: 600).Outlined();
        }
        return [.. covers];
    }

    static LevelMap Town(Node map, int index)
    {
        // The pictures' sites lie below their middles.
        const float Lift = 42;

        var layout = MapLayout.World;
        var (ridden, ahead) = (Steps(map, layout, index, "map/step"), Steps(map, layout, index, "map/step-locked"));
        var site = layout.Site(index);
        var node = map.Group($"Town{index + 1}", site.X, site.Y);
        return node.Add(new LevelMap
        {
            UnLevelUpBar = ridden,
            LevelUpBar = ahead,
            Bg = node.Panel("fx/glow", 250, 120).Tinted(Palette.Ink.Faded(0.3f)).Named("BG").Node,
            LockImage = node.Picture(TownPicture(index + 1, isLocked: false), y: Lift).Touchable().Named("Image").Node,
            UnLockImage = node.Picture(TownPicture(index + 1, isLocked: true), y: Lift).Named("Image (1)").Node,
            BoxImage = node.Picture("map/town-reward", y: Lift).Touchable().Named("Box").Node.Add<Beckon>().Node,
            LevelNameText = Plate(node, 150, size: 22),
            UnLockLevelNameText = Dimmed(Plate(node, 150, size: 22)),
        });
    }

    static (TouchUtils Map, List<SmallLevelMap> Levels, Node BackButton) CloseUp(Node screen, int number)
    {
        var layout = MapLayout.CloseUps[number - 1];
        var map = Map(screen, $"SmallMap{number}", layout, WidestCloseUpZoom);
        return (map, [.. layout.Stops.Select((_, i) => Level(map.target, layout, i))], CornerButton(map, "icons/map").Named("BackBtn"));
    }

    static SmallLevelMap Level(Node map, MapLayout layout, int index)
    {
        Steps(map, layout, index, "map/step");
        var ahead = Steps(map, layout, index, "map/step-locked");
        string marker = layout.LeadsOn(index) ? "map/level" : "map/level-boss";
        var site = layout.Site(index);
        var node = map.Group("Level", site.X, site.Y);
        return node.Add(new SmallLevelMap
        {
            LevelUpBar = ahead,
            LockImage = node.Picture(marker).Named("Lock").Node,
            UnLockImage = node.Picture(marker + "-locked").Named("UnLock").Node,
            LockNameText = Plate(node, 124, size: 26),
            UnLockNameText = Dimmed(Plate(node, 124, size: 26)),
        });
    }

    /// <summary>A name plate under a site. It is lettered large and scaled down, to stay sharp at the closest zoom.</summary>
    static Label Plate(Node site, float width, float size)
    {
        var label = site.Plaque(width, y: -63, size: size);
        label.FontSize *= ClosestZoom;
        label.Node.Size *= ClosestZoom;
        label.Node.Scale = 1 / ClosestZoom;
        return label;
    }

    static Label Dimmed(Label plate)
    {
        plate.Node.Parent!.Require<Image>().Color = new(0.56f, 0.62f, 0.76f, 1);
        return plate.Tinted(Color.Hex("#d8d4c8"));
    }

    /// <summary>A row of dots along the way from a stop to the next; null where the stop has none.</summary>
    static Node? Steps(Node map, MapLayout layout, int stop, string dot)
    {
        if (!layout.LeadsOn(stop))
            return null;
        var steps = map.Find("Trail")!.Group("Steps");
        for (int i = 0; i < 6; i++)
        {
            var place = layout.Along(stop, 0.25f + i * 0.1f);
            steps.Picture(dot, place.X, place.Y);
        }
        return steps;
    }

    /// <summary>Lets a waiting chest swell and shrink.</summary>
    sealed class Beckon : Component
    {
        const float Middle = 1.04f, Swing = 0.06f;

        public const float Largest = Middle + Swing;

        protected override void Update() => Node.Scale = Middle + Swing * (float)Math.Sin(Time.Now * 5);
    }
}
