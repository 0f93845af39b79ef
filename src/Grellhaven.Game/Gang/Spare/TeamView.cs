namespace Grellhaven;

/// <summary>One gang member in detail. No path of play opens it.</summary>
public sealed partial class TeamView : UIView
{
    public MemberCard card = null!;
    public NextStarPanel nextStar = null!;
    public Label describe = null!;
    public PushButton starUpBtn = null!, disMissBtn = null!;
    public Node closeBtn = null!;

    TableTeam tableTeam = null!;

    bool CanStarUp => TeamManager.Instance.CanUpStar(tableTeam.teamLv, tableTeam.quality, tableTeam.star);

    /// <summary>Shows the member at a place in the roster.</summary>
    public void Init(int id)
    {
        tableTeam = TeamManager.Instance.tableTeams[id];
        card.ShowWithStars(tableTeam, inFull: true);
        describe.Text = TeamManager.Instance.SkillDescribe(tableTeam);
        nextStar.Show(tableTeam);
        Dismissal.Show(disMissBtn, tableTeam);
        starUpBtn.Lit = CanStarUp;
    }

    public void StarUpOnClick(Node? go)
    {
        if (CanStarUp)
            TeamStarView.Open(TeamManager.Instance.TeamId(tableTeam));
        else
            MainView.Instance.Toast("不满足升星条件");
    }

    public void DisMissOnClick(Node? go) => Dismissal.Complete(tableTeam, this);

    protected override void Awake()
    {
        CloseOnBackKey();
        didHideDelegate += _ => LeadPanel.Instance?.SetData(false);
    }

    protected override void OnEnable() => Ads_Manager.instance.ShowInterstitial(Ads_Manager.InterstitialType.UIView, true);

    protected override void Start()
    {
        CloseOn(closeBtn);
        UiUtils.SetButtonOnClick(starUpBtn, StarUpOnClick);
        UiUtils.SetButtonOnClick(disMissBtn, DisMissOnClick);

        // The star-up dialog on top can change or dismiss the member, and rewrites the money when it does.
        DelegateManager.onSwitchBtn.Add(this, () => After(0, FollowMember));
    }

    void FollowMember()
    {
        if (!IsOpen)
            return;
        if (TeamManager.Instance.tableTeams.IndexOf(tableTeam) is var id and >= 0)
            Init(id);
        else
            Hide();
    }
}
