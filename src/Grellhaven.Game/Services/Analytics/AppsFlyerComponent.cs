namespace Grellhaven;

/// <summary>Reports named events, each with one value, to the attribution service.</summary>
public sealed partial class AppsFlyerComponent : Component
{
    public static AppsFlyerComponent Instance => ServicesObject.Get<AppsFlyerComponent>();

    public void LeadLv(int level) { } // UNBUILT

    public void Checkpoint(string checkpoint) { } // UNBUILT

    public void TeamUpCount(int upCount) { } // UNBUILT

    public void Star1TeamCount(int count) { } // UNBUILT

    public void Star2TeamCount(int count) { } // UNBUILT

    public void Star3TeamCount(int count) { } // UNBUILT

    public void Star4TeamCount(int count) { } // UNBUILT

    public void Star5TeamCount(int count) { } // UNBUILT

    public void EquipCount(int count) { } // UNBUILT

    public void DayIncomeBuffLv(int count) { } // UNBUILT

    public void DaySpeedBuffLv(int count) { } // UNBUILT

    public void TaskCount() { } // UNBUILT

    public void Guide(string guide) { } // UNBUILT

    /// <summary>Adds a spend to the running total and reports that.</summary>
    public void Diamonds(int diamonds) { } // UNBUILT

    public void DayTimeCount() { } // UNBUILT

    public void DayPoliceCount() { } // UNBUILT

    public void DayTeamDiamondsBuyCount() { } // UNBUILT

    public void DayTeamAdsBuyCount() { } // UNBUILT

    public void DayBoxDiamondsBuyCount() { } // UNBUILT

    public void DayBoxAdsBuyCount() { } // UNBUILT
}
