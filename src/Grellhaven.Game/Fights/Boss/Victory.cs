namespace Grellhaven;

/// <summary>What a won fight is worth: the next level and the boss's diamonds. Both are owed from the last hit on, and each is given once.</summary>
public sealed class Victory
{
    public Victory()
    {
        Level = Owed.Add(Grant.Level(TableIndex));
        Diamonds = Owed.Add(Grant.Diamonds(diamondsValue, false));
    }

    /// <summary>The row of the beaten level.</summary>
    public int TableIndex { get; } = LevelManager.Instance.tableIndex;

    /// <summary>The video has doubled the diamonds.</summary>
    public bool isOpenAds { get; private set; }

    /// <summary>Before the VIP factor.</summary>
    public int diamondsValue => TableBossDataList.inst.list[TableIndex].BossRewardValue * (isOpenAds ? 2 : 1);

    /// <summary>The very first boss leaves no chest.</summary>
    public bool HasChest => TableIndex > 0;

    public Debt Level { get; }
    public Debt Diamonds { get; private set; }

    public void Double()
    {
        var wallet = LeadManager.Instance;
        int single = wallet.GiveDiamond(diamondsValue, false);
        isOpenAds = true;

        // Diamonds still owed are owed doubled from now on; those already paid get their second half at once.
        if (Diamonds.IsOpen)
        {
            Diamonds.Cancel();
            Diamonds = Owed.Add(Grant.Diamonds(diamondsValue, false));
        }
        else
        {
            wallet.AddDiamond(wallet.GiveDiamond(diamondsValue, false) - single, true);
        }
    }
}
