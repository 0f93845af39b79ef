/*
 * Shows one saved stack of equipment as a row. Build lays out the labels, and OnRenderer finds the
 * stack by the parent's name and the row's index, mData. The stack holds just an id and a count,
 * so the name, grade and bonus come from the table.
 */
namespace Grellhaven;

/// <summary>One row of the leader panel's equipment lists. Its parent's name, "0" to "2", says which list.</summary>
public sealed class EquipmentItem : DynamicInfinityItem
{
    public ItemSlot slot = null!;
    public Label _name = null!, count = null!;

    /// <summary>What the piece raises, and by how much each one does.</summary>
    public Label describe1 = null!, describe2 = null!;

    public static EquipmentItem Build() => Kit.Widget<EquipmentItem>(640, 108, (row, node) =>
    {
        node.Panel("ui/card", 640, 108);
        row.slot = node.Slot(90, x: -264, y: 3);
        row._name = node.Value(28, x: -32, y: 22, width: 350, align: Align.Left).Outlined();
        row.describe2 = node.Value(26, x: -165, y: -18, width: 84, align: Align.Left).Tinted(Palette.Green);
        row.describe1 = node.Value(22, x: 12, y: -18, width: 270, align: Align.Left);
        row.count = node.Plaque(124, x: 238, y: 3, size: 30);
    });

    protected override void OnRenderer()
    {
        var equipment = EquipmentManager.Instance;
        // The first character of the parent's name becomes a number: "1" gives 1, the attack list.
        // ListAt takes anything but 0 and 1 as speed, so renaming the parent changes the list
        // shown.
        var stack = equipment.ListAt(Node.Parent!.Name[0] - '0')[mData];
        var row = EquipmentManager.Row(stack.id);
        slot.Show(equipment.Icon(stack.id), row.grade);
        _name.Text = LanguageManager.inst.GetTxt(row.equip_name);
        _name.InQualityColor(row.grade);
        count.Text = $"x{stack.count}";
        describe1.Text = LanguageManager.inst.GetTxt(row.equip_desc);
        // The bonus of one piece, not of the stack: an attr_value of 250 is 2.5 per cent, whatever
        // the count.
        describe2.Text = $"+{FloatText.General(row.attr_value / EquipmentManager.OnePercent)}%";
    }
}
