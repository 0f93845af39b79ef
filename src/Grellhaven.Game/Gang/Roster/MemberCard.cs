namespace Grellhaven;

/// <summary>A gunman as every list and dialog shows one: the framed portrait, and beside it name, stars, level and attack.</summary>
public sealed class MemberCard : Component
{
    public ItemSlot slot = null!;
    public StarRow stars = null!;
    public Label _name = null!, lv = null!, attributeCount = null!;

    /// <summary>Marks a gunman whose skill is speed. It follows the attack, whatever the length of that.</summary>
    public Node speedIcon = null!;

    /// <param name="member">Who to show. The stars are left to <see cref="ShowWithStars"/>.</param>
    /// <param name="inFull">Writes out every digit of the attack.</param>
    public void Show(TableTeam member, bool inFull = false)
    {
        var gang = TeamManager.Instance;
        slot.Show(gang.heads[member._nameId - 1], member.quality);
        _name.Text = LanguageManager.inst.GetTxt(gang.teamNames[member._nameId - 1]);
        _name.InQualityColor(member.quality);
        lv.Text = $"LV.{member.teamLv}";
        string attack = gang.Aggressivity(member.teamLv, member.star, member.quality, member.teamType, false);
        attributeCount.Text = inFull ? attack : Unit2String.StringToUnit(attack, false);
        speedIcon.SetActive(member.teamType == 1);
        speedIcon.LocalX = AttackEnd + speedIcon.Size.X / 2;
    }

    public void ShowWithStars(TableTeam member, bool inFull = false)
    {
        Show(member, inFull);
        stars.Count = member.star;
    }

    float AttackEnd => attributeCount.Node.LocalX - attributeCount.Node.Size.X / 2 + attributeCount.TextSize.X + 10;

    /// <summary>A card that starts at <paramref name="left"/> and is as high as its portrait.</summary>
    public static MemberCard Build(Node parent, float portrait, float width, float left, float y = 0)
    {
        var node = parent.Group("Member", left, y);
        var card = node.Add<MemberCard>();
        float start = portrait + 10, room = width - start, line = portrait * 0.31f, size = portrait * 0.23f;
        card.slot = node.Slot(portrait, x: portrait / 2);
        card._name = node.Value(size * 1.08f, start + room / 2, line, room, align: Align.Left).Outlined();
        card.stars = StarRow.Build(node, size, start, y: 0);

        float levelStart = start + size * TeamManager.TopStar + 8;
        card.lv = node.Value(Math.Max(18, size * 0.82f), (levelStart + width) / 2, 0, width - levelStart, align: Align.Left);

        node.Icon("icons/attack", line, start + line / 2, -line);
        float figures = room - 2 * line - 16;
        card.attributeCount = node.Value(size, start + line + 6 + figures / 2, -line, figures, align: Align.Left).Tinted(Palette.Ink);
        card.speedIcon = node.Icon("icons/speed", line * 0.9f, y: -line).Node;

        // A bare horseshoe after the attack would read as a second figure that is missing.
        card.speedIcon.Icon("icons/arrow-up", line * 0.62f, x: line * 0.5f, y: -line * 0.12f);
        return card;
    }
}
