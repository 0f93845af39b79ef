namespace Grellhaven;

// The daily reset. It runs once a launch, so a midnight passed in play counts from the next one.
public sealed partial class LeadPanel
{
    const int VipDailyDiamonds = 10;

    /// <summary>Begins a new day if the stored one is over. A clock that was set back changes nothing.</summary>
    public void SignUpdate()
    {
        var today = Time.Local;
        if (Data._Year == 0)
            SaveSignTime(false);
        else if ((Data._Year, Data._Month, Data._Day).CompareTo((today.Year, today.Month, today.Day)) < 0)
            SaveSignTime(true);
    }

    /// <summary>Stores today and clears its counters; <paramref name="flag"/> also offers the day's sign-in.</summary>
    public void SaveSignTime(bool flag)
    {
        (Data._Year, Data._Month, Data._Day) = Time.Local;
        if (flag)
        {
            Data._Sign = 0;
            MainView.Instance.SetSignRedDot(true);
        }

        Data.DayTimeIncome = Data.DayPolice = Data.DayTeamDiamondesBuy = Data.DayStarPating = Data.TimeRewaderCount = 0;
        MainView.Instance.timeIncome.Init();
        if (Data.VIP == 1)
            LeadManager.Instance.AddDiamond(VipDailyDiamonds, true);
    }
}
