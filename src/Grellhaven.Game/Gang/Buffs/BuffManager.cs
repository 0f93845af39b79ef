namespace Grellhaven;

/// <summary>The income buff and the speed buff: their levels, their countdown and their effects.</summary>
public sealed partial class BuffManager : SingerComponent<BuffManager>
{
    /// <summary>The buff table's row for a level of a type: 6 speed, 7 income.</summary>
    public TableBuff? Buff(int lv, int type) => null; // UNBUILT

    /// <summary>Restores running buffs and clears ended ones. <paramref name="flag"/> is set at the launch only.</summary>
    public void Init(bool flag) { } // UNBUILT

    /// <summary>Hides the buffs' effects for a boss fight.</summary>
    public void CloseBuffEff() { } // UNBUILT

    /// <summary>Brings the effects and the town's music back.</summary>
    public void OpenBuffEff() { } // UNBUILT
}
