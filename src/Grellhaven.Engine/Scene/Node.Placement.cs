namespace Grellhaven.Engine;

public sealed partial class Node
{
    /// <summary>The offset of the pivot from the anchor.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The point of the parent's rectangle that the node holds on to, (0, 0) bottom left to (1, 1) top right; null for the parent's pivot.</summary>
    public Vector2? Anchor { get; set; }

    /// <summary>The point of its own rectangle that sits at the node's position.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Vector2 Size { get; set; }
    public Vector2 LocalScale { get; set; } = Vector2.One;

    /// <summary>Local rotation in degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Opacity of the node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Higher orders are drawn on top and touched first. Null takes the parent's.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>Cuts everything below the node to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The offset of the pivot from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorOffset;
        set => AnchoredPosition = value - AnchorOffset;
    }

    public float LocalX { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }
    public float LocalY { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    /// <summary>The local scale of a node that is scaled alike on both axes.</summary>
    public float Scale { get => LocalScale.X; set => LocalScale = new(value); }

    /// <summary>The place of the pivot in world units.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The node's rectangle around its pivot, in its own units.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public Vector2 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Matrix3x2 LocalToWorld
    {
        get
        {
            var toWorld = LocalToParent;
            for (var above = Parent; above is not null; above = above.Parent)
                toWorld *= above.LocalToParent;
            return toWorld;
        }
    }

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var (scale, at) = (LocalScale, LocalPosition);
            return new(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    Vector2 AnchorOffset => Anchor is { } anchor && Parent is { } parent ? (anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    public Vector2 ToWorld(Vector2 local)
    {
        for (var node = this; node is not null; node = node.Parent)
            local = node.Rotation == 0 ? local * node.LocalScale + node.LocalPosition : Vector2.Transform(local, node.LocalToParent);
        return local;
    }

    /// <summary>A world point in this node's units; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        // Every tween that moves a node to a world point asks this each frame. Unless a node on the way up is turned, the way to
        // the world is a scale and a shift, which are undone without a matrix.
        Vector2 scale = Vector2.One, shift = Vector2.Zero;
        for (var node = this; node is not null; node = node.Parent)
        {
            if (node.Rotation != 0)
                return Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
            shift = shift * node.LocalScale + node.LocalPosition;
            scale *= node.LocalScale;
        }
        return scale.X == 0 || scale.Y == 0 ? Vector2.Zero : (world - shift) / scale;
    }
}
