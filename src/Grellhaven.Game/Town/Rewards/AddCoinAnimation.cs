namespace Grellhaven;

/// <summary>Coins or diamonds bursting out of a robbery under their amount. Coins fade where they land; diamonds fly on to their counter.</summary>
public sealed class AddCoinAnimation : Component
{
    public const string CoinKey = "AddCoinAnimation", DiamondKey = "AddDiamondAnimation";

    const int FewestIcons = 4, MostIcons = 8;
    const float ArcSpread = 0.3f, ArcLift = 2;
    const float JumpHeight = 1.5f, JumpSeconds = 0.2f;
    const float TextRise = 70;

    /// <summary>How long an amount rises and fades.</summary>
    public const float AmountSeconds = 1.6f;

    /// <summary>The height of a coin amount's line. An amount that has faded this far no longer garbles one that it touches.</summary>
    const float AmountHeight = 44, Faint = 0.3f;

    static readonly Color CoinColor = Color.Bytes(255, 152, 6), DiamondColor = Color.Bytes(83, 130, 224);

    public readonly List<Image> coins = [];
    public Label text = null!;

    /// <summary>The arc time of the last icon; no other takes longer.</summary>
    readonly float _time = AmountSeconds / 2;

    /// <summary>The icons land between these two, at the first one's height. The second one's sets how high they are thrown.</summary>
    Node point1 = null!, point2 = null!;

    bool isCoin;

    /// <summary>Starts the drop with one icon a diamond, or with a handful for 0. Its amount rises from <paramref name="amountFrom"/>.</summary>
    /// <param name="owed">For diamonds, what the last icon pays when it reaches the counter.</param>
    public void Init(int diamond, float amountFrom = 0, Debt? owed = null)
    {
        int count = Math.Min(diamond > 0 ? diamond : Rng.Range(FewestIcons, MostIcons + 1), coins.Count);
        for (int i = 0; i < coins.Count; i++)
            coins[i].Node.SetActive(i < count);
        for (int i = 0; i < count - 1; i++)
            Throw(coins[i], Rng.Range(_time - ArcSpread, _time));
        Throw(coins[count - 1], _time).OnComplete(() => Finish(owed));

        text.Node.LocalPosition = new(0, amountFrom);
        text.Color = isCoin ? CoinColor : DiamondColor;
        text.TweenFade(0, AmountSeconds).SetEase(Linger);
        text.Node.TweenLocalY(amountFrom + TextRise, AmountSeconds);
    }

    /// <summary>
    /// Where a new amount starts rising, so that it never crosses one that is still in the air: where the others started, and
    /// how long ago. The first place free all the way is taken, from the usual one downwards a little at a time.
    /// </summary>
    public static float FreeStart(IReadOnlyList<(float From, float Age)> rising)
    {
        const float step = 4, deepest = -6 * AmountHeight, sampleSeconds = 0.05f;
        for (float from = 0; from > deepest; from -= step)
        {
            bool crosses = false;
            foreach (var (other, age) in rising)
            {
                for (float t = 0; !crosses && age + t < AmountSeconds; t += sampleSeconds)
                    crosses = IsLegible(age + t) && Math.Abs(AmountY(other, age + t) - AmountY(from, t)) < AmountHeight;
            }
            if (!crosses)
                return from;
        }
        return deepest;
    }

    static float AmountY(float from, float age) => from + TextRise * Ease.OutQuad(Math.Min(age / AmountSeconds, 1));

    static bool IsLegible(float age) => 1 - Linger(age / AmountSeconds) > Faint;

    protected override void Awake()
    {
        if (!isCoin)
            Node.SortingOrder = CounterFlight.Order;
    }

    Sequence Throw(Image icon, float seconds)
    {
        var node = icon.Node;
        (node.LocalPosition, node.Scale, icon.Color) = (Vector2.Zero, 1, Color.White);
        var start = node.Position;
        float x = Rng.Range(point1.Position.X, point2.Position.X);
        var arc = Bezier.draw_bezier_curves([start, new(x * 0.5f, point2.Position.Y + ArcLift), new(x, point1.Position.Y)], 3, 0.1f);

        var flight = new Sequence(node)
            .Append(node.TweenPath(arc, seconds).SetEase(animationCurve))
            .Append(node.TweenJump(start + new Vector2(Rng.Range(-1, 1.1f), 0), JumpHeight, 2, JumpSeconds));
        return isCoin
            ? flight.Append(icon.TweenFade(0, 1))
            : flight.Append(node.TweenScale(0.5f, 1)).Append(node.TweenMove(MainView.Instance.diamondIcom.Position, 1).SetEase(Ease.InOutQuad));
    }

    void Finish(Debt? owed)
    {
        if (!isCoin)
        {
            owed?.Pay();
            MainView.Instance.SetEff(1);
        }
        PoolManager.Instance.EnterPool(isCoin ? CoinKey : DiamondKey, Node);
    }

    /// <summary>Quick off the ground, slow over the top, quick down again.</summary>
    static float animationCurve(float t) => t + MathF.Sin(t * MathF.Tau) * 0.11f;

    /// <summary>Keeps the amount readable for most of its rise.</summary>
    static float Linger(float t) => MathF.Pow(t, 5);

    [Template("Prefabs/" + CoinKey)]
    static AddCoinAnimation Coins() => Build("icons/coin", size: 34, amountAt: new(-55, 178), isCoin: true);

    [Template("Prefabs/" + DiamondKey)]
    static AddCoinAnimation Diamonds() => Build("icons/diamond", size: 58, amountAt: new(-130, 125), isCoin: false);

    static AddCoinAnimation Build(string icon, float size, Vector2 amountAt, bool isCoin) => Kit.Widget<AddCoinAnimation>(0, 0, (drop, node) =>
    {
        drop.isCoin = isCoin;
        drop.point1 = node.Group("Point1", x: -110, y: -60);
        drop.point2 = node.Group("Point2", x: 125, y: 190);
        for (int i = 0; i < MostIcons; i++)
            drop.coins.Add(node.Icon(icon, size));
        var amount = node.Group("Amount", amountAt.X, amountAt.Y);
        drop.text = isCoin ? amount.FloatingAmount(34) : amount.Value(42).Outlined();
        if (!isCoin)
            drop.text.OutlineColor = Color.White;
    });
}
