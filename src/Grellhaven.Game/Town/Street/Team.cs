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
        var (nameId, quality) = (id, qualityType);
        var recruit = Owed.Add(Grant.Recruit(id, (int)qualityType, teamType));
        FlyTo(MainView.Instance.gangBtn, from => AnimationManager.Instance.AddTeamAnimation(from, nameId, quality, () => Land(recruit)));
        EauipmentManager.Instance.AddAssaultTeamCount();
    }

    static void Land(Debt recruit)
    {
        EventDispatcher.Dispatch("OnGetTeamUI");
        recruit.Pay();
        MainView.Instance.InitTeamText();
    }
}
