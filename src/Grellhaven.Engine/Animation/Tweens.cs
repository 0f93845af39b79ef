namespace Grellhaven.Engine;

/// <summary>The usual tweens of nodes and graphics. "Local" ones work in the parent's units, the others in world units.</summary>
public static class Tweens
{
    public static Tween TweenMove(this Node node, Vector2 to, float seconds) => To(node, () => node.Position, v => node.Position = v, to, seconds);
    public static Tween TweenLocalMove(this Node node, Vector2 to, float seconds) => To(node, () => node.LocalPosition, v => node.LocalPosition = v, to, seconds);
    public static Tween TweenLocalX(this Node node, float to, float seconds) => To(node, () => node.LocalX, x => node.LocalX = x, to, seconds);
    public static Tween TweenLocalY(this Node node, float to, float seconds) => To(node, () => node.LocalY, y => node.LocalY = y, to, seconds);
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);
    public static Tween TweenScale(this Node node, Vector2 to, float seconds) => To(node, () => node.LocalScale, v => node.LocalScale = v, to, seconds);

    /// <summary>Turns to exactly that angle, however many turns away it is.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) => To(node, () => node.Rotation, r => node.Rotation = r, degrees, seconds);

    /// <summary>Fades the node and all below it.</summary>
    public static Tween TweenAlpha(this Node node, float to, float seconds) => To(node, () => node.Alpha, a => node.Alpha = a, to, seconds);

    /// <summary>Fades one graphic's colour.</summary>
    public static Tween TweenFade(this Graphic graphic, float to, float seconds) =>
        To(graphic.Node, () => graphic.Color.A, a => graphic.Color = graphic.Color with { A = a }, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) => To(image.Node, () => image.Fill, f => image.Fill = f, to, seconds);

    /// <summary>Moves to a world point in <paramref name="jumps"/> arcs of a height in world units.</summary>
    public static Tween TweenJump(this Node node, Vector2 to, float height, int jumps, float seconds)
    {
        Vector2 from = default;
        return new Tween(node, seconds, t =>
        {
            float arc = t * jumps % 1;
            node.Position = Vector2.Lerp(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
        }, () => from = node.Position).SetEase(Ease.Linear);
    }

    /// <summary>Moves at an even pace along a smooth (Catmull-Rom) curve through world points.</summary>
    public static Tween TweenPath(this Node node, IReadOnlyList<Vector2> points, float seconds)
    {
        var distances = new float[points.Count];
        for (int i = 1; i < points.Count; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);

        return new Tween(node, seconds, t =>
        {
            float distance = Math.Clamp(t, 0, 1) * distances[^1];
            int next = 1;
            while (next < points.Count && distances[next] <= distance)
                next++;
            if (next == points.Count)
            {
                node.Position = points[^1];
                return;
            }

            float u = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
            Vector2 a = points[Math.Max(next - 2, 0)], b = points[next - 1], c = points[next], d = points[Math.Min(next + 1, points.Count - 1)];
            node.Position = b + u / 2 * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
        });
    }

    /// <summary>Stops every tween of this node and its graphics where it is.</summary>
    public static void KillTweens(this Node node) => World.Current.Tweener.Kill(node);

    static Tween To(Node node, Func<float> get, Action<float> set, float to, float seconds)
    {
        float from = 0;
        return new Tween(node, seconds, t => set(float.Lerp(from, to, t)), () => from = get());
    }

    static Tween To(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds)
    {
        Vector2 from = default;
        return new Tween(node, seconds, t => set(Vector2.Lerp(from, to, t)), () => from = get());
    }
}
