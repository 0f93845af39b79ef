namespace Grellhaven;

/// <summary>What a member's next star brings, and beside it a cover that says why not, while it cannot be had.</summary>
public sealed class NextStarPanel : Component
{
    const string reachStr = "Reach";

    public StarRow _stars = null!;
    public Label nextDescribe = null!, nextAttributeCount = null!, reach = null!;

    /// <summary>The cover of a member whose level is too low.</summary>
    public Node starUp = null!;

    /// <summary>The cover of a member who has every star.</summary>
    public Node max = null!;

    /// <summary>Everything about a next star, hidden when there is none.</summary>
    Node next = null!;

    public void Show(TableTeam member)
    {
        var gang = TeamManager.Instance;
        bool isTop = member.star >= TeamManager.TopStar;
        next.SetActive(!isTop);
        max.SetActive(isTop);
        _stars.Count = isTop ? 0 : member.star + 1;
        starUp.SetActive(!isTop && !gang.CanUpStar(member.teamLv, member.quality, member.star));
        if (isTop)
            return;

        nextDescribe.Text = gang.SkillNextDescribe(member);
        nextAttributeCount.Text = Unit2String.StringToUnit(gang.Aggressivity(member.teamLv, member.star + 1, member.quality, member.teamType, false), false);
        reach.Text = $"{LanguageManager.inst.GetTxt(reachStr)}\nlv {gang.UpStar(member.quality, member.star)}";
    }

    /// <summary>A panel of 580 by 124.</summary>
    public static NextStarPanel Build(Node parent, float y)
    {
        var node = parent.Panel("ui/inset", 580, 124, y: y).Node;
        var panel = node.Add<NextStarPanel>();
        var next = panel.next = node.Group("Next");
        next.Text("star.next", 20, x: -122, y: 40, width: 300, align: Align.Left);
        panel._stars = StarRow.Build(next, 32, left: -274, y: 6);
        next.Icon("icons/attack", 36, x: -80, y: 6);
        panel.nextAttributeCount = next.Value(28, x: 22, y: 6, width: 156, align: Align.Left).Tinted(Palette.Green);
        panel.nextDescribe = next.Value(21, x: -78, y: -35, width: 388, height: 48, align: Align.Left).Tinted(Palette.Green);
        next.Particles(EffectRecipes.Glow(130), x: 204);
        next.Icon("icons/star", 84, x: 196);
        next.Icon("icons/arrow-up", 52, x: 232, y: -20);

        panel.starUp = Cover(node, 160, x: 203);
        panel.starUp.Icon("icons/lock", 40, y: 30);
        panel.reach = panel.starUp.Value(22, y: -21, width: 146, height: 60).Outlined();

        panel.max = Cover(node, 566, x: 0);
        panel.max.Particles(EffectRecipes.Twinkle(500, 80));
        panel.max.Text("gang.max", 48, width: 300).Outlined(Palette.Gold);
        panel.max.Icon("icons/star", 72, x: -200);
        panel.max.Icon("icons/star", 72, x: 200);
        return panel;
    }

    static Node Cover(Node parent, float width, float x) => parent.Panel("ui/rounded", width, 110, x).Tinted(Palette.Brown).Node;
}
