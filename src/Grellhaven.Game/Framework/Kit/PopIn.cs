namespace Grellhaven;

/// <summary>Lets its node grow into place, with a little overshoot, each time it is shown.</summary>
public sealed class PopIn : Component
{
    public const float Seconds = 0.22f;

    Tween? growth;

    /// <summary>When the growth ends, in unscaled seconds since the launch.</summary>
    double grownAt;

    /// <summary>When all that pops in below <paramref name="root"/> has grown into place; long past if nothing does.</summary>
    public static double GrownBy(Node root)
    {
        double latest = 0;
        foreach (var piece in root.GetAllBelow<PopIn>())
            latest = Math.Max(latest, piece.IsLive ? piece.grownAt : 0);
        return latest;
    }

    protected override void OnEnable()
    {
        growth?.Kill();
        Node.Scale = 0.8f;
        growth = Node.TweenScale(1, Seconds).SetEase(Ease.OutBack).Unscaled();
        grownAt = World.Current.UnscaledNow + Seconds;
    }
}
