namespace Grellhaven;

/// <summary>A gunman: a recruit riding down the street, or a gang member in a slot behind the leader.</summary>
public sealed class Team : People
{
    /// <summary>Which of the twenty gunmen this is, from 1.</summary>
    public int id;

    public int teamType;

    /// <summary>A gang member's glow under the speed buff.</summary>
    public Node? eff3;

    public void SetData(int id, int teamType) => (this.id, this.teamType) = (id, teamType);

    public void ShowAddSpeed() => eff3?.SetActive(true);

    /// <summary>Hides the speed buff's glow.</summary>
    public void HitSpeed() => eff3?.SetActive(false);

    public override void EnableDo() => HitSpeed();

    public override void DropReward()
    {
        base.DropReward();
        if (LeadManager.Instance.IsMaxUITeam())
            return;

        // The figure may be back in the street as another recruit before this card lands.
        var (nameId, quality, type) = (id, qualityType, teamType);
        FlyTo(MainView.Instance.gangBtn, from => AnimationManager.Instance.AddTeamAnimation(from, nameId, quality, () => Land(nameId, quality, type)));
        EauipmentManager.Instance.AddAssaultTeamCount();
    }

    static void Land(int id, RewardQualityType quality, int teamType)
    {
        EventDispatcher.Dispatch("OnGetTeamUI");
        float sale = TeamManager.Instance.AddUITeam(id, (int)quality, teamType);
        if (sale > 0)
            LeadManager.Instance.AddDiamond(sale, false);
        MainView.Instance.InitTeamText();
    }
}
