namespace Grellhaven;

/// <summary>One piece of equipment, at row id − 1.</summary>
public sealed class TableEquip
{
    public int id;

    /// <summary>The icon, 1 to 15.</summary>
    public int equip_id;

    /// <summary>The quality, 1 to 5.</summary>
    public int grade;

    /// <summary>The bonus: 4 attack, 6 speed, 7 coins.</summary>
    public int attr_type;

    /// <summary>The bonus in ten-thousandths.</summary>
    public float attr_value;

    public int sell_moneyType;
    public int sell_money;
    public int get_moneyType;
    public int get_money;
    public string equip_name = "";
    public string equip_desc = "";
}

public sealed class TableEquipList : Table<TableEquipList, TableEquip>;
