namespace Grellhaven;

/// <summary>
/// The rules that play keeps between the values of a save, checked once the records are read: no gunman outranks the leader,
/// and the deployed gang, the waiting recruits, the chests and the captured policemen fit the caps of the leader's level, as
/// play refuses each step past them. The leader's level only rises, and with it every cap. A rule that a mended save breaks
/// changes the value that was damaged, from what the rest of the save shows; it never changes a sound value to fit a damaged one.
/// </summary>
public static class SaveRules
{
    static KeyValueStore Store => World.Current.Store;
    static List<TableLead> Leads => TableLeadList.inst.list;
    static TeamManager Gang => TeamManager.Instance;

    /// <summary>Makes the state keep every rule, noting each change. Runs once the records are read.</summary>
    public static void Mend()
    {
        if (Leads.Count == 0)
            return;
        bool changed = MendOnce(force: false);
        // Damage that left every value readable, such as a changed digit, may still break a rule. Then the gang is cut to the
        // leader, which gives nothing that play did not.
        if (Problems().Any())
            changed |= MendOnce(force: true);

        Losses.Tell();
        if (changed && Store.TakeLoaded() is { } original)
            SavedJson.KeepAside("save", original, "The save broke the rules of play, as the lines above say.");
    }

    /// <param name="force">Whether every value may change to keep the rules, and not only a damaged one.</param>
    static bool MendOnce(bool force)
    {
        bool changed = false;
        // A leader of the first level writes no level, so one that is missing was lost only if the gang outranks him.
        bool isLost = Store.Damaged.Contains(nameof(Data.LeadLv)) || !Store.Has(nameof(Data.LeadLv));
        if (!force && isLost && LeastLeader() is var leader && leader > Data.LeadLv)
        {
            Note(nameof(Data.LeadLv), "the leader's level was taken from the gang that he leads",
                $"The saved leader's level was damaged and is now {leader}, the least that leads the gang and holds what the save holds.");
            Data.LeadLv = leader;
            changed = true;
        }
        bool IsDamaged(string key) => force || SaveRules.IsDamaged(key);

        var row = Leads[Data.LeadLv - 1];
        foreach (var member in Gang.tableTeams.Where(member => member.teamLv > Data.LeadLv && IsDamaged(nameof(Data.Team))))
        {
            Note(nameof(Data.Team), "a gunman outranked the leader", $"A gunman of level {member.teamLv} outranked the leader of level {Data.LeadLv}, and is now of his level.");
            TeamManager.SetLevel(member, Data.LeadLv);
            changed = true;
        }
        foreach (var member in Gang.tableTeams.Where(member => member.upper == 1 && IsDamaged(nameof(Data.Team))).Skip(row.teamCount).ToList())
        {
            Note(nameof(Data.Team), "a gunman was deployed beyond the cap", $"More gunmen were deployed than the {row.teamCount} that the leader's level allows; the last were withdrawn.");
            member.upper = 0;
            changed = true;
        }
        Data.TeamCount = Gang.UpCount();
        changed |= IsDamaged(nameof(Data.Team)) && Cut(Gang.uITeams, row.ui_teamCount, stack => ref stack.count, nameof(Data.Team), "recruits waited beyond the cap");
        changed |= IsDamaged(nameof(Data.Box)) && Cut(BoxManager.Instance.uIBoxes, row.ui_boxCount, stack => ref stack.count, nameof(Data.Box), "chests were held beyond the cap");
        if (Data.PoliceCount > row.ui_policeCount && IsDamaged(nameof(Data.PoliceCount)))
        {
            Note(nameof(Data.PoliceCount), "policemen were held beyond the cap",
                $"{Data.PoliceCount} captured policemen were held, beyond the {row.ui_policeCount} that the leader's level allows; the oldest stay.");
            Data.PoliceCount = row.ui_policeCount;
            changed = true;
        }

        return changed;
    }

    /// <summary>One line for each rule that the state breaks now.</summary>
    public static IEnumerable<string> Problems()
    {
        if (Leads.Count == 0 || Data.LeadLv < 1 || Data.LeadLv > Leads.Count)
            yield break;
        var row = Leads[Data.LeadLv - 1];
        if (Gang.tableTeams.Count > 0 && Gang.tableTeams.Max(member => member.teamLv) is var top && top > Data.LeadLv)
            yield return $"A gunman of level {top} outranks the leader of level {Data.LeadLv}.";
        if (Gang.UpCount() is var deployed && deployed > row.teamCount)
            yield return $"Gang {deployed}/{row.teamCount}: more gunmen are deployed than the leader's level allows.";
        if (Data.TeamCount != deployed)
            yield return $"{Data.TeamCount} gunmen are counted as deployed, and {deployed} are.";
        if (Gang.uITeams.Sum(stack => (long)stack.count) is var recruits && recruits > row.ui_teamCount)
            yield return $"{recruits} recruits wait, beyond the {row.ui_teamCount} that the leader's level allows.";
        if (BoxManager.Instance.uIBoxes.Sum(stack => (long)stack.count) is var chests && chests > row.ui_boxCount)
            yield return $"{chests} chests are held, beyond the {row.ui_boxCount} that the leader's level allows.";
        if (Data.PoliceCount > row.ui_policeCount)
            yield return $"{Data.PoliceCount} policemen are held, beyond the {row.ui_policeCount} that the leader's level allows.";
    }

    /// <summary>The least leader's level, from the one saved, under which everything that the save holds keeps the rules.</summary>
    static int LeastLeader()
    {
        int top = Gang.tableTeams.Select(member => member.teamLv).DefaultIfEmpty(1).Max();
        int deployed = Gang.UpCount();
        long recruits = Gang.uITeams.Sum(stack => (long)stack.count), chests = BoxManager.Instance.uIBoxes.Sum(stack => (long)stack.count);
        for (int level = Math.Max(Data.LeadLv, Math.Min(top, Leads.Count)); level <= Leads.Count; level++)
        {
            var row = Leads[level - 1];
            if (top <= level && deployed <= row.teamCount && recruits <= row.ui_teamCount && chests <= row.ui_boxCount && Data.PoliceCount <= row.ui_policeCount)
                return level;
        }
        // Nothing fits: the leader takes the level that the gang's best shows, and the rest is cut to it.
        return Math.Clamp(top, Data.LeadLv, Leads.Count);
    }

    /// <summary>
    /// Whether a rule may change this key: when it, or the leader's level that sets the caps, was damaged. Values that were
    /// both read sound are left as they are, whatever they hold.
    /// </summary>
    static bool IsDamaged(string key) => Store.Damaged.Contains(key) || Store.Damaged.Contains(nameof(Data.LeadLv));

    delegate ref int CountOf<T>(T stack);

    /// <summary>Cuts the stacks of a list, from the last, to hold no more than <paramref name="most"/> in all.</summary>
    static bool Cut<T>(List<T> stacks, int most, CountOf<T> count, string key, string kind)
    {
        long held = stacks.Sum(stack => (long)count(stack));
        if (held <= most)
            return false;
        Note(key, kind, $"{held} {(key == nameof(Data.Box) ? "chests were held" : "recruits waited")}, beyond the {most} that the leader's level allows; the last were left out.");
        long left = most;
        foreach (var stack in stacks)
        {
            ref int pile = ref count(stack);
            pile = (int)Math.Min(pile, left);
            left -= pile;
        }
        stacks.RemoveAll(stack => count(stack) == 0);
        return true;
    }

    static void Note(string key, string kind, string example)
    {
        Losses.Note(kind, example);
        Store.Damaged.Add(key);
    }
}
