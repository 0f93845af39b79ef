using System.Globalization;

namespace Grellhaven;

/// <summary>
/// The base of every street figure. Figures flee to the right, but the view rides along with the faster leader,
/// so on screen they drift left: into his reach, past the gang and out of sight.
/// </summary>
public abstract partial class People : Component
{
    const float WalkInSpeed = 0.6f, WalkInTime = 6;
    const float QuickestApproach = 0.4f, Hesitation = 0.2f;
    const float DiamondDelay = 0.5f;

    /// <summary>Gives a counter's group, just shown, time to find its place before something flies to it.</summary>
    const float FlightDelay = 0.02f;

    /// <summary>Between these many world units past the robbery a figure gives way to the far side of the road, so that the gang stands out against it.</summary>
    const float GivesWayFrom = 0.3f, GivesWayBy = 1.7f;

    const float FarScale = 0.58f, FarRise = 50;

    static readonly Color FarShade = Color.Hex("#d8c4b4");

    /// <summary>What the figure pays when robbed, in order.</summary>
    public readonly List<MonsterReward> monsterRewards = [];

    /// <summary>World units a second, leftwards.</summary>
    public float speed = WalkInSpeed;

    /// <summary>The pool that the figure came from and returns to.</summary>
    public string key = "";

    public PeopleType peopleType;

    /// <summary>A recruit's quality.</summary>
    public RewardQualityType qualityType;

    /// <summary>Whether this is a gang member in one of the street's slots, and so no target.</summary>
    public bool isUITeam;

    public bool isStop;
    public RigPlayer skeleton = null!;

    /// <summary>The dust of a tap boost; null for those on foot.</summary>
    public EffUtils? eff;

    Node pos = null!, lane = null!;
    float _time = WalkInTime;
    float leaderPos, hitPos;
    bool isFromPool = true;

    /// <summary>Where the figure's flights start, in the world.</summary>
    protected Vector2 LootPosition => pos.Position;

    float Distance => MathF.Abs(hitPos - leaderPos);

    TableMonsterType Row => TableMonsterTypeList.inst.list[(int)peopleType - 1];

    /// <summary>Runs each time the figure is activated, before its walk is reset.</summary>
    public virtual void EnableDo() { }

    /// <summary>Sets the walking speed at the start zone, so that the leader catches up in the gang's pursuit time.</summary>
    public virtual void Init()
    {
        speed = 0;
        skeleton.TimeScale = LevelManager.Instance.GetAnimationSpeed();
        if (isUITeam)
            return;

        _time = LeadManager.Instance.PursuitTime(Row.monsterBePursuedTime);
        if (_time <= Hesitation)
            After(Hesitation, _Init);
        else
            _Init();
    }

    /// <summary>Runs each frame before the figure walks.</summary>
    public virtual void OnUpdate() { }

    /// <summary>Pays out when the figure is robbed.</summary>
    public virtual void DropReward()
    {
        skeleton.Play("robbed", loop: true);
        EventDispatcher.Dispatch("OnRobberyPeople", ((int)peopleType).ToString(CultureInfo.InvariantCulture));
        foreach (var reward in monsterRewards)
        {
            float amount = reward.monsterRewardValue * Row.rewardValue;
            if (reward.monsterType == (int)RewardType.Coin)
                AnimationManager.Instance.AddCoinAnimation(amount, reward.monsterRewardCompany);
            else if (reward.monsterType == (int)RewardType.Diamonds)
            {
                // Owed from the robbery on, though the drop starts a moment later.
                var diamonds = Owed.Add(Grant.Diamonds((int)amount, false));
                MainView.Instance.After(DiamondDelay, () => AnimationManager.Instance.AddDiamondsAnimation(amount, diamonds));
            }
        }
    }

    /// <summary>Takes the speed that covers the way from the spawn point to the leader in <paramref name="time"/>.</summary>
    public void Time2Speed(float time) => speed = Distance / MathF.Max(time, QuickestApproach);

    /// <summary>Takes the speed of a tap boost.</summary>
    public void AddSpeed() => speed = Distance / (_time > QuickestApproach ? _time * 0.5f : QuickestApproach);

    public void GoBackSpeed() => Time2Speed(_time);

    /// <summary>Kicks up dust for a second.</summary>
    public void PlayYanCen() => eff?.PlayEff(1, isLoop: true);

    /// <summary>Shows the group of a counter's button and then starts a flight to it, whatever has become of the figure by then.</summary>
    protected void FlyTo(Node button, Action<Vector2> fly)
    {
        button.Parent!.SetActive(true);
        var from = LootPosition;
        MainView.Instance.After(FlightDelay, () => fly(from));
    }

    protected override void OnEnable()
    {
        EnableDo();

        // A figure that was only hidden with the street, for a boss fight, carries on as it was.
        if (!isFromPool)
            return;
        isFromPool = false;

        // Starting anywhere in the stride keeps a crowd out of step.
        skeleton.Play("run", loop: true).Seek(Rng.Range(0, skeleton.Rig.Animations["run"].Length));
        if (!isUITeam)
            (isStop, speed, _time, skeleton.TimeScale) = (false, WalkInSpeed, WalkInTime, 1);
    }

    protected override void OnDisable()
    {
        isFromPool = !Node.Active;
        if (isFromPool)
            eff?.Hide();
    }

    protected override void Start()
    {
        if (isUITeam)
            return;
        leaderPos = MainView.Instance.sceneManager.leader!.Children[0].Position.X;
        hitPos = Node.Children[0].Position.X;
    }

    protected override void Update()
    {
        OnUpdate();
        if (isStop)
            return;
        Node.LocalX -= speed * Canvas.UnitsPerWorldUnit * Time.Delta;
        float behind = leaderPos - Node.LocalX / Canvas.UnitsPerWorldUnit;
        GiveWay(Math.Clamp((behind - GivesWayFrom) / (GivesWayBy - GivesWayFrom), 0, 1));
    }

    /// <summary>Moves only the figure's picture, by a share of the way across the road.</summary>
    void GiveWay(float share)
    {
        share *= share * (3 - 2 * share);
        (lane.LocalY, lane.Scale) = (FarRise * share, float.Lerp(1, FarScale, share));
        skeleton.Color = Color.Lerp(Color.White, FarShade, share);
    }

    /// <summary>Sets off at the pace that <see cref="Init"/> has worked out.</summary>
    void _Init() => Time2Speed(_time);

    /// <summary>A <see cref="RewardType"/> number, a base amount and, for coins, a unit. The default pays nothing.</summary>
    public readonly record struct MonsterReward(int monsterType, float monsterRewardValue, string monsterRewardCompany);
}
