namespace Grellhaven;

/// <summary>The saved equipment, by the stat that it raises.</summary>
public sealed class EquipInfo
{
    public List<Equip> coin = [];

    /// <summary>Attack.</summary>
    public List<Equip> sttack = [];

    public List<Equip> speed = [];
}
