/*
 * Draws one row of TeamStarView's m_List as a cell, lit and ticked when elementList holds that
 * member. The cell keeps no selection itself: a tap goes out through OnSelectHandler, and the
 * dialog changes its list and sets the data again.
 */
namespace Grellhaven;

/// <summary>One member in the star-up dialog's list of fodder.</summary>
public sealed class TeamStarItem : DynamicInfinityItem
{
    public static readonly Vector2 Size = new(274, 100);

    public MemberCard card = null!;

    /// <summary>The tick of a selected member.</summary>
    public Node choice = null!;

    Image bg = null!;

    public static TeamStarItem Build() => Kit.Widget<TeamStarItem>(Size.X, Size.Y, (cell, node) =>
    {
        cell.bg = node.Panel("ui/card", Size.X, Size.Y).Touchable();
        cell.card = MemberCard.Build(node, portrait: 82, width: 262, left: -130, y: 3);
        cell.choice = node.Icon("icons/check", 46, x: -62, y: -22).Node;
    });

    protected override void OnRenderer()
    {
        var dialog = Node.GetAbove<TeamStarView>()!;
        var member = dialog.m_List[mData];
        card.ShowWithStars(member);
        choice.SetActive(dialog.elementList.Contains(member));
        // Reads back the tick set just above, so that line must come first.
        bg.Picture = Picture.Load(choice.Active ? "ui/card-lit" : "ui/card");
    }

    protected override void Start() => UiUtils.SetScollViewItemOnClick(Node, _ => OnSelectHandler?.Invoke(this));
}
