namespace Grellhaven;

/// <summary>
/// Decides when the store reaches the disk. Every write is one moment of the whole state: the managers' lists are put into the
/// store first, together with what the player is <see cref="Owed"/>, so that no save ever has to wait.
/// </summary>
public sealed partial class SaveManager : SingerComponent<SaveManager>
{
    /// <summary>Leaves a save at most ten seconds old, even when a frame of the host stalls for a while.</summary>
    public const float AutosaveSeconds = 7;

    readonly List<Action> waitingForSave = [];

    /// <summary>The debts that the last run saved, opened again at the launch until the main screen can show them paid.</summary>
    List<Debt> recovered = [];

    /// <summary>The time stamp found at the launch. It stays in the store until its offline income has been paid.</summary>
    string unsettledAbsence = "";

    double nextSave;

    /// <summary>
    /// Set from the challenge of a boss until the fight is won or the return begins. The saves of that time keep the map whole:
    /// a crash then costs neither the map nor what the player bought during the fight. Once won, the level is owed instead.
    /// </summary>
    public bool IsMapAtStake { get; set; }

    /// <summary>
    /// The level row of a policeman whose challenge was won while the prize wheel has not yet turned. The saves of that time give
    /// him back, as a crash gives back the map: the free spin is lost, so the policeman must not be.
    /// </summary>
    public int? PolicemanAtStake { get; set; }

    /// <summary>Before the main screen exists, some managers have not read their state yet and would save an empty one.</summary>
    static bool IsPlaying => MainView.InstanceOrNull is not null;

    /// <summary>The save on losing focus and on quitting. It also reports the player's progress to the attribution service.</summary>
    public void Save()
    {
        SaveNow();
        BuryingPoint();
        TaskManager.Instance.SavaTaskState(true);
    }

    /// <summary>Saves at the end of this frame.</summary>
    /// <param name="saved">Runs once that save has been written, for what must not happen before the state is safe.</param>
    public void SaveSoon(Action? saved = null)
    {
        nextSave = 0;
        if (saved is not null)
            waitingForSave.Add(saved);
    }

    /// <summary>Reports the player's progress to the attribution service.</summary>
    public void BuryingPoint()
    {
        var attribution = AppsFlyerComponent.Instance;
        var gang = TeamManager.Instance;
        attribution.LeadLv(Data.LeadLv);
        attribution.Checkpoint($"{Data.LevelQuality}_{Data.LevelCount}");
        attribution.TeamUpCount(gang.UpCount());
        attribution.Star1TeamCount(gang.StarCount(1));
        attribution.Star2TeamCount(gang.StarCount(2));
        attribution.Star3TeamCount(gang.StarCount(3));
        attribution.Star4TeamCount(gang.StarCount(4));
        attribution.Star5TeamCount(gang.StarCount(5));
        attribution.EquipCount(EquipmentManager.Instance.EquipCount());
        attribution.DayIncomeBuffLv(Data.IncomeBuffLv);
        attribution.DaySpeedBuffLv(Data.SpeedBuffLv);
        attribution.TaskCount();
    }

    protected override void LateUpdate()
    {
        if (World.Current.UnscaledNow >= nextSave && IsPlaying)
            SaveNow();
    }

    protected override void OnQuit()
    {
        if (!IsPlaying)
            return;

        // Walking out of a fight costs the map, as losing it does.
        IsMapAtStake = false;
        PolicemanAtStake = null;
        AdsCallBack.Instance.PayDue();
        Owed.PayAll();
        SaveNow();
    }

    /// <summary>Pays what the last run owed. The main screen calls it once it can show the counters.</summary>
    public void PayRecovered()
    {
        var debts = recovered;
        recovered = [];
        foreach (var debt in debts)
        {
            try
            {
                debt.Pay();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    void SaveNow()
    {
        nextSave = World.Current.UnscaledNow + AutosaveSeconds;
        TeamManager.Instance.Save();
        BoxManager.Instance.Save();
        EquipmentManager.Instance.Save();
        LevelManager.Instance.Save();
        EauipmentManager.Instance.Save();
        GuideManager.Instance.Save();
        StampAbsence();
        World.Current.Store.SetString(Owed.Key, Owed.Write(PolicemanAtStake is { } row ? [Grant.PolicemanBack(row)] : []));
        Commit();
        TellWaiting();
    }

    void Commit()
    {
        int fragments = Data.MapCount;
        if (IsMapAtStake)
            Data.MapCount = LeadManager.Instance.MapMaxCount();
        World.Current.Store.Commit();
        Data.MapCount = fragments;
    }

    void StampAbsence()
    {
        if (Data.Off_Line != unsettledAbsence)
            unsettledAbsence = "";
        if (unsettledAbsence == "")
            Data.Off_Line = TimeUtils.Stamp();
    }

    void TellWaiting()
    {
        // Only a purchase waits for the disk, so the frame can afford to. After a failed write they wait for the next save.
        if (waitingForSave.Count == 0 || !World.Current.Store.Flush())
            return;
        Action[] waiting = [.. waitingForSave];
        waitingForSave.Clear();
        Array.ForEach(waiting, saved => saved());
    }
}
