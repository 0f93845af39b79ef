namespace Grellhaven;

/// <summary>The achievements, whatever the name suggests. The rest of the game reports progress through the <c>Add</c> operations.</summary>
public sealed partial class EauipmentManager : SingerComponent<EauipmentManager>
{
    /// <summary>The achievements on show.</summary>
    public List<Task> taskList = [];

    /// <summary>Loads the list at the launch; with <paramref name="flag"/>, only works out again what is on show.</summary>
    public void Init(bool flag) { } // UNBUILT

    public void Save() { } // UNBUILT

    /// <summary>Marks the shown achievements whose targets are reached.</summary>
    public void InspectComplete() { } // UNBUILT

    /// <summary>Whether an achievement of minutes played is on show.</summary>
    public bool HaveTimeTask() => false; // UNBUILT

    /// <summary>Pays the achievement whose video has been watched.</summary>
    public void CallBack() { } // UNBUILT

    /// <summary>Raises the leader's level, once its price is paid.</summary>
    public void AddLeadLv() => Data.LeadLv++; // UNBUILT

    public void AddClickCount() { } // UNBUILT

    public void AddTeamUpCount() { } // UNBUILT

    public void AddTeamQualityCount(int quality) { } // UNBUILT

    public void AddTeamStarCount(int star) { } // UNBUILT

    public void AddGameTime() { } // UNBUILT

    public void AddIncomeBuffCount() { } // UNBUILT

    public void AddSpeedBuffCount() { } // UNBUILT

    public void AddAssaultPoliceCount() { } // UNBUILT

    public void AddAssaultTeamCount() { } // UNBUILT

    public void AddAdsCount() { } // UNBUILT
}
