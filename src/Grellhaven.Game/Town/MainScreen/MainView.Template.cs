/*
 * Builds the main screen's node tree and fills the fields that the rest of the class works with.
 * Build creates the street and the boss view, then the sky, the controls and the cover, each of
 * these three in a layer with its own drawing order. The small static helpers make the pieces that
 * recur, and the Build methods place them and set what starts hidden. Start later binds the clicks
 * to these nodes, so a button has to be assigned here before then.
 */
namespace Grellhaven;

public sealed partial class MainView
{
    // The round buttons stand in a column down each edge.
    const float EdgeX = 314, TopRowY = 600, FirstButtonY = 520, ButtonStep = 78;

    [Template("View/MainView")]
    static MainView Build() => Kit.Screen<MainView>((view, screen) =>
    {
        view.sceneManager = MainSceneManager.Build(screen);
        view.bossView = BossView.Build(screen);

        // The sky comes before the controls, so that a flyer passes behind them.
        view.BuildSky(Layer(screen, "Sky", ControlsOrder));
        var controls = Layer(screen, "Controls", ControlsOrder);
        view.BuildWallet(controls);
        view.BuildLevelBoard(controls);
        view.BuildBars(controls);
        view.BuildLeftButtons(controls);

        // Beside the right column, since a fourth row would lie over the bosses. It slides in under the column.
        view.timeIncome = TimeIncome.Build(controls, new(EdgeX - 84, FirstButtonY), CoverOrder);
        view.BuildRightButtons(controls);

        screen.AddChild("GemeScene");
        view.BuildCover(Layer(screen, "Switch", CoverOrder));
    });

    /// <summary>
    /// Gives the new node a CanvasUtils of its own, so its content is ordered by that number and
    /// not just by its place among its siblings. Sky and Controls share order 7, which leaves their
    /// sequence in Build to decide between them.
    /// </summary>
    static Node Layer(Node parent, string name, int order) => parent.AddChild(name).Add(new CanvasUtils { orderInLayer = order }).Node;

    /// <summary>The hidden flash behind an icon.</summary>
    static Node Flash(Node icon)
    {
        // The burst copies the icon's position once, so an icon must have its parent and its final
        // place before it gets a flash.
        var flash = icon.Parent!.Particles(EffectRecipes.Burst(110), icon.LocalX, icon.LocalY).SetActive(false);
        // The burst was added after the icon and would cover it; moving the icon to the end puts
        // it in front again.
        icon.SetSiblingIndex(int.MaxValue);
        return flash;
    }

    static (Node Icon, Label Text) Counter(Node parent, string name, string icon, float x, float width, float roomAtRight)
    {
        var pill = parent.Panel("ui/pill", width, 44, x, TopRowY).Named(name).Node;
        // The text starts 42 from the pill's left edge and ends 4 short of the room kept at the
        // right. For the coins, 224 - 46 - 42 gives a room of 136 centred at x = -2, so it runs
        // from -70 to 66 in a pill that runs from -112 to 112.
        float room = width - 46 - roomAtRight;
        return (pill.Icon(icon, 54, x: 12 - width / 2).Node, pill.Value(27, x: 42 + (room - width) / 2, width: room).Outlined());
    }

    static Node ShopButton(Node pill)
    {
        // The touch area keeps the smallest allowed size although the plus is only 36 wide. In the
        // coin pill its centre is 112 - 23 = 89, so the plus begins at 71, clear of the text that
        // ends at 66.
        var button = pill.TouchArea("ShopBtn", Kit.SmallestTarget, Kit.SmallestTarget, x: pill.Size.X / 2 - 23);
        button.Picture("ui/button-plus", width: 36);
        return button;
    }

    /// <summary>A round button in a group of its own, with a badge for the number of what waits behind it.</summary>
    static (Node Button, Node Icon, Label Count) WaitingButton(Node parent, string name, string icon)
    {
        // The group, not the button, is what gets hidden and stacked, so callers reach it as the
        // button's parent. Nothing may be put between the two.
        var group = parent.Group(name, EdgeX, FirstButtonY).SetActive(false);
        var button = group.RoundButton(icon).Named(name + "Btn");
        var count = group.Picture("ui/dot", 26, 23, 34).Named("Count").Node.Value(20, width: 28).Tinted(Color.White);
        return (button, button.Find("Icon")!, count);
    }

    static Node Flyer(Node lane, string rig, float width, float height)
    {
        var flyer = lane.TouchArea(rig, width, height).SetActive(false);
        flyer.Figure(rig, "fly", scale: 0.85f);
        return flyer;
    }

    /// <summary>
    /// The flyers start hidden, and TimedRewards puts one at startPoint before showing it. The
    /// amount is present from the start but has an alpha of 0 until FloatGain colours it.
    /// </summary>
    void BuildSky(Node sky)
    {
        coinRainEff = sky.Particles(EffectRecipes.CoinRain, y: Canvas.Height / 2 + 20).Named("CoinRain").SetActive(false);
        // Flight points are measured from this lane, so a y of 30 is 378 in the sky. The vulture's
        // amount starts at 30 + 80 - 112 = -2 in the lane and rises by 50, ending at 396 in the
        // sky, below the map bar at 478.
        var lane = sky.Group("FlyBys", y: 348);
        tuying = Flyer(lane, "vulture", 150, 140);
        reqiqiu = Flyer(lane, "balloon", 120, 160);

        // The amount starts above the vulture and rises, so its layer hangs low enough to keep it off the map bar.
        addCoinText = Layer(lane, "Gain", EffectOrder).Group("Place", y: -112).FloatingAmount(36).Tinted(addCoinColor0);
    }

    /// <summary>
    /// The counters come first, because the flashes and shop buttons are attached through their
    /// icons. Only coins and diamonds have a shop button, hence their wider room at the right. For
    /// skill points the whole pill starts hidden.
    /// </summary>
    void BuildWallet(Node parent)
    {
        (coinIcom, coinText) = Counter(parent, "Coins", "icons/coin", x: -226, width: 224, roomAtRight: 42);
        (diamondIcom, diamondText) = Counter(parent, "Diamonds", "icons/diamond", x: 12, width: 200, roomAtRight: 42);
        (skillPointIcom, skillPointText) = Counter(parent, "SkillPoints", "icons/skill-point", x: 202, width: 128, roomAtRight: 10);
        (coinIcon, diamondIcon, skillPoint) = (coinIcom, diamondIcom, skillPointIcom.Parent!.SetActive(false));
        (coinEff, diamondEff, skillPointEff) = (Flash(coinIcom), Flash(diamondIcom), Flash(skillPointIcom));
        (shopBtn1, shopBtn2) = (ShopButton(coinIcom.Parent!), ShopButton(diamondIcom.Parent!));
    }

    void BuildLevelBoard(Node parent)
    {
        levelBoard = parent.Panel("ui/board", 320, 68, x: 10, y: 534).Touchable().Named("LevelBoard").Node;
        robbedVillageName = levelBoard.Value(25, x: 12, y: 12, width: 220).Outlined();
        barBg = levelBoard.Bar(216, x: 12, y: -13, "green", height: 16);

        var medal = levelBoard.Picture("ui/button-round", x: -146, width: 70).Named("Level").Node;
        // This disc shows only as a ring 5.5 wide, since the ink disc of 43 covers the middle of
        // its 54.
        wareCountImage = medal.Picture("ui/disc", y: 2, width: 54);
        medal.Picture("ui/disc", y: 2, width: 43).Tinted(Palette.Ink);
        robbedVillageText = medal.Value(25, y: 2, width: Kit.SmallestTarget, height: Kit.SmallestTarget).Outlined().Touchable();

        levelBarEff = levelBoard.Group("Reward", x: 150).SetActive(false);
        levelBarEff.Particles(EffectRecipes.Glow(120));
        levelBarEff.Icon("icons/gift", 52);
    }

    void BuildBars(Node parent)
    {
        // The map bar, boss bar and challenge button share this height. _Go2BossScene and
        // _Go2MainScene swap the two bars in the same spot.
        const float y = 478;
        mapBar = parent.Group("MapBar", y: y);
        mapBarImage = mapBar.Bar(240, x: 14);
        barText = mapBar.Value(21, x: 18).Outlined();
        mapIcon = mapIcom = mapBar.Icon("icons/map-fragment", 48, x: -108).Node;
        mapEff = Flash(mapIcom);

        bossBar = parent.Group("BossBar", y: y - 4).SetActive(false);
        bossBarImage = bossBar.Bar(280, x: -72, colour: "red", height: 32);
        bossBar.Icon("icons/skull", 54, x: -214);
        var clock = bossBar.Panel("ui/pill", 104, 36, x: 136).Node;
        clock.Icon("icons/clock", 42, x: -44);
        bossBarText = clock.Value(22, x: 12, width: 68).Outlined();

        challengeBtn = parent.Button("Challenge the boss", x: 4, y: y - 18, width: 340, height: 72, icon: "icons/skull").Named("ChallengeBtn").Node.SetActive(false);
        // The twinkle needs the higher order to be drawn over the button, which belongs to the
        // controls' layer.
        Layer(challengeBtn, "eff_anniutishi", EffectOrder).Particles(EffectRecipes.Twinkle(340, 72));
    }

    void BuildLeftButtons(Node parent)
    {
        signBtn = parent.RoundButton("icons/calendar", -EdgeX, FirstButtonY).Named("SignBtn");

        // Lit until the leader panel finds the day's gift claimed.
        signRedDot = signBtn.RedDot(26, 23).SetActive(true);
        vipBtn = parent.RoundButton("icons/vip", -EdgeX, FirstButtonY - ButtonStep).Named("VipBtn");

        taskButton = parent.Group("Task", -EdgeX, FirstButtonY - 2 * ButtonStep).SetActive(false);
        taskBtn = taskButton.RoundButton($"tasks/task-{TaskManager.NoTask}").Named("TaskBtn");
        taskIcom = taskBtn.Find("Icon")!;

        // A task's badge has a ring of its own, and covers the button's.
        (taskIcom.Size, taskIcom.LocalY) = (new(80), 1);
        taskIcon = taskIcom.Require<Image>();
        // Comes after the icon has been moved, since the flash takes over its position.
        taskEff = Flash(taskIcom);
        (taskMask, taskTime) = taskBtn.Countdown();
        taskTime.Node.SetActive(false);
        taskRedDot = taskBtn.RedDot(26, 23);
    }

    void BuildRightButtons(Node parent)
    {
        setBtn = parent.RoundButton("icons/gear", EdgeX, TopRowY - 2).Named("SetBtn");
        (boxBtn, boxIcom, boxText) = WaitingButton(parent, "Box", "icons/chest");
        (policeBtn, policeIcom, policeText) = WaitingButton(parent, "Police", "icons/police");
        (gangBtn, teamIcom, teamText) = WaitingButton(parent, "Gang", "icons/recruit");
        (boxEff, policeEff, teamEff) = (Flash(boxIcom), Flash(policeIcom), Flash(teamIcom));
        // The three groups were all built at FirstButtonY, so their places come from this column.
        // It is given the groups because they are what is hidden at a count of 0.
        parent.Add(new ButtonColumn { Buttons = [gangBtn.Parent!, boxBtn.Parent!, policeBtn.Parent!], Top = FirstButtonY, Step = ButtonStep });

        var police = policeBtn.Parent!;
        policeOneEff = police.Particles(EffectRecipes.Burst()).Named("eff_ui_huode_2").SetActive(false);
        var one = police.Value(36, x: -58).Outlined(Palette.Gold);
        one.Text = "-1";
        policeOneText = one.Node.SetActive(false);
    }

    void BuildCover(Node layer)
    {
        // OpenMask fades this panel's own colour, which is why the showdown's alpha has to be set
        // separately to follow it.
        maskTween = layer.Panel("ui/white", Canvas.Width, Canvas.Height).Tinted(Color.Hex("#1d0f08")).Named("Cover").Node.SetActive(false);

        showdownEff = maskTween.Group("eff_boss_guodu", y: 160).PopIn();
        showdownEff.Particles(EffectRecipes.Rays(640), y: 40);
        showdownEff.Icon("icons/skull", 220, y: 50);
        showdownEff.Panel("ui/ribbon", 540, 92, y: -120).Node.Text("Showdown!", 44, y: 9, width: 380).Outlined();

        // OpenMask hides this sign as the parent of arrivalName, so the label must stay its direct
        // child.
        var sign = maskTween.Panel("ui/sign", 560, 120, y: 300).Named("Image").Node;
        sign.Icon("icons/flag", 72, x: -204, y: 3);
        arrivalName = sign.Value(42, x: 34, y: 3, width: 390).Outlined().Named("Name");
    }
}
