namespace Grellhaven;

// The switch to a boss fight and back.
public sealed partial class MainView
{
    const float FadeSeconds = 1;

    /// <summary>The cover of the switch. Its child "Image" is the label of the new level.</summary>
    public Node maskTween = null!;

    /// <summary>Set from the challenge of a boss until the return begins.</summary>
    public bool isGo2Boss;

    /// <summary>What the return under way runs when the screen is dark.</summary>
    Action? mainSceneEvent;

    /// <summary>Stands in for the arrival, should the player quit between a victory and the town.</summary>
    Debt? checkpointDebt;

    Node showdownEff = null!;
    Label arrivalName = null!;
    Tween? fade;

    static string Place => $"{Level.levelQuality}/{Level.levelCount}";

    /// <summary>The challenge button: spends the complete map on a fight.</summary>
    public void ChallengeBoss(Node? go)
    {
        if (!maskTween.Active && LeadManager.Instance.UseMap())
        {
            SaveManager.Instance.IsMapAtStake = true;
            Go2BossScene();
        }
    }

    /// <summary>Starts the switch to the fight without spending fragments.</summary>
    public void Go2BossScene()
    {
        isGo2Boss = true;
        OpenMask();
    }

    /// <summary>Starts the return to the town. The action runs when the screen is dark.</summary>
    public void Go2MainScene(Action? action)
    {
        const int levels = LevelManager.LevelsPerTown;
        robbedVillageName.Text = LanguageManager.inst.GetTxt(StringConst.UnLockNameList[Level.levelQuality - 1]);
        arrivalName.Text = $"{robbedVillageName.Text}    {Level.tableIndex / levels + 1}-{(Level.levelCount - 1) % levels + 1}";

        // A return that overtakes another must not drop its action, which may carry a reward.
        mainSceneEvent += action;
        SaveManager.Instance.IsMapAtStake = false;
        isGo2Boss = false;
        OpenMask();
    }

    /// <summary>Fades to dark, exchanges the street and the fight, and fades in again.</summary>
    public void OpenMask()
    {
        var cover = maskTween.SetActive(true).Require<Image>();
        cover.Color = cover.Color with { A = 0 };
        arrivalName.Node.Parent!.SetActive(false);
        showdownEff.SetActive(false);

        // The fade gives the host a second to paint what lies behind it: the fight with its backdrop, or the sign of the town.
        // The street's own pictures may have been let go during a long fight.
        Preload.Keep("switch", isGo2Boss
            ? [SpriteManager.Instance.bossSceneList[Level.tableLevel.sceneRes - 1], .. PicturesIn(bossView.Node), .. PicturesIn(bossBar), .. PicturesIn(maskTween)]
            : [.. PicturesIn(maskTween), .. PicturesIn(mapBar), .. sceneManager.MyTeams.Select(member => member?.Node).Append(sceneManager.leader).OfType<Node>().SelectMany(PicturesIn)]);

        fade?.Kill();
        fade = new Sequence()
            .AppendCallback(AnnounceFight)
            .Append(cover.TweenFade(1, FadeSeconds).OnComplete(LoadUI))
            .Append(cover.TweenFade(0, FadeSeconds))
            .OnUpdate(() => showdownEff.Alpha = cover.Color.A)
            .OnComplete(Arrive);
    }

    /// <summary>Makes sure that the fight just won reaches the timed task.</summary>
    public void OweCheckpoint() => checkpointDebt ??= Owed.Add(Grant.Checkpoint());

    public void CloseMask() => maskTween.SetActive(false);

    /// <summary>The exchange behind the dark cover.</summary>
    public void LoadUI()
    {
        UICanvas.Instance.HideAllSubView(this);
        if (isGo2Boss)
            _Go2BossScene();
        else
            _Go2MainScene();
    }

    /// <summary>A task to beat a boss is decided by the first fight.</summary>
    public void SettleCheckpointTask()
    {
        if (Data.TaskType != (int)TaskType.Checkpoint)
            return;
        if (Data.BossFail != 1)
        {
            TaskManager.Instance.AddTaskNum(1, "");
        }
        else if (Data.NewTaskLock == 1)
        {
            Toast("任务失败");
            TaskManager.Instance.RandomTask();
            sceneManager.ShowLeaderTaskBox(false);
        }
    }

    void AnnounceFight()
    {
        if (!isGo2Boss)
            return;

        sceneManager.KeepNextSceneReady();
        showdownEff.SetActive(true);
        GameSoundManager.Instance.PlayBgm(SoundClassify.BGMType.BOSSM);
        HideSkillPointDisplay(false);
    }

    void _Go2BossScene()
    {
        sceneManager.Node.SetActive(false);
        sceneManager.isStop = true;
        bossBar.SetActive(true);
        mapBar.SetActive(false);
        challengeBtn.SetActive(false);
        bossView.Node.SetActive(true);
        bossView.Init();
        sceneManager.StopHouseSound();
        bossView.ClearAnimation();
        BuffManager.Instance.CloseBuffEff();
    }

    void _Go2MainScene()
    {
        InitMapBar();
        if (mainSceneEvent is { } arrival)
        {
            mainSceneEvent = null;
            arrival();
            ChangeLevelBar(TownProgress);
        }
        Preload.Keep("next street", []);
        sceneManager.Node.SetActive(true);
        sceneManager.isStop = false;
        bossView.Node.SetActive(false);
        bossBar.SetActive(false);
        InitWaitingCounters();
        sceneManager.PlayHouseSound(false);
        BuffManager.Instance.OpenBuffEff();
    }

    static IEnumerable<Picture?> PicturesIn(Node node) =>
        node.GetAllBelow<Image>(includeInactive: true).Select(image => image.Picture)
            .Concat(node.GetAllBelow<RigPlayer>(includeInactive: true).SelectMany(figure => figure.Rig.Pictures));

    void Arrive()
    {
        Preload.Keep("switch", []);
        checkpointDebt?.Cancel();
        checkpointDebt = null;
        CloseMask();
        DelegateManager.onUnLock.Raise();
        if (isGo2Boss)
        {
            bossView.StartGame();
            EventDispatcher.Dispatch("OnEnterBoss", Place);
            TaskManager.Instance.TaskTimeState(false);
        }
        else
        {
            EventDispatcher.Dispatch("OnNewLevel", Place);
            TaskManager.Instance.TaskTimeState(true);
            SettleCheckpointTask();
            HideSkillPointDisplay(true);
        }
    }
}
