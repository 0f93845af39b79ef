namespace Grellhaven;

// Reading the saved lists back at the start.
public sealed partial class SaveManager
{
    /// <summary>
    /// Restores the managers from the store, leaving out whatever the tables do not know, and opens again what the last run owed.
    /// Runs once a launch.
    /// </summary>
    public void Recovery()
    {
        unsettledAbsence = Data.Off_Line;
        TaskManager.Instance.SavaTaskState(false);
        SaveReading.Recover(nameof(Data.Team), () =>
        {
            if (SavedJson.Read<TeamInfo>(nameof(Data.Team), MendGang) is { } gang)
                TeamManager.Instance.Recovery(gang);
        });
        SaveReading.Recover(nameof(Data.Box), () =>
        {
            if (SavedJson.Read<BoxInfo>(nameof(Data.Box), MendChests) is { } chests)
                BoxManager.Instance.Recovery(chests);
        });
        SaveReading.Recover(nameof(Data.Equip), () =>
        {
            if (SavedJson.Read<EquipInfo>(nameof(Data.Equip), MendEquipment) is { } equipment)
                EquipmentManager.Instance.Recovery(equipment);
        });

        RecountDeployed();
        SaveRules.Mend();

        // After the equipment and the leader's level, which bound the coins that may be owed.
        SaveReading.Recover(Owed.Key, ReadOwed);
        SaveReading.Recover(nameof(Data.Sign), SignView.MendSaved);
        SaveReading.Recover(nameof(Data.Sale), SaleRecovery);
        SaveReading.Recover(nameof(Data.ShopFree), ShopRecovery);
        Losses.Tell();
    }

    /// <summary>
    /// Opens again what the last run owed. What the copy beside a damaged save owed is not paid, as the save that followed it may
    /// have paid some of it already: what the damaged save still holds of its own list is paid instead.
    /// </summary>
    void ReadOwed()
    {
        var store = World.Current.Store;
        if (store.FromCopy.Contains(Owed.Key))
        {
            Losses.Note("owed grants of the copy were not paid", $"The saved \"{Owed.Key}\" was damaged; what the copy owed is not paid, as it may have been paid since.");
            recovered = Owed.Read(store.DamagedTexts.GetValueOrDefault(Owed.Key, ""));
            return;
        }
        recovered = Owed.Read(store.GetString(Owed.Key, ""));
    }

    /// <summary>Fills the auto-sell switches of recruits and chests.</summary>
    public void SaleRecovery()
    {
        var groups = Data.Sale.Split(',');
        TeamManager.Instance.sellList.AddRange(groups[0].Split('_').Select(flag => flag == "1"));
        BoxManager.Instance.sellList.AddRange(groups[1].Split('_').Select(flag => flag == "1"));
    }

    /// <summary>Makes the shop's free diamonds ready if their cool-down ended while the game was closed.</summary>
    public void ShopRecovery()
    {
        if (Data.ShopFree != "" && TimerCtrl.TimeExpired(TimeUtils.SecondOf(Data.ShopFree), TableFreeDiamondsList.inst.list[0].cd))
            Data.ShopFree = "";
    }

    /// <summary>A deployed member who was left out must not go on filling a place.</summary>
    static void RecountDeployed() => Data.TeamCount = TeamManager.Instance.UpCount();

    static int MendGang(TeamInfo gang)
    {
        var levels = TableTeamList.inst.list.Count / 2;
        return SavedJson.KeepSound(ref gang.tableTeams, member =>
                Bounds.IsGunman(member._nameId, member.teamType, member.quality) && member.teamLv >= 1 && member.teamLv <= levels
                && member is { star: >= 0 and <= Bounds.MostStars, upper: 0 or 1, unit: not null, Unit: not null, expendGoldValue: >= 0, teamSpeed: >= 0 })
            + MendStacks(ref gang.uITeams, stack => Bounds.IsGunman(stack.id, stack.teamType, stack.quality), stack => (stack.id, stack.quality),
                stack => ref stack.count);
    }

    static int MendChests(BoxInfo chests) => MendStacks(ref chests.uIBoxes,
        stack => Bounds.IsChest(stack.id) && Bounds.IsQuality(stack.quality), stack => (stack.id, stack.quality), stack => ref stack.count);

    static int MendEquipment(EquipInfo equipment) =>
        MendEquipment(ref equipment.coin) + MendEquipment(ref equipment.sttack) + MendEquipment(ref equipment.speed);

    static int MendEquipment(ref List<Equip> list) =>
        MendStacks(ref list, stack => Bounds.IsEquipment(stack.id), stack => (stack.id, 0), stack => ref stack.count);

    delegate ref int CountOf<T>(T stack);

    /// <summary>
    /// Keeps the stacks of a list that the tables know, one stack to a kind as the game keeps them, none above
    /// <see cref="Bounds.StackSize"/>: a second stack of a kind joins the first, and a stack that is too high is cut down, so that
    /// the genuine pieces in it stay. Returns how many stacks were left out, joined or cut.
    /// </summary>
    static int MendStacks<T>(ref List<T> list, Predicate<T> isKnown, Func<T, (int, int)> kindOf, CountOf<T> count) where T : class
    {
        int mended = SavedJson.KeepSound(ref list, stack => isKnown(stack) && count(stack) >= 1);
        var firsts = new Dictionary<(int, int), T>();
        mended += list.RemoveAll(stack =>
        {
            if (firsts.TryAdd(kindOf(stack), stack))
                return false;
            ref int first = ref count(firsts[kindOf(stack)]);
            first = Bounds.Add(first, count(stack));
            return true;
        });
        foreach (var stack in list)
        {
            ref int held = ref count(stack);
            if (held > Bounds.StackSize)
                (held, mended) = (Bounds.StackSize, mended + 1);
        }
        return mended;
    }
}
