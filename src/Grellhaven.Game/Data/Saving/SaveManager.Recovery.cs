namespace Grellhaven;

// Reading the saved lists back at the start.
public sealed partial class SaveManager
{
    const int Qualities = 5;
    const int Gunmen = 20;
    const int MostStars = 5;

    /// <summary>
    /// Restores the managers from the store, leaving out whatever the tables do not know, and opens again what the last run owed.
    /// Runs once a launch.
    /// </summary>
    public void Recovery()
    {
        unsettledAbsence = Data.Off_Line;
        recovered = Owed.Read(World.Current.Store.GetString(Owed.Key, ""));
        TaskManager.Instance.SavaTaskState(false);
        if (SavedJson.Read<TeamInfo>(nameof(Data.Team), MendGang) is { } gang)
            TeamManager.Instance.Recovery(gang);
        if (SavedJson.Read<BoxInfo>(nameof(Data.Box), MendChests) is { } chests)
            BoxManager.Instance.Recovery(chests);
        if (SavedJson.Read<EquipInfo>(nameof(Data.Equip), MendEquipment) is { } equipment)
            EquipmentManager.Instance.Recovery(equipment);

        RecountDeployed();
        SaleRecovery();
        ShopRecovery();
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
                IsGunman(member._nameId, member.teamType, member.quality) && member.teamLv >= 1 && member.teamLv <= levels
                && member is { star: >= 0 and <= MostStars, upper: 0 or 1, unit: not null, Unit: not null, expendGoldValue: >= 0, teamSpeed: >= 0 })
            + SavedJson.KeepSound(ref gang.uITeams, stack => IsGunman(stack.id, stack.teamType, stack.quality) && IsStackSize(stack.count));
    }

    static int MendChests(BoxInfo chests) => SavedJson.KeepSound(ref chests.uIBoxes, stack =>
        stack.id >= 1 && stack.id <= TableBoxChancesList.inst.list.Count && stack.quality is >= 1 and <= Qualities && IsStackSize(stack.count));

    static int MendEquipment(EquipInfo equipment) =>
        SavedJson.KeepSound(ref equipment.coin, IsEquipment)
        + SavedJson.KeepSound(ref equipment.sttack, IsEquipment)
        + SavedJson.KeepSound(ref equipment.speed, IsEquipment);

    static bool IsEquipment(Equip stack) => stack.id >= 1 && stack.id <= TableEquipList.inst.list.Count && IsStackSize(stack.count);

    static bool IsGunman(int id, int type, int quality) => id is >= 1 and <= Gunmen && type is 0 or 1 && quality is >= 1 and <= Qualities;

    /// <summary>The upper bound is far beyond play, and keeps the sum of all stacks within an int.</summary>
    static bool IsStackSize(int count) => count is >= 1 and <= 10_000_000;
}
