/*
 * Swaps in a small equipment table, adds pieces directly to the manager, and checks the bonuses,
 * the panel's first list and the saved text.
 */
namespace Grellhaven.Tests;

public class EquipmentTests
{
    static EquipmentManager Held => EquipmentManager.Instance;

    [Fact]
    public void Pieces_stack_by_stat_and_grade_add_up_to_bonuses_and_are_listed_and_saved()
    {
        using var game = Driver.Launch(Saves.Equipment());
        (int Type, int Grade, float Value)[] rows = [(7, 1, 125), (7, 3, 500), (4, 2, 333), (6, 1, 333), (9, 5, 9000)];
        TableEquipList.inst.list = [.. rows.Select((row, i) => new TableEquip
        {
            id = i + 1, equip_id = 1, attr_type = row.Type, grade = row.Grade, attr_value = row.Value, equip_name = "OK", equip_desc = "OK",
        })];

        Array.ForEach([1, 2, 1, 3, 4, 5], Held.AddEquipment);

        // Values are ten-thousandths: 2 × 125 + 500 = 750 gives 0.075. Speed is cut to whole
        // percents, so 333 gives 0.03.
        Assert.Equal(0.075f, Held.CoinPercentage(), 1e-6);
        Assert.Equal(0.0333f, Held.AggressivityPercentage(), 1e-6);
        Assert.Equal(0.03f, Held.SpeedPercentage());
        game.OpenEquipment();
        Assert.Equal([("x1", "+5%"), ("x2", "+1.25%")], game.Panel.equipmentDl1.Shown<EquipmentItem>().Select(row => (row.count.Text, row.describe2.Text)));

        game.Quit().Relaunch();
        Assert.Equal("""{"coin":[{"id":2,"count":1},{"id":1,"count":2}],"sttack":[{"id":3,"count":1}],"speed":[{"id":4,"count":1}]}""", Data.Equip);
        // Counts stacks, not the five pieces kept; piece 5, whose type is 9, is not stored.
        Assert.Equal(4, Held.EquipCount());
    }
}
