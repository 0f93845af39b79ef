namespace Grellhaven;

/// <summary>What a won fight is worth: the next level and the boss's diamonds. Both are owed from the last hit on, and each is given once.</summary>
public sealed class Victory
{
    public Victory()
    {
        Level = Owed.Add(LevelManager.Instance.LevelUp);
        Diamonds = Owed.Add(() => LeadManager.Instance.AddDiamond(DiamondsValue, false));
    }

    /// <summary>The row of the beaten level.</summary>
    public int TableIndex { get; } = LevelManager.Instance.tableIndex;

    public bool IsDoubled { get; set; }

    /// <summary>Before the VIP factor.</summary>
    public int DiamondsValue => TableBossDataList.inst.list[TableIndex].BossRewardValue * (IsDoubled ? 2 : 1);

    /// <summary>The very first boss leaves no chest.</summary>
    public bool HasChest => TableIndex > 0;

    public Debt Level { get; }
    public Debt Diamonds { get; }
}
