namespace Grellhaven;

// Deploying members, and the three places behind the leader.
public sealed partial class TeamManager
{
    static MainSceneManager Street => MainView.Instance.sceneManager;

    /// <summary>Deploys a member, who gets a street slot if one is free.</summary>
    public void UpTeam(int index)
    {
        tableTeams[index].upper = 1;
        TakeSlot(tableTeams[index]);
    }

    /// <summary>Withdraws a member, whose slot goes to the next deployed member without one.</summary>
    public void DownTeam(int index)
    {
        tableTeams[index].upper = 0;
        DowmId(tableTeams[index]);
        PatchPosition();
    }

    /// <summary>Takes a member's figure off the street.</summary>
    public void DowmId(TableTeam tableTeam)
    {
        if (Array.IndexOf(upT, tableTeam) is var slot and >= 0)
        {
            upT[slot] = null;
            Street.RemoveTeam(slot);
        }
    }

    /// <summary>Gives the free slots to deployed members, in roster order.</summary>
    public void PatchPosition() => tableTeams.FindAll(static member => member.upper == 1).ForEach(TakeSlot);

    /// <summary>The first free slot, or -1.</summary>
    public int UpTeamId() => Array.IndexOf(upT, null);

    /// <summary>Whether a member holds a slot.</summary>
    public bool UiTContain(TableTeam tableTeam) => Array.IndexOf(upT, tableTeam) >= 0;

    void TakeSlot(TableTeam member)
    {
        if (!UiTContain(member) && UpTeamId() is var slot and >= 0)
        {
            upT[slot] = member;
            Street.AddTeam(slot, $"{member._nameId}");
        }
    }
}
