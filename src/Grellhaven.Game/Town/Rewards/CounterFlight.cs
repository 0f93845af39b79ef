namespace Grellhaven;

/// <summary>A prize that flies from a robbed figure to its counter on the main screen, shrinking and fading as it gets there. Its pool is named after its class.</summary>
public abstract class CounterFlight : Component
{
    /// <summary>Seconds: three turns and a rest, the flight to the counter, and the fade.</summary>
    protected float time1 = 0.2f, time2 = 0.1f, time3 = 0.05f, time4 = 0.5f, time5 = 0.5f, time8 = 0.2f;

    /// <summary>The icon that flies, be it a map or another prize.</summary>
    protected Node map = null!;

    /// <summary>Over the counters and the leader panel, under every dialog.</summary>
    public static int Order => MainView.Instance.orderInLayer + 8;

    /// <summary>When the icon starts to shrink.</summary>
    float time6 => time1 + time2 + time3 + time4;

    /// <summary>When it starts to fade.</summary>
    float time7 => time6 + time8;

    protected override void Awake() => Node.SortingOrder = Order;

    /// <summary>Puts the icon back at the start, and returns an empty timeline for its moves.</summary>
    protected Sequence Begin()
    {
        (map.LocalPosition, map.Scale, map.Alpha, map.Rotation) = (Vector2.Zero, 1, 1, 0);
        return new Sequence(map);
    }

    /// <summary>Begins by tossing the icon to the middle of the screen, where it swings to two angles, straightens and rests.</summary>
    protected Sequence BeginWithShow(float rotate1, float rotate2)
    {
        var sequence = Begin();
        Vector2 point1 = map.Position, point2 = Node.FindInScene("Point")!.Position;
        var point3 = new Vector2((point1.X + point2.X) / 2, MathF.Max(point1.Y, point2.Y) + 0.8f);
        map.TweenPath(Bezier.draw_bezier_curves([point1, point3, point2], 3, 0.1f), time1);
        return sequence
            .Append(map.TweenRotation(rotate1, time1))
            .Append(map.TweenRotation(rotate2, time2))
            .Append(map.TweenRotation(0, time3))
            .AppendInterval(time4);
    }

    /// <summary>Ends the timeline with the flight to <paramref name="mapUI"/>, and then pulses a counter of <see cref="MainView.SetEff"/>.</summary>
    protected void FlyTo(Sequence sequence, Node mapUI, int counter, Action? onArrival) => sequence
        .Append(map.TweenMove(mapUI.Position, time5).SetEase(Ease.OutCubic))
        .AppendCallback(() => onArrival?.Invoke())
        .Insert(time6, map.TweenScale(0.5f, time5))
        .Insert(time7, map.TweenAlpha(0, time8))
        .OnComplete(() =>
        {
            MainView.Instance.SetEff(counter);
            PoolManager.Instance.EnterPool(GetType().Name, Node);
        });

    /// <summary>A flight whose icon is what <paramref name="draw"/> puts on a halo.</summary>
    protected static T Build<T>(Action<T, Node> draw) where T : CounterFlight, new() => Kit.Widget<T>(0, 0, (flight, node) =>
    {
        flight.map = node.Group("Prize");
        flight.map.Picture("fx/glow", width: 210).Tinted(Palette.Cream);
        flight.map.Picture("fx/rays", width: 210).Tinted(Palette.Cream);
        draw(flight, flight.map);
    });
}
