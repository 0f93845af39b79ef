namespace Grellhaven;

/// <summary>Lets its node grow into place, with a little overshoot, each time it is shown.</summary>
public sealed class PopIn : Component
{
    Tween? growth;

    protected override void OnEnable()
    {
        growth?.Kill();
        Node.Scale = 0.8f;
        growth = Node.TweenScale(1, 0.22f).SetEase(Ease.OutBack).Unscaled();
    }
}
