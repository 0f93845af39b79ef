namespace Grellhaven;

/// <summary>Ten icons that scatter from the middle of the screen and fly into a counter. They never take a touch.</summary>
public abstract class ScreenBurst : Component
{
    const int IconCount = 10;

    /// <summary>Over every dialog, since many start a burst and stay open.</summary>
    const int Order = 95;

    /// <summary>Half the width and height of the scatter.</summary>
    const float randomX = 100, randomY = 100;

    const float ScatterSeconds = 0.25f, FlightSeconds = 1, PulseSeconds = 0.15f, PulseScale = 1.5f;

    Node[] icons = [];

    /// <summary>The icons of the running burst that have finished.</summary>
    int cout;

    protected static T Build<T>(string icon) where T : ScreenBurst, new() => Kit.Widget<T>(0, 0, (burst, node) =>
    {
        node.SortingOrder = Order;
        burst.icons = [.. Enumerable.Range(0, IconCount).Select(_ => node.Icon(icon, 56).Named("Image").Node)];
    });

    /// <param name="parent">What the burst plays under.</param>
    /// <param name="counterIcon">Where the icons fly.</param>
    /// <param name="counterText">What swells as each arrives.</param>
    /// <param name="idle">Takes the burst back when it is over.</param>
    /// <param name="endEvent">Runs once, after the last icon.</param>
    /// <param name="eveyOneEndEvent">Runs for each icon.</param>
    protected void Play(Node parent, Node counterIcon, Label counterText, List<ScreenBurst> idle, Action? endEvent, Action? eveyOneEndEvent)
    {
        Node.SetParent(parent).SetActive(true);
        var target = counterIcon.Position;
        foreach (var icon in icons)
            Fly(icon, target).OnComplete(() => Pulse(counterText.Node, eveyOneEndEvent, Count));

        void Count()
        {
            if (++cout < IconCount)
                return;
            cout = 0;
            endEvent?.Invoke();
            Node.SetActive(false);
            idle.Add(this);
        }
    }

    static Tween Fly(Node icon, Vector2 target)
    {
        float rest = Rng.Range(0.1f, 0.5f);
        icon.SetActive(true).LocalPosition = Vector2.Zero;
        return new Sequence(icon)
            .Append(icon.TweenLocalMove(new(Rng.Range(-randomX, randomX), Rng.Range(-randomY, randomY)), ScatterSeconds))
            .AppendInterval(rest)
            .Append(icon.TweenMove(target, FlightSeconds))
            .OnComplete(() => icon.SetActive(false));
    }

    static void Pulse(Node text, Action? atPeak, Action atEnd)
    {
        text.Scale = 1;
        text.TweenScale(PulseScale, PulseSeconds).OnComplete(() =>
        {
            text.TweenScale(1, PulseSeconds).OnComplete(atEnd);
            atPeak?.Invoke();
        });
    }
}
