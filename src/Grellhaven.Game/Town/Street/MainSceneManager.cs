using System.Globalization;
using SeType = Grellhaven.SoundClassify.SeType;

namespace Grellhaven;

/// <summary>The street: its scrolling layers, the leader, the three gang slots and the figures walking by. This file has its pace and its leader.</summary>
public sealed partial class MainSceneManager : Component
{
    const float BoostSeconds = 0.5f;
    const float LeaderBoost = 0.3f, GangBoost = 0.15f;

    /// <summary>While set, the street neither scrolls nor runs down a tap boost.</summary>
    public bool isStop;

    /// <summary>While set, no new wave starts.</summary>
    public bool isStopBorn;

    /// <summary>Whether a tap boost is in force.</summary>
    public bool isAddSpeed;

    /// <summary>The leader's object, from the street's first frame on.</summary>
    public Node? leader;

    public LeadControl leadControl = null!;

    /// <summary>The leader's place, the spawn point, and the spot that loot bursts from.</summary>
    public Node leadPos = null!, enemyPos = null!, lootPos = null!;

    /// <summary>Takes the taps on the street.</summary>
    public Node clickBtn = null!;

    readonly GameTimer clickTimer = new(BoostSeconds);
    RigPlayer? saLeader, saHouse;
    Node leaderLane = null!;

    static float AnimationSpeed => LevelManager.Instance.GetAnimationSpeed();

    public void Init()
    {
        clickTimer.tickEvent += GoBackSpeed;
        UiUtils.SetOnClick(clickBtn, _ =>
        {
            PickUpSpeed();
            clickTimer.ReStartTimer();
        });
        InitLeader();
    }

    /// <summary>
    /// Builds the leader, plain or VIP, in place of the one there was; the boss fight's too. A new one rides at the old one's
    /// pace, and carries the marker of a running checkpoint task, which would otherwise be gone until the next task starts.
    /// </summary>
    public void InitLeader()
    {
        float? pace = saLeader?.TimeScale;
        leader?.Destroy();
        leader = AssetsManager.Instance.New(Data.VIP == 1 ? "Prefabs/Viplead" : "Prefabs/lead");
        MainView.Instance.bossView.InitLeader();
        leadControl = leader.Require<LeadControl>();
        (saLeader, saHouse) = (leadControl.leaderSA, leadControl.houseSA);
        leader.LocalPosition = leadPos.LocalPosition;
        leader.SetParent(leaderLane);
        leadControl.LeadRun();
        if (pace is { } running)
            SetLeaderPace(running);
        ShowLeaderTaskBox(TaskManager.ShowsMarker);
    }

    /// <summary>Takes up a changed pursuit time. The speeds that it sets are those without a tap boost.</summary>
    public void ChangeSpeed()
    {
        SetLayerSpeeds();
        SetLeaderPace(AnimationSpeed);
        foreach (var member in MyTeams)
            member?.skeleton.TimeScale = AnimationSpeed;
    }

    /// <summary>Starts a tap boost, or spurs on the one in force.</summary>
    public void PickUpSpeed()
    {
        EauipmentManager.Instance.AddClickCount();
        if (!isAddSpeed)
        {
            ChangeSpeed();
            PlayHouseSound(true);
            BoostLayers();
            SetLeaderPace(AnimationSpeed + LeaderBoost);
        }

        isAddSpeed = true;
        foreach (var figure in Figures)
        {
            figure.AddSpeed();
            figure.PlayYanCen();
        }
        MoveGang(GangSurge, AnimationSpeed + GangBoost);
        foreach (var member in MyTeams)
            member?.PlayYanCen();
        leadControl.PickUpSpeed();
    }

    /// <summary>Ends a tap boost.</summary>
    public void GoBackSpeed()
    {
        if (isAddSpeed)
        {
            ChangeSpeed();
            PlayHouseSound(false);
        }

        isAddSpeed = false;
        foreach (var figure in Figures)
            figure.GoBackSpeed();
        MoveGang(0, AnimationSpeed);
    }

    /// <summary>Loops the hoof beats at a gallop or at a trot.</summary>
    public void PlayHouseSound(bool isRun)
    {
        GameSoundManager.Instance.PlayLoopSe(isRun ? SeType.HorseshoexSpeed : SeType.Horseshoex);
        GameSoundManager.Instance.StopLoopSe(isRun ? SeType.Horseshoex : SeType.HorseshoexSpeed);
    }

    public void StopHouseSound()
    {
        GameSoundManager.Instance.StopLoopSe(SeType.Horseshoex);
        GameSoundManager.Instance.StopLoopSe(SeType.HorseshoexSpeed);
    }

    public void ShowAddSpeedBuff()
    {
        foreach (var member in MyTeams)
            member?.ShowAddSpeed();
        leadControl?.ShowAddSpeed();
    }

    public void HideAddSpeedBuff()
    {
        foreach (var member in MyTeams)
            member?.HitSpeed();
        leadControl?.HitSpeed();
    }

    public void StopScene(bool _isStop) => isStop = _isStop;

    /// <summary>Shows or hides the leader's marker of a running checkpoint task.</summary>
    public void ShowLeaderTaskBox(bool isShow) => leader?.Find("box")!.SetActive(isShow);

    protected override void Start()
    {
        var levels = LevelManager.Instance;
        Init();
        if (!isStopBorn)
            levels.InitWare();
        MainView.Instance.robbedVillageText.Text = levels.levelCount.ToString(CultureInfo.InvariantCulture);
        ChangeScene(levels.tableLevel.sceneRes);
        ChangeSpeed();
        PlayHouseSound(false);
        EventDispatcher.AddListener("VIP_EVENT", _ => InitLeader());
        PrepareFigures();
        ReadingAhead.Start(World.Current);
    }

    protected override void Update()
    {
        ReadDeveloperKeys();
        if (isStop)
            return;
        clickTimer.UpdateTimer(Time.Delta);
        SmoothLayers();
    }

    void SetLeaderPace(float pace)
    {
        saLeader?.TimeScale = pace;
        saHouse?.TimeScale = pace;
    }

    void ReadDeveloperKeys()
    {
        if (Input.DeveloperPressed(Key.Z))
            MainView.Instance.ShowBigMapView();
        if (Input.DeveloperPressed(Key.X))
            saLeader?.ClearTracks();
        if (Input.DeveloperPressed(Key.C))
            AddTeam(2, "3");
    }
}
