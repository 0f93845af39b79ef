namespace Grellhaven.Tools.Monkey;

/// <summary>Finds something on screen that can be tapped, and prefers what it has tapped least, so that rare buttons get their turn.</summary>
sealed class Finger(Driver game, Random random)
{
    /// <summary>A way out is taken less often than anything else, or no dialog would be open for long.</summary>
    const double WayOutWeight = 0.25;

    readonly Dictionary<(Type, string), int> taps = [];

    /// <summary>The dialog on top; the main screen when there is none, and null before there is that.</summary>
    public static UIView? TopView => UICanvas.Instance?.subviews.Where(view => view.IsOpen && view is not GuideView).MaxBy(view => view.orderInLayer);

    public static bool IsWayOut(Node node) => node.Name.Contains("Close", StringComparison.OrdinalIgnoreCase) || node.Name is "OkBtn" or "EndBtn" or "SurrenderBtn";

    /// <summary>Something that takes presses or clicks, and where to touch it.</summary>
    public (Node Node, Vector2 Point)? Pick(Func<Node, bool>? wanted = null)
    {
        if (TopView is not { } view || game.World.Input.IsShielded)
            return null;

        // As a player, the monkey lets a dialog come up before it aims at a button. Taps anywhere still fall in openings.
        if (!view.TakesTaps)
            game.WaitUntil(() => view.TakesTaps || !view.IsOpen, seconds: 1);
        List<Node> buttons = [];

        // When a dialog has closed under others, more than one may lie above the mask.
        foreach (var open in UICanvas.Instance.subviews.Where(open => open.IsOpen && (open == view || open.orderInLayer > UICanvas.Instance.mask.SortingOrder)))
            Collect(open.Node, buttons);
        var choices = buttons.Where(wanted ?? (_ => true)).Select(node => (Node: node, Weight: (IsWayOut(node) ? WayOutWeight : 1) / Math.Sqrt(1 + taps.GetValueOrDefault(Key(node))))).ToList();
        while (choices.Count > 0)
        {
            int drawn = random.Weighted(choices, choice => choice.Weight);
            var node = choices[drawn].Node;
            if (game.Reach(node) is { } point)
            {
                taps[Key(node)] = taps.GetValueOrDefault(Key(node)) + 1;
                return (node, point);
            }
            choices.RemoveAt(drawn);
        }
        return null;

        (Type, string) Key(Node node) => (view.GetType(), node.Name);
    }

    static void Collect(Node node, List<Node> buttons)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IClickHandler or IPressHandler)
            {
                buttons.Add(node);
                break;
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], buttons);
        }
    }
}
