namespace Grellhaven;

/// <summary>
/// The wallet and the leader's stats. Every change goes to <see cref="Data"/> at once and refreshes the main screen's counters.
/// Wherever an operation takes a <c>flag</c>, true says that the amount already holds the buff and VIP multipliers.
/// </summary>
public sealed partial class LeadManager : SingerComponent<LeadManager>
{
    const int IncomeBuffType = 7;
    const float VipCoinFactor = 1.3f;
    const float VipDiamondFactor = 1.5f;

    public List<TableLead> tableLeads = [];
    public TableGameSetting gameSetting = new();

    /// <summary>The leader table's row for the leader's level.</summary>
    public TableLead LeadRow => tableLeads[Data.LeadLv - 1];

    static bool IsVip => Data.VIP == 1;

    static bool SpendingIsFree => Main.Instance.isResources;

    public void Init()
    {
        tableLeads = TableLeadList.inst.list;
        gameSetting = TableGameSettingList.inst.list[0];
    }

    public void AddCoin(float coin, string? unit, bool flag)
    {
        if (!flag)
            coin *= GoldPlus(false);
        var sum = ComputingUtils.Add(Data.Coin, Unit2String.UnitToString(coin, unit));
        // Past the largest amount that the units can name there is nothing to show; the purse stays full there.
        Data.Coin = sum.Length > SavedKeys.CoinDigits ? new string('9', SavedKeys.CoinDigits) : sum;
        UpdateMoney();
    }

    public void ReduceCoin(float coin, string unit)
    {
        if (SpendingIsFree)
            return;

        var left = ComputingUtils.Sub(Data.Coin, Unit2String.UnitToString(coin, unit));
        Data.Coin = left.StartsWith('-') ? "0" : left;
        UpdateMoney();
    }

    /// <summary>Whether the wallet holds more than the price. Exactly the price is not enough.</summary>
    public bool CanCoinBuy(float coin, string unit) =>
        SpendingIsFree || ComputingUtils.Num1BiggerThanNum2(Data.Coin, Unit2String.UnitToString(coin, unit)) > 0;

    /// <summary>What a reward of coins would give, at display precision. Nothing is paid.</summary>
    public CoinCompany GiveCoin(float coin, string? unit, bool flag) =>
        Unit2String.String2CoinAndUnit(Unit2String.UnitToString(coin * GoldPlus(flag), unit));

    public void AddDiamond(float count, bool flag) => ChangeDiamonds(GiveDiamond(count, flag));

    /// <summary>What a reward of diamonds would give. Nothing is paid.</summary>
    public int GiveDiamond(float count, bool flag) => int.CreateSaturating(count * DiamondPlus(flag));

    /// <summary>Pays the proceeds of a sale, which no multiplier raises.</summary>
    public void SellOutAddDiamond(float count) => ChangeDiamonds(int.CreateSaturating(count));

    public void ReduceDiamond(float count)
    {
        if (!SpendingIsFree)
            ChangeDiamonds(-int.CreateSaturating(count));
        AppsFlyerComponent.Instance.Diamonds(int.CreateSaturating(count));
    }

    public bool CanDiamondBuy(float count) => SpendingIsFree || (double)count <= Data.Diamonds;

    public void AddSkillPoint(int count)
    {
        Data.SkillPoint = Bounds.Add(Data.SkillPoint, count);
        if (PubManager.Instance.HaveCanUpSkill())
            DelegateManager.onShowRedDot.Raise(RedDot.Pub);
        UpdateMoney();

        // Points may land while the pub is open, from a task's reward that was still flying when it was opened.
        if (MainView.InstanceOrNull?.pubView.Alive() is { IsOpen: true } pub)
            pub.UpDateSkillPoint();
    }

    public void ReduceSkillPoint(int count)
    {
        Data.SkillPoint = Bounds.Add(Data.SkillPoint, -(long)count);
        UpdateMoney();
    }

    public bool EnoughSkillPoint(int count) => Data.SkillPoint >= count;

    /// <summary>The coin multiplier. The equipment's share counts whatever <paramref name="flag"/> says.</summary>
    public float GoldPlus(bool flag)
    {
        float buff = !flag && Data.IncomeBuff != "" ? BuffManager.Instance.Buff(Data.IncomeBuffLv, IncomeBuffType)?.value ?? 1 : 1;
        var vip = !flag && IsVip ? VipCoinFactor : 1;
        return buff * (vip + EquipmentManager.Instance.CoinPercentage());
    }

    /// <summary>The diamond multiplier.</summary>
    public float DiamondPlus(bool flag) => !flag && IsVip ? VipDiamondFactor : 1;

    static void ChangeDiamonds(int change)
    {
        Data.Diamonds = Bounds.Add(Data.Diamonds, change);
        UpdateMoney();
    }

    static void UpdateMoney() => MainView.InstanceOrNull?.UpdateMoney();
}
