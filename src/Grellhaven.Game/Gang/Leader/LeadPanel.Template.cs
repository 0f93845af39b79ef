/*
 * Builds the leader panel's node tree and fills the fields that the rest of the class works with.
 * Build lays the backdrop, makes an empty page for each tab, fills the pages, then adds the title
 * and the tab bar. The lists filled here are read by position elsewhere, so the order in which
 * nodes are added matters: one tab number picks the highlight, the page and the red dot alike.
 */
namespace Grellhaven;

public sealed partial class LeadPanel
{
    const float PaperY = 41, ListWidth = 668, ListTop = 250, ListBottom = -164;
    const float TabWidth = 114, TabHeight = 112, TabY = -266;

    /// <summary>
    /// The alpha of 0.45 lets a locked tab's icon show through its cover.
    /// </summary>
    static readonly Color Shade = new(0.16f, 0.09f, 0.05f, 0.45f);

    [Template("Prefabs/LeadPanel")]
    static LeadPanel Build() => Kit.Widget<LeadPanel>(Canvas.Width, Canvas.Height / 2, (panel, node) =>
    {
        node.Picture("ui/planks").Touchable();
        node.Picture("ui/beam", y: 300);
        node.Panel("ui/paper", 700, 456, y: PaperY - 2);
        // The names stand in the order of LeaderTab to AchievementsTab, because the pages are
        // fetched by those constants below and ShowOnly pairs them with the highlights by
        // position.
        foreach (string page in new[] { "LeadPage", "TeamPage", "EquipmentPage", "AchievementPage" })
            panel.selectionViewList.Add(node.Group(page).SetActive(page == "LeadPage"));

        // A list throws on an index past its count, so both get five null places before
        // BuildTabBar makes BuildLock write into them by index.
        panel.unlock.AddRange(new Node[5]);
        panel.effList.AddRange(new RigPlayer[5]);
        panel.BuildLeaderPage(panel.selectionViewList[LeaderTab]);
        panel.teamDl = BuildList(panel.selectionViewList[GangTab], TeamItem.Build, 132, ListTop);
        panel.teamBar = panel.teamDl.Scroll;
        panel.BuildEquipmentPage(panel.selectionViewList[EquipmentTab]);
        panel.eauipmentDl = BuildList(panel.selectionViewList[AchievementsTab], EauipmentItem.Build, 116, ListTop);
        panel.BuildTitle(node);
        panel.BuildTabBar(node);
        // NoTask is itself an index, so the + 1 loads its icon too, as the last entry.
        panel.taskIcons.AddRange(Enumerable.Range(0, TaskManager.NoTask + 1).Select(type => Picture.Load($"tasks/task-{type}")));
    });

    /// <summary>
    /// Turns a top edge into a height and a centre, with the bottom fixed at ListBottom. A top of
    /// 250 gives a height of 414 around y 43, the equipment's 178 gives 342 around y 7. The cell
    /// height has to match what the cell builds, as 132 does for TeamItem.
    /// </summary>
    static DynamicInfinityListRenderer BuildList(Node page, Func<DynamicInfinityItem> cell, float cellHeight, float top) =>
        page.List(cell, new(640, cellHeight), ListWidth, top - ListBottom, y: (top + ListBottom) / 2, spacing: 6);

    /// <summary>
    /// The three figures join the portrait in leadGos, which SetTitle shows or hides together. The
    /// bonuses, the videos and the upgrade button stay out of it and follow the page alone.
    /// </summary>
    void BuildLeaderPage(Node page)
    {
        var figures = page.Group("Figures", y: 150);
        aggressivity = Figure("icons/attack", "leader.attack", y: 56);
        velocityMove = Figure("icons/speed", "leader.speed", y: 0);
        teamCount = Figure("icons/gang", "Team", y: -56);
        leadGos.AddRange(figures, BuildPortrait(page));
        BuildRevolver(page.Group("Revolver", 242, 160));

        page.Panel("ui/inset", 368, 196, -140, -59).Tinted(Color.White.Faded(0.5f));
        coinText = Bonus("icons/coin", y: 14);
        aggText = Bonus("icons/attack", y: -27);
        speedText = Bonus("icons/speed", y: -68);
        BuildVideoCount(page.Group("Videos", y: -122));

        upgradeBtn = page.PriceButton("Upgrade", "icons/coin", 190, -61, width: 268, height: 132, icon: "icons/arrow-up").Named("UpgradeBtn");
        // Has to be a child of the button, because at the highest level ShowPrice goes through the
        // button's children and leaves just this one active.
        max = upgradeBtn.Node.Text("leader.max", 48, y: 4, width: 220).Outlined(Palette.Gold).Node.Named("Max").SetActive(false);

        Label Figure(string icon, string key, float y)
        {
            var well = figures.Panel("ui/inset", 300, 50, y: y).Node;
            well.Icon(icon, 44, x: -122);
            well.Text(key, 24, x: -32, width: 124, align: Align.Left);
            return well.Value(28, x: 86, width: 108, align: Align.Right).Tinted(Palette.Ink);
        }

        Label Bonus(string icon, float y)
        {
            page.Icon(icon, 38, -294, y);
            return page.Value(24, -118, y, width: 300, align: Align.Left);
        }
    }

    // The count reads "27/F", as the gang's reads "2/4", so the line under the caption says what kind of limit an F is, in a word
    // of the player's language.
    void BuildVideoCount(Node line)
    {
        line.Icon("icons/video", 38, x: -294);
        line.Text("leader.videos", 22, -168, 12, width: 200, align: Align.Left);
        line.Text(NoLimitLegendKey, 18, -168, -13, width: 200, align: Align.Left).Tinted(Palette.Green);
        videoText = line.Plaque(98, x: -14, size: 22);
    }

    /// <summary>
    /// Returns the portrait, not the group that clips it, so leadGos switches the portrait and
    /// leaves the clip alone. The clip is 800 wide around x 54, which puts its left edge at 54 -
    /// 400 = -346, just inside the paper's at -350.
    /// </summary>
    Node BuildPortrait(Node page)
    {
        // The portrait slides out from under the paper's left edge.
        var slide = page.Group("Header", 54, 138, width: 800, height: 260);
        slide.Clips = true;
        var portrait = slide.Group("Portrait", PortraitX, PortraitY);
        portrait.Picture("ui/portrait-back");
        headSA = portrait.Figure(HeadRig, y: 2);
        leadLv = portrait.Plaque(136, y: -86, size: 24);
        vipIcom = portrait.Icon("icons/vip", 48, -58, 62).Named("Vip").Node.SetActive(false);
        return portrait;
    }

    /// <summary>
    /// SubTab appends to four lists at once, so its calls must run as coins, attack, speed:
    /// SetEquipment, Inspect and the click handlers know them as 0, 1 and 2.
    /// </summary>
    void BuildEquipmentPage(Node page)
    {
        equipmentDl1 = SubTab("CoinBtn", "icons/coin", "leader.coins", x: -216);
        equipmentDl2 = SubTab("AttackBtn", "icons/attack", "leader.attack", x: 0);
        equipmentDl3 = SubTab("SpeedBtn", "icons/speed", "leader.speed", x: 216);

        // Hangs on the page and not on a list, so one hint serves all three; Inspect switches it
        // by the count of the list shown.
        tips = page.Group("Tips", y: 10);
        tips.Icon("chests/chest-1", 170, y: 58);
        tips.Text("leader.no-equipment", 26, y: -72, width: 540, height: 76);

        DynamicInfinityListRenderer SubTab(string name, string icon, string key, float x)
        {
            var tab = page.Panel("ui/button-wood", 208, Kit.SmallestTarget, x, 216).Touchable().Named(name).Node;
            btnList.Add(tab);
            btnBgList.Add(tab.Panel("ui/button-gold", 208, Kit.SmallestTarget).Named("Bg").Node);
            tab.Icon(icon, 40, -70, 4);
            tab.Text(key, 24, 22, 4, width: 134).Outlined();
            redDotList.Add(tab.RedDot(92, 24));

            // The count is read before the list is added, so the names run 0, 1, 2.
            var list = BuildList(page, EquipmentItem.Build, 108, top: 178).Named($"{itemViewList.Count}");
            itemViewList.Add(list.Scroll.Node);
            return list;
        }
    }

    /// <summary>
    /// Title, count and info button start hidden, as the leader's tab has the portrait for its
    /// header. SetTitle shows the title on the other tabs, the count and info button on the gang's.
    /// </summary>
    void BuildTitle(Node node)
    {
        title = node.Panel("ui/board", 320, 72, y: 294).Named("Title").Node.SetActive(false);
        titleText = title.Value(size1, y: 3, width: 246, height: 52).Outlined();

        teamCountBg = node.Panel("ui/pill", 108, 44, 243, 298).Named("TeamCount").Node.SetActive(false);
        teamCountBg.Icon("icons/gang", 52, x: -46, y: 2);
        teamCountText = teamCountBg.Value(26, x: 14, width: 64).Outlined();
        infoBtn = node.TouchArea("InfoBtn", Kit.SmallestTarget, Kit.SmallestTarget, 328, 298).SetActive(false);
        infoBtn.Icon("icons/info", 48);
    }

    void BuildTabBar(Node node)
    {
        leadBtn = Tab("LeadBtn", "icons/leader");
        teamBtn = Tab("TeamBtn", "icons/gang");
        equipmentBtn = Tab("EquipmentBtn", "icons/chest");
        eauipmentBtn = Tab("AchievementBtn", "icons/trophy");
        pubBtn = Tab("PubBtn", "icons/beer");
        mapBtn = Tab("MapBtn", "icons/map");
        // Just the four tabs with a page belong here: ShowOnly reads a page for each highlight and
        // would run past the end with more.
        selectionList.AddRange(new[] { leadBtn, teamBtn, equipmentBtn, eauipmentBtn }.Select(Highlight));
        (pubBtnBg, mapBtnBg) = (Highlight(pubBtn), Highlight(mapBtn));

        Cover(teamBtn, GangLock);
        Cover(equipmentBtn, EquipmentLock);
        Cover(eauipmentBtn, AchievementsLock);
        Cover(pubBtn, PubLock);

        static Node Highlight(Node tab) => tab.Find("Bg")!;

        Node Tab(string name, string icon)
        {
            // The count of red dots is the number of tabs made so far, so the dot must be added
            // after this. With a pitch of 118, the first tab lands at -2.5 * 118 = -295 and the
            // sixth at 295.
            var tab = node.Panel("ui/tab", TabWidth, TabHeight, (redDot.Count - 2.5f) * (TabWidth + 4), TabY).Touchable().Named(name).Node;
            // Highlight and IsSelected find this node by its name.
            tab.Panel("ui/tab-selected", TabWidth, TabHeight + 12, y: 6).Named("Bg").Node.SetActive(false);
            tab.Icon(icon, 80, y: 2);
            redDot.Add(tab.RedDot(40, 46));
            return tab;
        }

        // A cover lies beside its tab in the tree, not in it, so that touches stop there.
        void Cover(Node tab, int index) =>
            BuildLock(node.Panel("ui/tab", TabWidth, TabHeight, tab.LocalX, TabY).Tinted(Shade).Touchable().Node, index);
    }

    /// <summary>
    /// The burst is added to the cover's parent at the cover's position, so it can play while the
    /// cover is hidden.
    /// </summary>
    void BuildLock(Node cover, int index)
    {
        unlock[index] = cover.Named("Lock");
        cover.Icon("icons/lock", 64);
        effList[index] = cover.Parent!.Figure("unlock-burst", x: cover.LocalX, y: cover.LocalY);
        effList[index].Node.SetActive(false);
    }
}
