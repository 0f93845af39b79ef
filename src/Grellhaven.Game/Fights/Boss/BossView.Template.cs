/*
 * Builds the boss fight's nodes: scene, tap area, places for both sides, the bosses, the
 * dynamite's blast and the feedback. Build only lays the places out; ChangeBossPos and AddMyTeam
 * put figures on them when a fight is set up. Gunmen and leaders come from the templates, which
 * AddMyTeam and InitLeader draw on by name.
 */
namespace Grellhaven;

public sealed partial class BossView
{
    const float SceneHeight = 660, SceneY = (Canvas.Height - SceneHeight) / 2;
    const int FeedbackOrder = 16;

    // Three staggered ranks, filled outwards from the leader so that a small gang stands together.
    static readonly (int Offset, float X, float Y)[] GunmanPlaces =
        [(1, -112, 208), (4, -140, 14), (2, -186, 112), (1, -200, 204), (4, -232, 14), (2, -282, 112), (4, -318, 16), (1, -288, 196)];

    // From the last to fall, at the back, to the first.
    static readonly (int Offset, float X, float Y)[] BossPlaces = [(2, 278, 70), (1, 206, 186), (4, 196, 8), (1, 84, 204), (3, 92, 54)];

    /// <summary>The fight's object, hidden, which the main screen's template takes in.</summary>
    public static BossView Build(Node parent)
    {
        // Hidden before the component joins it, because Awake needs clickBtn, feedback and
        // bossList, which are filled in only below.
        var node = parent.AddChild("BossView").SetActive(false);
        var view = node.Add<BossView>();
        view.bg = node.Panel("scenes/boss-1", Canvas.Width, SceneHeight, y: SceneY);
        view.clickBtn = node.TouchArea("ClickBtn", Canvas.Width, SceneHeight, y: SceneY);

        var places = node.Group("Pos");
        // Place parses each name back into a sorting offset, so it must stay a whole number.
        // AddMyTeam zips the members with these eight places, so a ninth would get no figure.
        view.myTeamPosList.AddRange(GunmanPlaces.Select(place => places.Group($"{place.Offset}", place.X, place.Y)));
        view.bossPosList.AddRange(BossPlaces.Select(place => places.Group($"{place.Offset}", place.X, place.Y)));
        // Point0 holds the smaller x and y, since MoveExplosion passes it as the lower bound of
        // both random ranges.
        view.point0 = places.Group("Point0", -75, 20);
        view.point1 = places.Group("Point1", 0, 240);

        view.bossList.AddRange(Enumerable.Range(0, Bosses).Select(boss => BuildBoss(boss, node)));
        // As a child of the dynamite boss the blast also takes on his scale: 0.8 times the 0.85
        // below is 0.68.
        view.explosion = view.bossList[DynamiteBoss].Node.Particles(EffectRecipes.Explosion).Named("eff_baoza").Add<UIDepth>().Node.SetActive(false);
        view.explosion.Scale = 0.85f;
        view.feedback = FightFeedback.Build(node, FeedbackOrder);
        return view;
    }

    static BossUIDepth BuildBoss(int number, Node parent)
    {
        var node = parent.Group($"Boss{number}");
        node.Scale = 0.8f;
        var boss = node.Add<BossUIDepth>();
        boss.shadow = node.Picture("props/shadow").Named("shadow").Node;
        boss.rig = node.Figure($"boss-{number}");
        // The dynamite boss's gunfire stays null, which BossUIDepth allows for; boomTimer and the
        // explosion show his attack instead.
        if (number != DynamiteBoss)
            boss.gunfire = Lifted(node.Effect(Bullets(perSecond: number == CrankGunBoss ? 6 : 2), x: -130, y: 95));
        return boss;
    }

    [Template("Prefabs/" + GunmanKey, Count = 20)]
    static BossUIDepth BuildGunman(int id) => BuildShooter($"gunman-{id}-fight");

    [Template("Prefabs/lead_b")]
    static BossUIDepth BuildLeader() => AtTheFront(BuildShooter("leader-fight"));

    [Template("Prefabs/Viplead_b")]
    static BossUIDepth BuildVipLeader() => AtTheFront(BuildShooter("leader-vip-fight"));

    /// <summary>
    /// InitLeader sets only the sorting and never calls Place, so the leader's position and scale
    /// must come from here.
    /// </summary>
    static BossUIDepth AtTheFront(BossUIDepth leader)
    {
        (leader.Node.LocalPosition, leader.Node.Scale) = (new(-88, 84), 0.86f);
        return leader;
    }

    static BossUIDepth BuildShooter(string rig) => Kit.Widget<BossUIDepth>(0, 0, (figure, node) =>
    {
        figure.rig = node.Figure(rig);
        // Neither flash needs a position, as BossUIDepth.Flash moves it to the muzzle bone before
        // each shot.
        figure.eff1 = Lifted(node.Effect(Shot(1.9f, Palette.Gold)));
        figure.eff2 = Lifted(node.Effect(Shot(1.15f, Palette.Cream)));
    });

    /// <summary>
    /// BossUIDepth.Init hands its effect order to UIDepth components, so an effect without one
    /// would miss it.
    /// </summary>
    static EffUtils Lifted(EffUtils effect)
    {
        effect.Node.Add<UIDepth>();
        return effect;
    }

    // Without smoke, which would hang in the face of the gunman in front.
    static ParticleRecipe[] Shot(float scale, Color tracer) =>
        [.. EffectRecipes.MuzzleFlash(scale).Where(layer => layer.Pictures is ["fx/muzzle"]).Select(flame => flame with { Lifetime = 0.24f }), Tracer(85 * scale, tracer)];

    static ParticleRecipe Tracer(float length, Color color) =>
        new("fx/streak") { Burst = 1, Lifetime = 0.3f, Direction = (-3, 3), Speed = 1600, Size = length, Aligned = true, Colors = [color], FadeOut = 0.2f };

    /// <summary>
    /// Swaps the tracer's single burst for a steady stream to the left. The lifetime of 0.3 is
    /// kept, so a bullet flies 1300 * 0.3 = 390 units.
    /// </summary>
    static ParticleRecipe[] Bullets(float perSecond) =>
        [Tracer(80, Color.Hex("#ffb070")) with { Burst = 0, Rate = perSecond, Loop = true, Direction = (175, 187), Speed = 1300 }];
}
