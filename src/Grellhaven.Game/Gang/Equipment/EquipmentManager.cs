namespace Grellhaven;

/// <summary>The equipment that the player holds, and its bonuses to coins, attack and speed.</summary>
public sealed class EquipmentManager : SingerComponent<EquipmentManager>
{
    /// <summary>A row's <c>attr_value</c> for a bonus of one per cent.</summary>
    public const float OnePercent = 100;

    public readonly List<Equip> coinList = [];

    /// <summary>The pieces that raise the attack.</summary>
    public readonly List<Equip> sttackList = [];

    public readonly List<Equip> speedList = [];

    /// <summary>The equipment pictures, by a row's <c>equip_id</c> less 1.</summary>
    public readonly List<Picture?> equipList = [];

    protected override void Awake() =>
        equipList.AddRange(Enumerable.Range(1, 15).Select(id => SpriteManager.Load($"EquipmentUI/80x80/ui_equipment_icon_{id}")));

    public void Save() => Data.Equip = Json.Write(new EquipInfo { coin = coinList, sttack = sttackList, speed = speedList });

    public void Recovery(EquipInfo info)
    {
        coinList.AddRange(info.coin);
        speedList.AddRange(info.speed);
        sttackList.AddRange(info.sttack);
    }

    /// <summary>The number of stacks held.</summary>
    public int EquipCount() => coinList.Count + sttackList.Count + speedList.Count;

    /// <summary>The table's row for a piece.</summary>
    public static TableEquip Row(int id) => TableEquipList.inst.list[id - 1];

    /// <summary>The picture of a piece.</summary>
    public Picture? Icon(int id) => equipList[Row(id).equip_id - 1];

    /// <summary>The leader panel's three lists: 0 coins, 1 attack, 2 speed.</summary>
    public List<Equip> ListAt(int index) => index switch { 0 => coinList, 1 => sttackList, _ => speedList };

    public void AddEquipment(int id) => AddEquipment(id, 1);

    /// <summary>Adds <paramref name="count"/> pieces of one kind in one step. A pile never grows past <see cref="Bounds.StackSize"/>.</summary>
    public void AddEquipment(int id, int count)
    {
        if (count < 1)
            return;
        if (UnlockManager.Instance.Inspect(UnlockType.Equip))
            DelegateManager.onShowRedDot.Raise(RedDot.Equipment);

        var row = Row(id);
        if ((Bonus)row.attr_type switch { Bonus.Coins => 0, Bonus.Attack => 1, Bonus.Speed => 2, _ => (int?)null } is { } index)
        {
            LeadPanel.Instance?.SetEquipRedDot(index);
            AddItem(ListAt(index), row, count);
        }
        if ((Bonus)row.attr_type == Bonus.Speed)
            MainView.Instance.sceneManager.ChangeSpeed();
        LeadPanel.Instance?.Init(false);
    }

    /// <summary>The coin bonus as a fraction.</summary>
    public float CoinPercentage() => Sum(coinList);

    /// <summary>The attack bonus as a fraction.</summary>
    public float AggressivityPercentage() => Sum(sttackList);

    /// <summary>The speed bonus as a fraction, to two decimals.</summary>
    public float SpeedPercentage() => FloatText.Round(Sum(speedList), 2);

    static void AddItem(List<Equip> list, TableEquip row, int count)
    {
        if (list.Find(stack => stack.id == row.id) is { } held)
        {
            if ((long)held.count + count > Bounds.StackSize)
                Log.Error(FormattableString.Invariant($"A pile of {held.count} pieces of {row.id} cannot take {count} more; it holds {Bounds.StackSize}."));
            held.count = Bounds.Add(held.count, count, Bounds.StackSize);
            return;
        }
        list.Add(new Equip { id = row.id, count = Math.Min(count, Bounds.StackSize) });
        ExchangeSort.Descending(list, static stack => Row(stack.id).grade);
        LeadPanel.Instance?.SetData(false);
    }

    static float Sum(List<Equip> list)
    {
        float sum = 0;
        foreach (var stack in list)
            sum += Row(stack.id).attr_value / (100 * OnePercent) * stack.count;
        return sum;
    }
}
