using System.Runtime.InteropServices;

namespace Grellhaven.Engine;

/// <summary>Lines up the scene's graphics by sorting order, then tree order, to draw them or to find the one under a finger.</summary>
sealed class Stage
{
    readonly record struct Entry(Graphic Graphic, Matrix3x2 ToCanvas, float Alpha, Rect Clip);

    readonly List<Entry> entries = [];

    // The sorting order in the upper half and the entry's index in the lower.
    readonly List<long> keys = [];

    public void Draw(Node root, DrawList list)
    {
        LineUp(root, touchableOnly: false);
        list.Clear();
        var lined = CollectionsMarshal.AsSpan(entries);
        var order = CollectionsMarshal.AsSpan(keys);
        foreach (long key in order[Uncovered(lined, order)..])
        {
            ref readonly var entry = ref lined[(int)key];
            if (entry.Alpha <= 0)
                continue;
            list.Clip = entry.Clip;

            // As World.Guard, written out: this runs for every graphic of every frame.
            try
            {
                entry.Graphic.Draw(list, entry.ToCanvas, entry.Alpha);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Where drawing starts: at the topmost opaque picture that fills the canvas, as a map does, for nothing under it shows.</summary>
    static int Uncovered(ReadOnlySpan<Entry> lined, ReadOnlySpan<long> order)
    {
        for (int i = order.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref lined[(int)order[i]];
            if (entry.Graphic is Image image && image.HidesCanvas(entry.ToCanvas, entry.Alpha, entry.Clip))
                return i;
        }
        return 0;
    }

    /// <summary>The topmost node that takes a touch at a canvas point, and its sorting order.</summary>
    public (Node? Node, int Order) HitTest(Node root, Vector2 point)
    {
        LineUp(root, touchableOnly: true);
        for (int i = keys.Count - 1; i >= 0; i--)
        {
            var entry = entries[(int)keys[i]];
            var node = entry.Graphic.Node;
            if (entry.Clip.Contains(point) && Matrix3x2.Invert(entry.ToCanvas, out var toLocal)
                && node.Rect.Contains(Vector2.Transform(point, toLocal)) && Admits(node, point))
            {
                return (node, (int)(keys[i] >> 32));
            }
        }
        return (null, int.MinValue);
    }

    static bool Admits(Node? node, Vector2 point) => node is null || (node.Get<ITouchFilter>()?.TakesTouchAt(point) != false && Admits(node.Parent, point));

    void LineUp(Node root, bool touchableOnly)
    {
        entries.Clear();
        keys.Clear();
        Visit(root, Matrix3x2.CreateScale(Canvas.UnitsPerWorldUnit), 1, Canvas.Bounds, 0, touchableOnly);
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    void Visit(Node node, in Matrix3x2 parentToCanvas, float alpha, Rect clip, int order, bool touchableOnly)
    {
        // Nothing under a node faded out shows, though it may still take a touch.
        alpha *= node.Alpha;
        if (alpha <= 0 && !touchableOnly)
            return;
        var toCanvas = node.LocalToParent * parentToCanvas;
        order = node.SortingOrder ?? order;
        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { IsLive: true } graphic && (graphic.TakesTouches || !touchableOnly))
            {
                keys.Add((long)order << 32 | (uint)entries.Count);
                entries.Add(new(graphic, toCanvas, alpha, clip));
            }
        }

        if (node.Clips)
            clip = clip.Intersect(node.Rect.Transform(toCanvas));
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveInScene)
                Visit(child, toCanvas, alpha, clip, order, touchableOnly);
        }
    }
}
