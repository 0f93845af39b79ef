namespace Grellhaven.Tools.Playthrough;

/// <summary>Watches a game and keeps its diary. It only reads.</summary>
sealed class Chronicler(Diary diary)
{
    public static readonly (string Name, Func<bool> IsOpen)[] Features =
    [
        ("gang", () => Data.TeamUnLock == 1),
        ("shop", () => UnlockManager.Instance.Inspect(UnlockType.CoinShop)),
        ("equipment", () => Data.EquipUnLock == 1),
        ("achievements", () => Data.TaskUnLock == 1),
        ("police", () => Data.PoliceCount > 0),
        ("fly-bys", () => Data.TimeReward != ""),
        ("buffs", () => Data.PropUnLock == 1),
        ("tasks", () => Data.NewTaskLock == 1),
        ("pub", () => Data.PubUnLock == 1),
        ("timed income", () => Data.UnlockIncome == 1),
    ];

    double coins, earned, longestWait;
    double? mapSeconds;
    int placesAndSkills = 1;
    Lull lull;

    /// <summary>Notes whatever has changed since the last look.</summary>
    public void Look(double now)
    {
        if (!MainView.Instance.isGo2Boss)
            lull = lull with { Seconds = lull.Seconds + now - diary.Seconds };
        diary.Seconds = now;

        double held = Amounts.Of(Data.Coin);
        earned += Math.Max(0, held - coins);
        coins = held;
        if (LeadManager.Instance.IsMaxMap())
            mapSeconds ??= diary.SecondsOnLevel;

        NoteNews();
        diary.IsFinished = Data.IsOverGame == 1;
        if (diary.IsFinished || LevelManager.Instance.tableIndex > diary.Levels.Count)
            NoteVictory();
    }

    /// <summary>A level, a hire, a star, a chest or a skill has been paid for.</summary>
    public void EndLull()
    {
        diary.Lulls.Add(lull);
        longestWait = Math.Max(longestWait, lull.Seconds);
        lull = new(diary.Seconds, 0);
    }

    void NoteNews()
    {
        int ranks = LeadManager.Instance.TeamUpperLimit() + Enumerable.Range(2, PubManager.Skills - 1).Count(skill => PubManager.Instance.Lv(skill) > 0);
        if (ranks > placesAndSkills)
            diary.Widenings.Add(diary.Seconds);
        placesAndSkills = ranks;

        foreach (var (name, isOpen) in Features)
        {
            if (!diary.Openings.ContainsKey(name) && isOpen())
                diary.Openings[name] = diary.Seconds;
        }
    }

    void NoteVictory()
    {
        int topSkills = Enumerable.Range(1, PubManager.Skills).Count(PubManager.Instance.Max);
        diary.TopSkill ??= topSkills > 0 ? diary.Level : null;
        diary.AllSkills ??= topSkills == PubManager.Skills ? diary.Level : null;
        diary.FiveStars ??= TeamManager.Instance.StarCount(TeamManager.TopStar) > 0 ? diary.Level : null;

        var leader = LeadManager.Instance;
        double attack = Amounts.Of(leader.Aggressivity(false)), own = Amounts.Of(leader.LeadRow.aggressivity, leader.LeadRow.atkUnit);
        diary.Levels.Add(new(diary.Level, diary.Seconds, diary.SecondsOnLevel, mapSeconds ?? diary.SecondsOnLevel, longestWait, earned, attack, attack / own, Data.LeadLv, Data.Diamonds));
        (earned, longestWait, mapSeconds) = (0, 0, null);
    }
}
