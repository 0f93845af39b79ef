namespace Grellhaven;

/// <summary>
/// Decides when the store reaches the disk. Every write is one moment of the whole state: the managers' lists are put into the
/// store first, and nothing is written while the player is <see cref="Owed"/> something.
/// </summary>
public sealed partial class SaveManager : SingerComponent<SaveManager>
{
    /// <summary>Short enough that a burst in the air, which holds a save back for two seconds, still leaves one every ten.</summary>
    public const float AutosaveSeconds = 7;

    readonly List<Action> waitingForSave = [];

    /// <summary>The time stamp found at the launch. It stays in the store until its offline income has been paid.</summary>
    string unsettledAbsence = "";

    double nextSave;

    /// <summary>
    /// Set from the challenge of a boss to the return. The saves of that time keep the map whole, since the victory that it buys
    /// is not saved before it is paid: a crash then costs neither the map nor what the player bought during the fight.
    /// </summary>
    public bool IsMapAtStake { get; set; }

    /// <summary>Before the main screen exists, some managers have not read their state yet and would save an empty one.</summary>
    static bool IsPlaying => MainView.InstanceOrNull is not null;

    /// <summary>The save on losing focus and on quitting. It also reports the player's progress to the attribution service.</summary>
    public void Save()
    {
        SaveWhenSettled();
        BuryingPoint();
        TaskManager.Instance.SavaTaskState(true);
    }

    /// <summary>Saves at the end of this frame, or of the first one in which nothing is owed.</summary>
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
            SaveWhenSettled();
    }

    protected override void OnQuit()
    {
        if (!IsPlaying)
            return;

        // Walking out of a fight costs the map, as losing it does.
        IsMapAtStake = false;
        Owed.PayAll();
        SaveWhenSettled();
    }

    /// <summary>Saves now, or if something is owed, as soon as it has been paid.</summary>
    void SaveWhenSettled()
    {
        if (Owed.Any)
        {
            nextSave = 0;
            return;
        }

        nextSave = World.Current.UnscaledNow + AutosaveSeconds;
        TeamManager.Instance.Save();
        BoxManager.Instance.Save();
        EquipmentManager.Instance.Save();
        LevelManager.Instance.Save();
        EauipmentManager.Instance.Save();
        GuideManager.Instance.Save();
        StampAbsence();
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
