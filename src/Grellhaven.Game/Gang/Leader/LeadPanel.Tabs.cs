namespace Grellhaven;

// The four tabs, their lists and red dots, and the buttons beside them.
public sealed partial class LeadPanel
{
    const int LeaderTab = 0, GangTab = 1, EquipmentTab = 2, AchievementsTab = 3;
    const float size1 = 40, size2 = 36, size3 = 34;

    /// <summary>The roster.</summary>
    public DynamicInfinityListRenderer teamDl = null!;

    /// <summary>The equipment that raises coins, attack and speed.</summary>
    public DynamicInfinityListRenderer equipmentDl1 = null!, equipmentDl2 = null!, equipmentDl3 = null!;

    /// <summary>The achievements.</summary>
    public DynamicInfinityListRenderer eauipmentDl = null!;

    /// <summary>The roster's scroll view.</summary>
    public ScrollView teamBar = null!;

    /// <summary>The tabs: leader, gang, equipment and achievements.</summary>
    public Node leadBtn = null!, teamBtn = null!, equipmentBtn = null!, eauipmentBtn = null!;

    public Node pubBtn = null!, pubBtnBg = null!, mapBtn = null!, mapBtnBg = null!, buffBtn = null!, infoBtn = null!;

    /// <summary>The tabs' highlights and their pages.</summary>
    public readonly List<Node> selectionList = [], selectionViewList = [];

    /// <summary>The equipment's sub-tabs, with their highlights, lists and red dots.</summary>
    public readonly List<Node> btnList = [], btnBgList = [], itemViewList = [], redDotList = [];

    /// <summary>The red dots, at the positions of <see cref="RedDot"/>.</summary>
    public readonly List<Node> redDot = [];

    public Node title = null!, teamCountBg = null!;
    public Label titleText = null!;

    /// <summary>The hint over an empty equipment list.</summary>
    public Node tips = null!;

    int equipIndex;

    /// <summary>Binds the five lists again; <paramref name="flag"/> also selects the first tab.</summary>
    public void SetData(bool flag)
    {
        teamDl.SetDataProvider(TeamManager.Instance.tableTeams);
        equipmentDl1.SetDataProvider(EquipmentManager.Instance.coinList);
        equipmentDl2.SetDataProvider(EquipmentManager.Instance.sttackList);
        equipmentDl3.SetDataProvider(EquipmentManager.Instance.speedList);
        eauipmentDl.SetDataProvider(EauipmentManager.Instance.taskList);
        if (flag)
        {
            SetBtn(LeaderTab);
            SetEquipment(0);
        }
        if (btnBgList.FindIndex(static highlight => highlight.ActiveInScene) is >= 0 and var shown)
            Inspect(shown);
    }

    /// <summary>Selects a tab.</summary>
    public void SetBtn(int index)
    {
        if (index == EquipmentTab)
            SetEquipment(equipIndex);
        else
            tips.SetActive(false);
        ShowOnly(index, selectionList, selectionViewList);
        SetTitle(index);
    }

    /// <summary>Shows the header of a tab.</summary>
    public void SetTitle(int index)
    {
        SetTitle(index == LeaderTab);
        vipIcom.SetActive(index == LeaderTab && Data.VIP == 1);
        title.SetActive(index != LeaderTab);
        teamCountBg.SetActive(index == GangTab);
        infoBtn.SetActive(index == GangTab);
        (titleText.Text, titleText.FontSize) = index switch
        {
            GangTab => (LanguageManager.inst.GetTxt("Team"), size1),
            EquipmentTab => (LanguageManager.inst.GetTxt("Equipment"), size2),
            AchievementsTab => (LanguageManager.inst.GetTxt("成就"), size3),
            _ => ("", size1),
        };
    }

    /// <summary>Shows or hides the leader's header.</summary>
    public void SetTitle(bool flag) => leadGos.ForEach(piece => piece.SetActive(flag));

    /// <summary>Selects an equipment list: 0 coins, 1 attack, 2 speed.</summary>
    public void SetEquipment(int index)
    {
        Inspect(index);
        ShowOnly(index, btnBgList, itemViewList);
    }

    /// <summary>Shows the hint if that equipment list is empty.</summary>
    public void Inspect(int index) => tips.SetActive(index is >= 0 and <= 2 && EquipmentManager.Instance.ListAt(index).Count == 0);

    public void ShowRedDot(int index) => redDot[index].SetActive(true);

    /// <summary>Lights the red dot of an equipment list: 0 coins, 1 attack, 2 speed.</summary>
    public void SetEquipRedDot(int id) => redDotList[id].SetActive(true);

    public void LeadOnOnClick(Node go)
    {
        if (IsSelected(go))
            return;
        HeadTween();
        SetBtn(LeaderTab);
        Init(false);
    }

    public void TeamOnOnClick(Node go)
    {
        if (Data.TeamUnLock == 0)
            return;
        redDot[RedDot.Gang].SetActive(false);
        TeamManager.Instance.Sort();
        if (!IsSelected(go))
            SetBtn(GangTab);
    }

    public void EquipmentOnOnClick(Node go)
    {
        if (Data.EquipUnLock != 0 && Visit(EquipmentTab, go))
            redDotList[equipIndex].SetActive(false);
    }

    public void EauipmentOnOnClick(Node go)
    {
        if (Data.TaskUnLock != 0 && Visit(AchievementsTab, go))
            EauipmentManager.Instance.Init(true);
    }

    public void CoinOnClick(Node go) => VisitEquipment(0, go);

    public void AggressivityOnClick(Node go) => VisitEquipment(1, go);

    public void SpeedOnClick(Node go) => VisitEquipment(2, go);

    /// <summary>Tells at which level one more member may be deployed.</summary>
    public void InfoOnClick(Node go)
    {
        int level = LeadManager.Instance.NextAddTeamUpCountLv();
        MainView.Instance.Toast(level > 0 ? "主角等级达到{0}时，增加团伙上限" : "团伙上限已满", level);
    }

    static bool IsSelected(Node tab) => tab.Find("Bg")!.ActiveInScene;

    static void ShowOnly(int index, List<Node> highlights, List<Node> pages)
    {
        for (int i = 0; i < highlights.Count; i++)
        {
            highlights[i].SetActive(i == index);
            pages[i].SetActive(i == index);
        }
    }

    /// <summary>Puts out a tab's red dot and selects it. False if it was selected already.</summary>
    bool Visit(int tab, Node button)
    {
        redDot[tab].SetActive(false);
        if (IsSelected(button))
            return false;
        SetBtn(tab);
        return true;
    }

    void VisitEquipment(int index, Node button)
    {
        if (IsSelected(button))
            return;
        SetEquipment(equipIndex = index);
        redDotList[index].SetActive(false);
        redDot[RedDot.Equipment].SetActive(false);
    }

    void BindButtons()
    {
        UiUtils.SetOnClick(leadBtn, LeadOnOnClick);
        UiUtils.SetOnClick(teamBtn, TeamOnOnClick);
        UiUtils.SetOnClick(equipmentBtn, EquipmentOnOnClick);
        UiUtils.SetOnClick(eauipmentBtn, EauipmentOnOnClick);
        UiUtils.SetOnClick(btnList[0], CoinOnClick);
        UiUtils.SetOnClick(btnList[1], AggressivityOnClick);
        UiUtils.SetOnClick(btnList[2], SpeedOnClick);
        UiUtils.SetButtonOnClick(infoBtn, InfoOnClick);

        LightWhilePressed(mapBtn, mapBtnBg, MainView.Instance.MapOnClick);
        LightWhilePressed(pubBtn, pubBtnBg);
        UiUtils.SetOnClick(pubBtn, _ =>
        {
            MainView.Instance.ShowPubView();
            redDot[RedDot.Pub].SetActive(false);
        });
        UiUtils.SetOnClick(buffBtn, static _ =>
        {
            if (Data.PropUnLock != 0)
                MainView.Instance.ShowBuffView();
        });
    }

    static void LightWhilePressed(Node button, Node highlight, Action<Node>? lifted = null)
    {
        UiUtils._SetOnPointDown(button, (_, _) => highlight.SetActive(true));
        UiUtils._SetOnPointUp(button, (_, _) =>
        {
            highlight.SetActive(false);
            lifted?.Invoke(button);
        });
    }
}
