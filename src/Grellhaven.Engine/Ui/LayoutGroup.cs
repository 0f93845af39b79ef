namespace Grellhaven.Engine;

/// <summary>Lines its node's active children up in rows, which are centred top to bottom. A label without a width takes that of its text.</summary>
public sealed class LayoutGroup : Component
{
    /// <summary>Children in one row: 1 makes a column, the default one long row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public Vector2 Spacing { get; set; }
    public Align Align { get; set; } = Align.Centre;
    public float PaddingLeft { get; set; }
    public float PaddingRight { get; set; }

    /// <summary>Shares a row's spare width out among its children.</summary>
    public bool Spread { get; set; }

    /// <summary>Places the children now, ahead of the end of the frame.</summary>
    public void Arrange()
    {
        float height = -Spacing.Y;
        for (int next = 0; MeasureRow(ref next) is { Count: > 0 } row;)
            height += row.Size.Y + Spacing.Y;

        float left = Node.Rect.Min.X + PaddingLeft, room = Node.Size.X - PaddingLeft - PaddingRight;
        float top = Node.Rect.Centre.Y + height / 2;
        for (int first = 0, next = 0; MeasureRow(ref next) is { Count: > 0 } row; first = next)
        {
            float spare = room - row.Size.X, share = Spread ? Math.Max(spare, 0) / row.Count : 0;
            float x = left + (share > 0 ? share / 2 : spare * (int)Align / 2);
            for (int i = first; i < next; i++)
            {
                if (Node.Children[i] is not { Active: true } child)
                    continue;
                var size = SizeOf(child);
                float pivot = child.Size.X == 0 && child.Get<Label>() is { } label ? (int)label.Align / 2f : child.Pivot.X;
                child.LocalPosition = new(x + size.X * pivot, top - row.Size.Y / 2 + (child.Pivot.Y - 0.5f) * size.Y);
                x += size.X + Spacing.X + share;
            }
            top -= row.Size.Y + Spacing.Y;
        }
    }

    protected override void OnEnable() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    static Vector2 SizeOf(Node child) => child.Size.X == 0 && child.Get<Label>() is { } label ? label.TextSize : child.Size;

    (int Count, Vector2 Size) MeasureRow(ref int next)
    {
        var (count, size) = (0, new Vector2(-Spacing.X, 0));
        for (; next < Node.Children.Count && count < Columns; next++)
        {
            if (Node.Children[next] is not { Active: true } child)
                continue;
            var own = SizeOf(child);
            size = new(size.X + own.X + Spacing.X, Math.Max(size.Y, own.Y));
            count++;
        }
        return (count, size);
    }
}
