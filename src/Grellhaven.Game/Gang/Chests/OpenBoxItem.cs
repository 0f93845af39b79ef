/*
 * Draws one row of the chest dialog. Build lays out the picture, the name and a fixed set of piece
 * slots, and OnRenderer fills them from the stack. The stack's id picks its row of chances, and
 * its quality picks the picture and the colours.
 */
namespace Grellhaven;

/// <summary>One stack in the chest dialog, with the pieces that its chests may hold.</summary>
public sealed class OpenBoxItem : StackCell
{
    public ItemSlot box = null!;
    public readonly List<ItemSlot> equipmentList = [];

    /// <summary>The chest's name, which tells apart kinds of one quality.</summary>
    public Label nameText = null!;

    public static OpenBoxItem Build() => Build<OpenBoxItem>((cell, node) =>
    {
        cell.box = node.Slot(110, x: -219, y: 3);
        cell.nameText = node.Value(27, x: -80, y: 3, width: 148, height: 100, align: Align.Left).Outlined();
        var contents = node.Panel("ui/inset", 272, 108, x: 135, y: 3).Node;
        contents.Text("chest.contents", 18, y: 38, width: 250);
        var row = contents.Row(spacing: 8, y: -12);
        for (int i = 0; i < BoxManager.PiecesPerChest; i++)
            cell.equipmentList.Add(row.Slot(76));
    });

    protected override void OnRenderer()
    {
        var stack = ShowStack<UIBox>();
        box.Show(BoxManager.Instance.boxs[stack.quality - 1], stack.quality);
        var row = TableBoxChancesList.inst.list[stack.id - 1];
        nameText.Text = LanguageManager.inst.GetTxt(row.box_name);
        nameText.InQualityColor(stack.quality);

        // Field 0 of an entry is a piece's id. Field 1, not shown here, is the bound that
        // GetEquipmentView compares with its roll.
        var contents = StringUtils.StringSplitValue(row.probability, ',', '_');
        // Slots beyond the entries are hidden, so a reused row keeps no old piece: with two
        // entries, slots 0 and 1 show.
        foreach (var (i, slot) in equipmentList.Index())
        {
            slot.Node.SetActive(i < contents.Count);
            if (i < contents.Count)
                slot.Show(EquipmentManager.Instance.Icon(StringUtils.IntAt(contents[i], 0)), stack.quality);
        }
    }
}
