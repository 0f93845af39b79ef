namespace Grellhaven;

/// <summary>The equipment that the player holds, and its bonuses to coins, attack and speed.</summary>
public sealed partial class EquipmentManager : SingerComponent<EquipmentManager>
{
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

    public void AddEquipment(int id) { } // UNBUILT

    /// <summary>The coin bonus as a fraction.</summary>
    public float CoinPercentage() => 0; // UNBUILT

    /// <summary>The attack bonus as a fraction.</summary>
    public float AggressivityPercentage() => 0; // UNBUILT

    /// <summary>The speed bonus as a fraction, to two decimals.</summary>
    public float SpeedPercentage() => 0; // UNBUILT
}
