namespace Grellhaven;

// The eight layers of scenery. Each is two tiles side by side, which take turns in front.
public sealed partial class MainSceneManager
{
    /// <summary>The layers, from the farthest to the nearest.</summary>
    public enum SceneType { Sky, Cloud, Five, Four, Three, Two, One, Front }

    public const float TileWidth = 3316;

    const float TileGone = -3316.3f;
    const float SlowestPursuit = 10;
    const int SceneWithFifthLayer = 2, CloudlessScene = 4;

    /// <summary>By <see cref="SceneType"/>, in world units a second.</summary>
    static readonly Parallax[] Parallaxes =
    [
        default,
        new(Gain: 0.3f, Least: 0.09f, Most: 1, Boost: 0.07f),
        new(Gain: 0.1f, Least: 0.025f, Most: 1, Boost: 0.06f),
        new(Gain: 0.1f, Least: 0.025f, Most: 0.44f, Boost: 0.08f),
        new(Gain: 1, Least: 0.3f, Most: 3, Boost: 0.09f),
        new(Gain: 3, Least: 1.5f, Most: 10, Boost: 4),
        new(Gain: 3.5f, Least: 2, Most: 10, Boost: 4),
        new(Gain: 4.5f, Least: 2.5f, Most: 24, Boost: 4),
    ];

    /// <summary>Each layer's two tiles.</summary>
    public readonly Node[] _sky = new Node[2], _cloud = new Node[2], _five = new Node[2], _four = new Node[2],
        _three = new Node[2], _two = new Node[2], _one = new Node[2], _front = new Node[2];

    /// <summary>The layers' tiles and speeds by <see cref="SceneType"/>.</summary>
    readonly Node[][] layers;
    readonly float[] speeds = new float[Parallaxes.Length];

    public MainSceneManager() => layers = [_sky, _cloud, _five, _four, _three, _two, _one, _front];

    // How fast each layer scrolls now, in world units a second.
    public float cloudSpeed => speeds[(int)SceneType.Cloud];
    public float fiveSpeed => speeds[(int)SceneType.Five];
    public float fourSpeed => speeds[(int)SceneType.Four];
    public float threeSpeed => speeds[(int)SceneType.Three];
    public float twoSpeed => speeds[(int)SceneType.Two];
    public float oneSpeed => speeds[(int)SceneType.One];
    public float frontSpeed => speeds[(int)SceneType.Front];

    /// <summary>Shows scene art number <paramref name="level"/>, from 1.</summary>
    public void ChangeScene(int level)
    {
        foreach (var layer in Enum.GetValues<SceneType>())
            ChangeTexture(layers[(int)layer], layer, level);
        foreach (var tile in _five)
            tile.SetActive(level == SceneWithFifthLayer);
        foreach (var tile in _cloud)
            tile.SetActive(level != CloudlessScene);

        // They must outlast a boss fight, during which they are not drawn.
        Preload.Keep("street", SceneArt(level));
    }

    /// <summary>Has the scenery of the level after this one ready, when it differs, so that a victory rides into it at once. The return from the fight lets it go.</summary>
    public void KeepNextSceneReady()
    {
        var levels = LevelManager.Instance;
        int next = Math.Min(levels.tableIndex + 1, levels.tableLevels.Count - 1);
        int scene = levels.tableLevels[next].sceneRes;
        Preload.Keep("next street", scene == levels.tableLevel.sceneRes ? [] : SceneArt(scene));
    }

    static IEnumerable<Picture?> SceneArt(int level) => Enum.GetValues<SceneType>().SelectMany(ArtOf).Select(art => art[level - 1]);

    /// <summary>Gives one layer its art. The images of a tile take the layer's pictures in turn.</summary>
    public void ChangeTexture(Node[] transforms, SceneType sceneType, int level)
    {
        var art = ArtOf(sceneType);
        foreach (var tile in transforms)
        {
            foreach (var (i, image) in tile.GetAllBelow<Image>().Index())
                image.Picture = art[i % art.Length][level - 1];
        }
    }

    /// <summary>Scrolls one layer by one fixed step.</summary>
    public void MoveScene(Node[] transforms, float speed)
    {
        var (left, right) = transforms[0].LocalX < transforms[1].LocalX ? (transforms[0], transforms[1]) : (transforms[1], transforms[0]);
        if (left.LocalX < TileGone)
            (left, right) = (right, left);
        left.LocalX -= speed * Canvas.UnitsPerWorldUnit * Time.FixedDelta;

        // Moved separately, the slow layers' tiles would round their way apart by whole pixels.
        right.LocalX = left.LocalX + TileWidth;
    }

    protected override void FixedUpdate()
    {
        for (int i = (int)SceneType.Cloud; i < layers.Length && !isStop; i++)
            MoveScene(layers[i], speeds[i]);
    }

    /// <summary>Frames do not fall on the fixed steps, so each layer is drawn as far ahead of its tiles as the frame is.</summary>
    void SmoothLayers()
    {
        float ahead = World.Current.FixedRemainder * Canvas.UnitsPerWorldUnit;
        for (int i = (int)SceneType.Cloud; i < layers.Length; i++)
            layers[i][0].Parent!.LocalX = LeftEdge - speeds[i] * ahead;
    }

    void SetLayerSpeeds()
    {
        float haste = SlowestPursuit - LeadManager.Instance.PursuitTime(SlowestPursuit);
        foreach (var (i, layer) in Parallaxes.Index())
            speeds[i] = MathF.Min(layer.Gain * haste / SlowestPursuit + layer.Least, layer.Most);
    }

    void BoostLayers()
    {
        foreach (var (i, layer) in Parallaxes.Index())
            speeds[i] += layer.Boost;
    }

    static List<Picture?>[] ArtOf(SceneType layer)
    {
        var sprites = SpriteManager.Instance;
        return layer switch
        {
            SceneType.Sky => [sprites.scene_sky],
            SceneType.Cloud => [sprites.scene_cloud_01, sprites.scene_cloud_02],
            SceneType.Five => [sprites.scene_05],
            SceneType.Four => [sprites.scene_04],
            SceneType.Three => [sprites.scene_03],
            SceneType.Two => [sprites.scene_02],
            SceneType.One => [sprites.scene_01],
            _ => [sprites.scene_front],
        };
    }

    /// <summary>A layer's speed: its least, what the fastest gang gains on that, its cap, and what a tap boost adds beyond the cap.</summary>
    readonly record struct Parallax(float Gain, float Least, float Most, float Boost);
}
