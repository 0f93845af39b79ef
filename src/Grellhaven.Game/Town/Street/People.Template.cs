/*
 * Builds the objects behind the street's figures, one template for each kind and rig number. Each
 * template picks a rig and a Build, and Figure assembles the nodes that People later reads. Target
 * adds the tag and trigger that a figure to be robbed needs, while Member skips them and stays in
 * its slot. Gleaming adds a twinkle on top.
 */
namespace Grellhaven;

public abstract partial class People
{
    /// <summary>
    /// PoolKey draws numbers from 1 up to the first three counts, and PrepareFigures builds every
    /// number up to all four, so each needs its rig.
    /// </summary>
    public const int Walkers = 20, Riders = 21, Carriages = 5, Gunmen = 20;

    static readonly Build OnFoot = new(Scale: 0.95f, Rear: -55, Front: 60, LootHeight: 100, RaisesDust: false);
    static readonly Build Mounted = new(Scale: 0.86f, Rear: -105, Front: 125, LootHeight: 130, RaisesDust: true);
    static readonly Build OnWheels = new(Scale: 0.86f, Rear: -190, Front: 200, LootHeight: 140, RaisesDust: true);
    /// <summary>
    /// Must stay below Mounted, since static fields are set in textual order and this copies it.
    /// </summary>
    static readonly Build Gunman = Mounted with { Scale = 0.8f };

    [Template("Prefabs/WalkPeople", Count = Walkers)]
    static WalkPeople Walker(int number) => Target<WalkPeople>($"walker-{number}", OnFoot);

    [Template("Prefabs/RidingPeople", Count = Riders)]
    static RidingPeople Rider(int number) => Target<RidingPeople>($"rider-{number}", Mounted);

    [Template("Prefabs/Carriage", Count = Carriages)]
    static Carriage Coach(int number) => Target<Carriage>($"carriage-{number}", OnWheels);

    [Template("Prefabs/BoxPeople")]
    static BoxPeople ChestCarrier() => Gleaming(Target<BoxPeople>("chest-carrier", Mounted));

    [Template("Prefabs/ChartPeople")]
    static ChartPeople MapCarrier() => Gleaming(Target<ChartPeople>("map-carrier", Mounted));

    [Template("Prefabs/Police")]
    static Police Policeman() => Target<Police>("policeman", OnFoot);

    [Template("Prefabs/Team", Count = Gunmen)]
    static Team Recruit(int id) => Gleaming(Target<Team>($"gunman-{id}", Gunman));

    /// <summary>
    /// Differs from the recruits' path only by its lower-case t, which AddTeam's pool key relies
    /// on.
    /// </summary>
    [Template("Prefabs/team", Count = Gunmen)]
    static Team Member(int id)
    {
        var member = Figure<Team>($"gunman-{id}", Gunman with { Scale = 0.68f });
        // With isUITeam set, OnEnable leaves isStop alone, so the member never walks.
        member.isUITeam = member.isStop = true;
        member.eff3 = member.skeleton.Node.Parent!.Particles(EffectRecipes.SpeedAura, y: 120).SetActive(false);
        // First among its siblings, the aura is drawn behind the rider.
        member.eff3.SetSiblingIndex(0);
        return member;
    }

    /// <summary>A figure that the street's zones notice, tagged with the name of its kind.</summary>
    static T Target<T>(string rig, Build build) where T : People, new()
    {
        var figure = Figure<T>(rig, build);
        figure.Node.Tag = typeof(T).Name;
        // The node itself is unscaled, so the area is scaled here: a mounted figure reaches from
        // -90.3 to 107.5.
        figure.Node.Add(new Trigger { Area = new Rect(new Vector2(build.Rear, 0) * build.Scale, new Vector2(build.Front, 150) * build.Scale) });
        return figure;
    }

    static T Figure<T>(string rig, Build build) where T : People, new() => Kit.Widget<T>(0, 0, (figure, node) =>
    {
        // Must stay the first child, because Start measures the distance to the leader from
        // Children[0].
        node.Group("Hit", x: build.Rear * build.Scale);
        figure.pos = node.Group("Pos", y: build.LootHeight * build.Scale);
        figure.lane = node.Group("Lane");
        var body = figure.lane.Group("Body");
        // Scaled here and not on the lane, whose scale GiveWay overwrites.
        body.Scale = build.Scale;
        figure.eff = build.RaisesDust ? body.Effect(EffectRecipes.Dust, x: build.Rear + 35, y: 12) : null;
        figure.skeleton = body.Figure(rig);
    });

    /// <summary>Marks out a figure who brings more than coins.</summary>
    static T Gleaming<T>(T figure) where T : People
    {
        // Hung on the lane, the twinkle shrinks and rises with the figure as it gives way.
        figure.lane.Particles(EffectRecipes.Twinkle(170, 150), y: figure.pos.LocalY);
        return figure;
    }

    /// <summary>The measures of a family of rigs, in the rig's own units.</summary>
    sealed record Build(float Scale, float Rear, float Front, float LootHeight, bool RaisesDust);
}
