namespace Grellhaven;

public sealed partial class MainSceneManager
{
    const float LeftEdge = -Canvas.Width / 2, TopEdge = Canvas.Height / 2;
    const float SceneryHeight = 660;

    /// <summary>The longest carriage is out of sight when its back wheel gets this far.</summary>
    const float StreetEnd = LeftEdge - 380;

    /// <summary>The top left corner of each cloud on a tile.</summary>
    static readonly Vector2[] Clouds =
        [new(70, -150), new(470, -105), new(930, -165), new(1290, -95), new(1750, -140), new(2110, -170), new(2560, -100), new(2950, -135)];

    /// <summary>
    /// The street's object, which the main screen's template takes in. All of it is drawn in tree order, lane by lane from the
    /// far side of the road, so that it stays under whatever the main screen adds later.
    /// </summary>
    public static MainSceneManager Build(Node parent)
    {
        var node = parent.AddChild("Street");
        var street = new MainSceneManager();
        for (var layer = SceneType.Sky; layer < SceneType.Front; layer++)
            street.BuildLayer(node, layer);

        street.figureLane = node.Group("Figures");
        street.recruitLane = node.Group("Recruits");
        street.teamPosList[0] = node.Group("FarRider").Group("Place", x: -168, y: 106);
        street.teamPosList[2] = node.Group("MiddleRider").Group("Place", x: -292, y: 76);
        street.teamPosList[1] = node.Group("NearRider").Group("Place", x: -220, y: 10);
        street.leaderLane = node.Group("Leader");
        street.BuildLayer(node, SceneType.Front);

        // From this far out the pursuit time makes a brisk pace that is still slower than the road, and riders do not overlap.
        street.enemyPos = node.Group("EnemyPos", x: 530, y: 108);
        street.leadPos = node.Group("LeadPos", x: -25, y: 30);
        street.lootPos = node.Group("LootPos", x: 225, y: 120);
        Zone(node, BoxColliderControl.ColliderEnum.start, left: street.enemyPos.LocalX);
        Zone(node, BoxColliderControl.ColliderEnum.end, left: StreetEnd - Canvas.Width);

        street.clickBtn = node.Group("ClickBtn", y: TopEdge / 2, width: Canvas.Width, height: TopEdge).Add<Image>().Touchable().Node;
        return node.Add(street);
    }

    void BuildLayer(Node street, SceneType type)
    {
        var layer = street.Group(type.ToString(), LeftEdge, TopEdge);
        var tiles = layers[(int)type];
        (tiles[0], tiles[1]) = (layer.Group("Tile"), layer.Group("Tile", x: TileWidth));
        foreach (var tile in tiles)
        {
            if (type == SceneType.Cloud)
                Array.ForEach(Clouds, corner => Hang(tile, corner, new(220, 90)));
            else
                Hang(tile, Vector2.Zero, new(type == SceneType.Sky ? Canvas.Width : TileWidth, SceneryHeight));
        }
    }

    static void Hang(Node tile, Vector2 corner, Vector2 size) => tile.Group("Image", corner.X, corner.Y, size.X, size.Y).Add<Image>().Node.Pivot = new(0, 1);

    static void Zone(Node street, BoxColliderControl.ColliderEnum kind, float left)
    {
        var zone = street.Group(kind.ToString(), left + Canvas.Width / 2, TopEdge / 2, Canvas.Width, TopEdge);
        zone.Add(new Trigger { IsZone = true });
        zone.Add(new BoxColliderControl { colliderEnum = kind });
    }
}
