namespace Grellhaven;

/// <summary>
/// The boss fight: once a second the gang hits the bosses, until their health or the time runs out.
/// It is a part of the main screen, not a dialog.
/// </summary>
public sealed partial class BossView : Component
{
    /// <summary>How often a lost fight may be taken up again.</summary>
    public const int MostRetries = 3;

    const float TickSeconds = 1, TapSeconds = 0.5f, SecondsBeforeResult = 1.5f;

    /// <summary>What a tap adds to the attack multiplier of the next hit.</summary>
    const float TapBonus = 0.2f;

    public Node clickBtn = null!;
    public Image bg = null!;
    public FightFeedback feedback = null!;

    /// <summary>The attack of the next hit, as digits.</summary>
    public string leadAttack = "0";

    /// <summary>The share of the bosses' health that is left, to two decimals.</summary>
    public float bossHpPercentage = 1;

    /// <summary>The level's row.</summary>
    public int level;

    /// <summary>The hits that the time limit allows, and those dealt since the start or the last retry.</summary>
    public int endTime, currentTime;

    /// <summary>Retries used in this fight.</summary>
    public int againCount;

    /// <summary>The fight is running: neither frozen nor over.</summary>
    public bool isGameing;

    public bool isWin;

    /// <summary>The tap bonus is active.</summary>
    public bool isClick;

    GameTimer gameTimer = null!, hitTime = null!;
    Victory? victory;
    bool isOver = true;

    TableBossData Row => TableBossDataList.inst.list[level];

    string Health => $"{FloatText.General(Row.BossHp)}/{Row.BossHpCompany}";

    static string PlainAttack => LeadManager.Instance.Aggressivity(false);

    /// <summary>Sets a fight up and leaves it frozen.</summary>
    public void Init()
    {
        againCount = 0;
        MainView.Instance.bossBar.SetActive(true);
        MainView.Instance.mapBar.SetActive(false);
        ChangeBossPos();
        AddMyTeam();
        InitBg();

        level = LevelManager.Instance.tableIndex;
        Log.Error($"bossHp:{FloatText.General(Row.BossHp)}/bossHpCompany:{Row.BossHpCompany}");
        (gameTimer = new(TickSeconds)).tickEvent += Tick;
        (hitTime = new(TapSeconds)).tickEvent += EndTapBonus;
        isClick = false;
        bossHpPercentage = 1;
        ResetClock();
        StopGame();
    }

    /// <summary>Starts or resumes the fight, unless it is over.</summary>
    public void StartGame()
    {
        if (isOver)
            return;
        isGameing = true;
        OpenFire();
    }

    /// <summary>Freezes the fight, unless it is over.</summary>
    public void StopGame()
    {
        if (isOver)
            return;
        ClearAnimation();
        isGameing = false;
    }

    /// <summary>Takes a lost fight up again with the full time. The bosses keep their wounds and their dead.</summary>
    public void PlayAgain()
    {
        ResetClock();
        StartGame();
    }

    /// <summary>Hands the spoils of the fight just won to the victory dialog.</summary>
    public Victory TakeVictory()
    {
        var taken = victory ?? new Victory();
        victory = null;
        return taken;
    }

    public void ClickAttackBtn(Node button)
    {
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BossClickSound);
        EauipmentManager.Instance.AddClickCount();
        leadAttack = LeadManager.Instance.Aggressivity(TapBonus);
        hitTime.ReStartTimer();
        isClick = true;
    }

    protected override void Awake()
    {
        WatchBosses();
        UiUtils.SetOnClick(clickBtn, ClickAttackBtn);
        UiUtils.SetOnPointDown(clickBtn, (_, pointer) => feedback.ShowTap(pointer.Position));
        InitLeader();
    }

    protected override void Update()
    {
        feedback.ShowHint(!isOver, isClick);
        if (!isGameing)
            return;
        if (Input.DeveloperPressed(Key.Tab))
            bossHpPercentage = 0;
        gameTimer.UpdateTimer(Time.Delta);
        hitTime.UpdateTimer(Time.Delta);
        boomTimer.UpdateTimer(Time.Delta);
    }

    void InitBg() => bg.Picture = SpriteManager.Instance.bossSceneList[LevelManager.Instance.tableLevel.sceneRes - 1];

    // The tick keeps its elapsed time, so the first hit of a retry falls at once.
    void ResetClock()
    {
        isWin = isOver = false;
        (endTime, currentTime) = (Row.ChallengeTime, 0);
        leadAttack = PlainAttack;
        gameTimer.StartTimer();
        MainView.Instance.ChangeBossBar(bossHpPercentage, TimeText());
    }

    string TimeText()
    {
        var (minutes, seconds) = Math.DivRem(Math.Max(endTime - currentTime, 0), 60);
        return FormattableString.Invariant($"{minutes:00}:{seconds:00}");
    }

    void EndTapBonus() => (leadAttack, isClick) = (PlainAttack, false);

    void Tick()
    {
        if (currentTime >= endTime)
        {
            GameEnd();
            return;
        }
        gameTimer.ReStartTimer();
        HitBossHp();
    }

    void HitBossHp()
    {
        currentTime++;
        bossHpPercentage = ComputingUtils.Percentage(leadAttack, Row.BossHp, Row.BossHpCompany, bossHpPercentage);
        MainView.Instance.ChangeBossBar(bossHpPercentage, TimeText());
        string left = FloatText.General(bossHpPercentage);
        Log.Error($"{left}/{leadAttack}/{Health}/{left}");

        feedback.ShowHit(NextToFall.Node.LocalPosition, leadAttack, isClick);
        FellBosses();
        if (bossHpPercentage <= 0)
        {
            isWin = true;
            victory = new Victory();
            MainView.Instance.OweCheckpoint();

            // The victory is owed from now on, so a save holds the level that the map has bought.
            SaveManager.Instance.IsMapAtStake = false;
            GameEnd();
        }
        leadAttack = PlainAttack;
    }

    void GameEnd()
    {
        StopAttack();
        (isGameing, isOver) = (false, true);
        gameTimer.StopTimer();
        hitTime.StopTimer();
        boomTimer.StopTimer();

        // With its timer stopped, a last tap would otherwise count as active all through a retry.
        isClick = false;
        After(SecondsBeforeResult, isWin || againCount < MostRetries ? ShowEndView : Go2MainScene);
    }

    void ShowEndView()
    {
        if (isWin)
            MainView.Instance.ShowGameWinView();
        else
            MainView.Instance.ShowGameFailView();
    }

    static void Go2MainScene() => MainView.Instance.Go2MainScene(null);
}
