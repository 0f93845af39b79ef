using System.Globalization;

namespace Grellhaven;

// Who stands where, and what each of them plays.
public sealed partial class BossView
{
    const int Bosses = 5, DynamiteBoss = 1, CrankGunBoss = 3, LeaderOffset = 3;
    const float GunmanScale = 0.7f, BoomSeconds = 0.65f, ShortestDraw = 0.1f, LongestDraw = 0.7f;
    const string GunmanKey = "team_b_";

    /// <summary>The places of the two sides. Each is named by the sorting offset of whoever stands there.</summary>
    public readonly List<Node> myTeamPosList = [], bossPosList = [];

    public readonly List<BossUIDepth> myTeamList = [], bossList = [];

    /// <summary>For each boss, 1 while he lives and 0 once he has fallen.</summary>
    public readonly int[] bossDie = new int[Bosses];

    public BossUIDepth? lead;

    /// <summary>The health at which a boss falls, and which one, in the order of their deaths.</summary>
    readonly float[] hitDeadList = [0.8f, 0.6f, 0.4f, 0.2f, 0];

    readonly int[] bossIndexList = new int[Bosses];
    readonly GameTimer boomTimer = new(BoomSeconds);

    /// <summary>The dynamite's blast, and the corners of the area where it lands.</summary>
    Node explosion = null!, point0 = null!, point1 = null!;

    IEnumerable<BossUIDepth> LivingBosses => bossList.Where((_, boss) => bossDie[boss] == 1);

    IEnumerable<BossUIDepth> Gang => lead is null ? myTeamList : myTeamList.Append(lead);

    BossUIDepth NextToFall => bossList[bossIndexList.First(boss => bossDie[boss] == 1)];

    /// <summary>Builds the leader's figure again.</summary>
    public void InitLeader()
    {
        lead?.Node.Destroy();
        lead = AssetsManager.Instance.New(Data.VIP == 1 ? "Prefabs/Viplead_b" : "Prefabs/lead_b").SetParent(Node).Require<BossUIDepth>();
        Enlist(lead, LeaderOffset);
        lead.Fired = Flash;
        lead.Play(isGameing ? BossUIDepth.Attack : BossUIDepth.Idle);
    }

    /// <summary>Sets every figure to idle, but for the bosses who have fallen.</summary>
    public void ClearAnimation()
    {
        foreach (var figure in Gang.Concat(LivingBosses))
            figure.Play(BossUIDepth.Idle);
    }

    static void Enlist(BossUIDepth figure, int offset)
    {
        figure.Node.SortingOrder = MainView.Instance.orderInLayer + offset;
        figure.Init();
    }

    static void Place(BossUIDepth figure, Node marker)
    {
        figure.Node.LocalPosition = marker.LocalPosition;
        Enlist(figure, int.Parse(marker.Name, CultureInfo.InvariantCulture));
    }

    void WatchBosses()
    {
        boomTimer.tickEvent += Explode;
        bossList[DynamiteBoss].rig.Started += animation =>
        {
            explosion.SetActive(false);
            boomTimer.StopTimer();
            if (animation == BossUIDepth.Attack)
            {
                MoveExplosion();
                boomTimer.StartTimer();
            }
        };
        bossList[CrankGunBoss].rig.Started += RattleCrankGun;
        bossList[CrankGunBoss].rig.Completed += RattleCrankGun;

        static void RattleCrankGun(string animation)
        {
            if (animation == BossUIDepth.Attack)
                GameSoundManager.Instance.PlaySe(SoundClassify.SeType.MachineGun);
        }
    }

    void Explode()
    {
        MoveExplosion();
        boomTimer.ReStartTimer();
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.BOOM);
    }

    void MoveExplosion()
    {
        var (from, to) = (point0.Position, point1.Position);
        explosion.SetActive(false).SetActive(true).Position = new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y));
    }

    /// <summary>Turns the bosses round their five places. They fall by place, the last place first.</summary>
    void ChangeBossPos()
    {
        int turn = Rng.Range(0, Bosses);
        for (int boss = 0; boss < Bosses; boss++)
        {
            int place = (boss + turn) % Bosses;
            bossIndexList[Bosses - 1 - place] = boss;
            bossDie[boss] = 1;
            Place(bossList[boss], bossPosList[place]);
        }
    }

    void AddMyTeam()
    {
        myTeamList.ForEach(static figure => PoolManager.Instance.EnterPool(figure.Node.Name, figure.Node));
        myTeamList.Clear();
        foreach (var (member, marker) in TeamManager.Instance.tableTeams.TakeWhile(static member => member.upper == 1).Zip(myTeamPosList))
        {
            var figure = PoolManager.Instance.OutPool(GunmanKey + member._nameId, Node, true, marker.LocalPosition, new(GunmanScale)).Require<BossUIDepth>();
            Place(figure, marker);
            figure.Fired = Flash;
            myTeamList.Add(figure);
        }
    }

    void Flash(BossUIDepth figure)
    {
        if (isClick)
            figure.PlayEff1();
        else
            figure.PlayEff2();
    }

    // Each draws in his own time, or the whole side would move as one.
    void OpenFire()
    {
        foreach (var figure in LivingBosses.Concat(myTeamList))
            MainView.Instance.Run(PlayAttack(figure, Rng.Range(ShortestDraw, LongestDraw)));
        InitLead();
    }

    void InitLead() => lead?.Play(BossUIDepth.Attack);

    IEnumerator<Wait> PlayAttack(BossUIDepth figure, float delay)
    {
        yield return Wait.Seconds(delay);

        // The first hit of a retry can fell a boss who has not drawn yet.
        if (isGameing && (bossList.IndexOf(figure) is var boss and >= 0 ? bossDie[boss] == 1 : myTeamList.Contains(figure)))
            figure.Play(BossUIDepth.Attack);
    }

    void FellBosses()
    {
        for (int death = 0; death < Bosses && bossHpPercentage <= hitDeadList[death]; death++)
        {
            PlayDead(bossList[bossIndexList[death]]);
            bossDie[bossIndexList[death]] = 0;
        }
    }

    void StopAttack()
    {
        foreach (var winner in isWin ? Gang : LivingBosses)
            BossWin(winner);
        foreach (var loser in isWin ? LivingBosses : Gang)
            PlayDead(loser);
    }

    static void PlayDead(BossUIDepth figure)
    {
        if (figure.rig.Current() != BossUIDepth.Dead)
            figure.Play(BossUIDepth.Dead);
    }

    static void BossWin(BossUIDepth figure) => figure.Play(BossUIDepth.Cheer);
}
