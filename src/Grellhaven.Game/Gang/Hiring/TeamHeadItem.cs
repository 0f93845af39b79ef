namespace Grellhaven;

/// <summary>One stack of recruits on the hire screen, shown as the member that a hire would bring.</summary>
public sealed class TeamHeadItem : StackCell
{
    public MemberCard card = null!;
    public Label describe = null!;

    public static TeamHeadItem Build() => Build<TeamHeadItem>((cell, node) =>
    {
        cell.card = MemberCard.Build(node, portrait: 110, width: 322, left: -274, y: 3);
        cell.describe = node.Panel("ui/inset", 214, 100, x: 164, y: 3).Node.Value(20, width: 202, height: 90);
    });

    protected override void OnRenderer()
    {
        var stack = ShowStack<UITeam>();
        card.ShowWithStars(TeamManager.NewMember(stack.teamType, stack.quality, stack.id), inFull: true);
        describe.Text = TeamManager.Instance.SkillDescribe(stack);
    }
}
