namespace Grellhaven;

/// <summary>The body of a row in a <see cref="StackDialog{TStack}"/>: a card with a count, dimmed unless it is selected.</summary>
public abstract class StackCell : DynamicInfinityItem
{
    public static readonly Vector2 Size = new(568, 132);

    public Label count = null!;

    /// <summary>Dims the row while another is selected.</summary>
    public Node mask = null!;

    Image bg = null!;

    /// <summary>Builds a row around what <paramref name="fill"/> puts on its card.</summary>
    protected static T Build<T>(Action<T, Node> fill) where T : StackCell, new() => Kit.Widget<T>(Size.X, Size.Y, (cell, node) =>
    {
        cell.bg = node.Panel("ui/card", Size.X, Size.Y).Touchable();
        fill(cell, node);
        cell.count = node.Value(28, x: -216, y: -36, width: 100, align: Align.Right).Outlined();
        cell.mask = node.Panel("ui/rounded", Size.X - 4, Size.Y - 4).Tinted(Palette.Ink.Faded(0.06f)).Named("Mask").Node;
    });

    /// <summary>Shows the count and the selection of this row's stack, and returns the stack.</summary>
    protected TStack ShowStack<TStack>() where TStack : class, IStack
    {
        var dialog = Node.GetAbove<StackDialog<TStack>>()!;
        var stack = dialog.Stacks[mData];
        count.Text = $"x{stack.Count}";
        mask.SetActive(stack != dialog.Selected);
        bg.Picture = Picture.Load(mask.Active ? "ui/card" : "ui/card-lit");
        return stack;
    }

    protected override void Start() => UiUtils.SetScollViewItemOnClick(Node, _ => OnSelectHandler?.Invoke(this));
}
