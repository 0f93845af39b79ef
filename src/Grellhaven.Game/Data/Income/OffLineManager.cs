namespace Grellhaven;

/// <summary>Pays, at the start, what the street earned while the game was closed.</summary>
public sealed class OffLineManager : SingerComponent<OffLineManager>
{
    /// <summary>Settles the absence and clears <see cref="Data.Off_Line"/>. No save stamps a new one until then.</summary>
    public void Init()
    {
        if (Data.Off_Line == "")
            return;
        long elapsed = TimeUtils.GetCurrentSecond() - TimeUtils.SecondOf(Data.Off_Line);
        Data.Off_Line = "";
        if (GuideManager.Instance.IsGuiding || elapsed <= 0)
            return;

        var setting = LeadManager.Instance.gameSetting;
        bool isLong = elapsed > setting.offline_cd;
        int seconds = (int)(isLong ? Math.Min(elapsed, setting.offline_timeLimit) : elapsed);
        AddMoney(seconds);
        if (isLong)
            MainView.Instance.ShowIncomeView(true, LeadManager.Instance.OutTimeIncome(seconds));
    }

    /// <summary>Credits the income of <paramref name="index"/> seconds, with the multipliers.</summary>
    public void AddMoney(int index)
    {
        var wallet = LeadManager.Instance;
        foreach (var reward in wallet.OutTimeIncome(index))
        {
            if (reward.rewardType == RewardType.TimeCoin)
                wallet.AddCoin(reward.count, reward.unit, false);
            else if (reward.rewardType == RewardType.Diamonds)
                wallet.AddDiamond(reward.count, false);
        }
    }
}
