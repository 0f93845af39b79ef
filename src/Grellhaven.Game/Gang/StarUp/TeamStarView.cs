namespace Grellhaven;

/// <summary>The star-up dialog. A star costs diamonds and other members of the same quality, the fodder. The member can also be dismissed here.</summary>
public sealed partial class TeamStarView : UIView
{
    public MemberCard card = null!;
    public NextStarPanel nextStar = null!;
    public DynamicInfinityListRenderer tramStarD = null!;
    public PushButton upgradeBtn = null!, disMissBtn = null!;
    public Label describe = null!, barText = null!;
    public Node closeBtn = null!;

    /// <summary>The auto-select switch and its tick.</summary>
    public Node selectBtn = null!, select = null!;

    /// <summary>The hint that there is no fodder.</summary>
    public Node tisp = null!;

    /// <summary>The star just gained, which stands in for its mark until the marks are next drawn.</summary>
    public Node starEff = null!;

    /// <summary>The fodder to choose from, in the order shown.</summary>
    public List<TableTeam> m_List = [];

    /// <summary>The selected fodder.</summary>
    public List<TableTeam> elementList = [];

    Node starFrameEff = null!;
    Image bar = null!;
    TableTeam tableTeam = null!;

    /// <summary>The weight selected, and the weight needed.</summary>
    int coutn, total;

    static TeamManager Gang => TeamManager.Instance;

    int Price => Gang.ExpendGoldValue(tableTeam.quality, tableTeam.star);
    bool IsAllowed => Full() && LeadManager.Instance.CanDiamondBuy(Price);

    /// <summary>Opens the dialog for the member at a place in the roster.</summary>
    public static void Open(int id) => UICanvas.Open(ref UICanvas.Instance.starView).Init(id, true);

    /// <summary>Shows the member at a place in the roster; <paramref name="flag"/> also redraws the stars.</summary>
    public void Init(int id, bool flag)
    {
        tableTeam = Gang.tableTeams[id];
        card.Show(tableTeam);
        if (flag)
            ShowStars();
        describe.Text = Gang.SkillDescribe(tableTeam);
        nextStar.Show(tableTeam);
        upgradeBtn.Price.Text = $"{Price}";
        Dismissal.Show(disMissBtn, tableTeam);

        total = Gang.ExpendTeamCount(tableTeam.quality, tableTeam.star);
        m_List = Gang.SetList(id);
        elementList = Data.AutoSelect == 1 ? FodderPicker.Pick(m_List, total) : [];
        tisp.SetActive(m_List.Count == 0);
        ShowSelection();
        tramStarD.Scroll.JumpTo(0);
    }

    public void AddElement(int row)
    {
        elementList.Add(m_List[row]);
        ShowSelection();
    }

    public void RemoveElement(int row)
    {
        elementList.Remove(m_List[row]);
        ShowSelection();
    }

    /// <summary>Whether the selected fodder and the member's level are enough for the next star.</summary>
    public bool Full() => coutn >= total && Gang.CanUpStar(tableTeam.teamLv, tableTeam.quality, tableTeam.star);

    /// <summary>The star-up that the offer runs after its charge.</summary>
    public void Upgrade() => UpStart();

    /// <summary>Gives the star that has been paid for and takes the selected fodder.</summary>
    public void UpStart()
    {
        tableTeam.star++;
        EauipmentManager.Instance.AddTeamStarCount(tableTeam.star);
        elementList.ForEach(Gang.RemoveTeam);
        MainView.Instance.sceneManager.ChangeSpeed();
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.StarUp);

        // The back key may have taken this dialog from under the offer.
        if (IsDestroyed)
            return;
        starEff.LocalPosition = card.stars.stars[tableTeam.star - 1].LocalPosition;
        starEff.SetActive(true);
        starFrameEff.SetActive(true);
        Init(Gang.TeamId(tableTeam), false);
    }

    protected override void Awake()
    {
        tramStarD.InitRendererList(onSelect: cell => Choose(cell.GetData()));
        CloseOnBackKey();
    }

    protected override void Start()
    {
        UiUtils.SetBtnOnClick(closeBtn, _ => Hide());
        UiUtils.SetBtnOnClick(upgradeBtn, _ => TryStarUp());
        UiUtils.SetBtnOnClick(disMissBtn, _ => Dismissal.Complete(tableTeam, this));
        UiUtils.SetOnClick(selectBtn, _ => SwitchAutoSelect());
        DelegateManager.onSwitchBtn.Add(this, SetBtn);
    }

    void SetBtn()
    {
        if (IsOpen)
            upgradeBtn.Lit = IsAllowed;
    }

    void ShowStars()
    {
        starEff.SetActive(false);
        starFrameEff.SetActive(false);
        card.stars.Count = tableTeam.star;
    }

    void ShowSelection()
    {
        coutn = elementList.Sum(fodder => Gang.StarZroe(fodder.star));
        barText.Text = $"{coutn}/{total}";
        bar.Fill = (float)coutn / total;
        select.SetActive(Data.AutoSelect == 1);
        tramStarD.SetDataProvider(m_List);
        SetBtn();
    }

    /// <summary>A full selection can only shrink.</summary>
    void Choose(int row)
    {
        if (elementList.Contains(m_List[row]))
            RemoveElement(row);
        else if (!Full())
            AddElement(row);
    }

    void SwitchAutoSelect()
    {
        Data.AutoSelect = Data.AutoSelect == 1 ? 0 : 1;
        if (Data.AutoSelect == 1)
            elementList = FodderPicker.Pick(m_List, total);
        ShowSelection();
    }

    void TryStarUp()
    {
        ShowStars();

        // Tested before the offer, since closing that charges and stars up.
        if (!IsAllowed)
        {
            MainView.Instance.Toast("不满足升星条件或钻石不足");
        }
        else if (Rng.Range(0, 100) < Gang.GetTableTeamAttributes(tableTeam.teamType, tableTeam.quality, tableTeam.star)?.starUpPro)
        {
            MainView.Instance.ShowSurpriseView(tableTeam, Upgrade);
        }
        else
        {
            LeadManager.Instance.ReduceDiamond(Price);
            UpStart();
        }
    }
}
