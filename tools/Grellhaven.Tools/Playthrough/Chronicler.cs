/*
 * Turns repeated looks at the game into the diary's times, lulls, openings and level entries. The
 * bot calls Look after each action and again just before a purchase, then EndLull once the
 * purchase is made. Time and income are differences between two looks, so the fields carry the
 * last coin count, the running lull and the totals of the current level. NoteVictory resets those
 * totals, but a lull runs on into the next level.
 */
namespace Grellhaven.Tools.Playthrough;

/// <summary>Watches a game and keeps its diary. It only reads.</summary>
sealed class Chronicler(Diary diary)
{
    /// <summary>
    /// The conditions are delegates, so that each look reads the current state. The names serve as
    /// keys in the diary's openings and must differ.
    /// </summary>
    static readonly (string Name, Func<bool> IsOpen)[] Features =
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
    Lull lull;

    /// <summary>Notes whatever has changed since the last look.</summary>
    public void Look(double now)
    {
        // This must come before diary.Seconds is overwritten, as the old value marks the previous
        // look. Time spent in a boss fight is dropped, not added later.
        if (!MainView.Instance.isGo2Boss)
            lull = lull with { Seconds = lull.Seconds + now - diary.Seconds };
        diary.Seconds = now;

        double held = Amounts.Of(Data.Coin);
        // Only a rise counts as income. Going from 800 to 300 adds 0, and from 300 to 350 adds 50.
        // Buy looks just before its tap so that income up to then is not hidden by the price.
        earned += Math.Max(0, held - coins);
        coins = held;
        // The first look that finds the map complete sets the time, and later looks on the same
        // level leave it alone.
        if (LeadManager.Instance.IsMaxMap())
            mapSeconds ??= diary.SecondsOnLevel;

        // Once every feature has been noted, this stops, and places or skills gained afterwards
        // are not recorded.
        if (diary.AllOpenAt is null)
            NoteNews();
        diary.IsFinished = Data.IsOverGame == 1;
        // With 4 entries, a tableIndex of 5 adds the fifth. A finished game adds its entry
        // whatever the index says.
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
        // TryAdd keeps the first time, so a feature that stays open can be offered at every look.
        foreach (var (name, _) in Features.Where(feature => feature.IsOpen()))
            diary.Openings.TryAdd(name, diary.Seconds);

        // One more place in the gang or one more of the pub's skills is news too.
        if (LeadManager.Instance.TeamUpperLimit() is > 1 and var places)
            diary.Openings.TryAdd($"place {places}", diary.Seconds);
        if (Enumerable.Range(1, PubManager.Skills).Count(skill => PubManager.Instance.Lv(skill) > 0) is > 1 and var skills)
            diary.Openings.TryAdd($"skill {skills}", diary.Seconds);
        if (Array.TrueForAll(Features, feature => diary.Openings.ContainsKey(feature.Name)))
            diary.AllOpenAt = diary.Seconds;
    }

    void NoteVictory()
    {
        int topSkills = Enumerable.Range(1, PubManager.Skills).Count(PubManager.Instance.Max);
        // While the value is null, each victory tests again, and the first level that qualifies
        // stays. diary.Level still means the level just won, because its entry is added further
        // down.
        diary.TopSkill ??= topSkills > 0 ? diary.Level : null;
        diary.AllSkills ??= topSkills == PubManager.Skills ? diary.Level : null;
        diary.FiveStars ??= TeamManager.Instance.StarCount(TeamManager.TopStar) > 0 ? diary.Level : null;

        var leader = LeadManager.Instance;
        double attack = Amounts.Of(leader.Aggressivity(false)), own = Amounts.Of(leader.LeadRow.aggressivity, leader.LeadRow.atkUnit);
        // SecondsOnLevel is measured from the last entry, so it has to be read before the new one
        // is in the list. A map never seen complete counts as taking the whole level.
        diary.Levels.Add(new(diary.Level, diary.Seconds, diary.SecondsOnLevel, mapSeconds ?? diary.SecondsOnLevel, longestWait, earned, attack, attack / own, Data.LeadLv, Data.Diamonds));
        (earned, longestWait, mapSeconds) = (0, 0, null);
    }
}
