namespace Grellhaven;

/// <summary>The victory chest's reel: two equal strips that chase each other to the right until the prize is under the pointer.</summary>
public sealed class BoxRewardAnimation : Component
{
    const float itemWidth = 140, FirstSpeed = 1600, LastSpeed = 400, SlowingSeconds = 3, SecondsBeforePopup = 1;
    const float PointerSwing = 16, SwingSeconds = 0.07f;

    /// <summary>How often the first strip comes round before the reel stops.</summary>
    const int AnimationCount = 2;

    /// <summary>What the cells of a strip show, from left to right.</summary>
    public static readonly RewardType[] itemTypeList =
        [RewardType.EquipmentReward, RewardType.TimeReward, RewardType.NoAds, RewardType.TeamReward, RewardType.DiamondsReward, RewardType.VIP];

    static readonly float barWidth = itemWidth * itemTypeList.Length;

    public Node bar0 = null!, bar1 = null!, point = null!;
    public EffUtils sparks = null!;

    /// <summary>The reel is moving.</summary>
    public bool isStart;

    /// <summary>What the latest spin stops on.</summary>
    public Prize prize = null!;

    Tween? tweenAnimation;

    /// <summary>The caller's action and then the grant, until the reward popup has taken them over.</summary>
    Action? getViewCloseEvent;

    float time, travelled, distance;

    /// <summary>The middle of a cell in its strip.</summary>
    public static float CellX(int index) => itemWidth * index - (barWidth - itemWidth) / 2;

    /// <summary>Starts the reel for a prize, which is the player's from now on.</summary>
    public void Init(Prize won, Action? action)
    {
        prize = won;
        getViewCloseEvent = action + won.Promise();
        InitBar();

        // The whole way is known beforehand, so no frame is long enough to carry the prize past the pointer.
        distance = AnimationCount * 2 * barWidth - GetTargetPos(won.Kind);
        (time, travelled, isStart) = (0, 0, true);
        PlaceStrips();
        sparks.Hide();
    }

    /// <summary>Grants at once a prize whose reel was hidden before the popup could show it.</summary>
    public void Settle()
    {
        Halt();
        TakeCloseEvent()?.Invoke();
    }

    /// <summary>The pointer swings from the reel's making until its first stop, and stands still at every later spin.</summary>
    protected override void Awake() => tweenAnimation = point.TweenRotation(PointerSwing, SwingSeconds).SetLoops(-1, backAndForth: true);

    protected override void Update()
    {
        if (!isStart)
            return;
        time += Time.Delta;
        travelled = Math.Min(travelled + Time.Delta * float.Lerp(FirstSpeed, LastSpeed, Math.Min(time / SlowingSeconds, 1)), distance);
        PlaceStrips();
        if (travelled < distance)
            return;
        Halt();
        sparks.PlayEff();
        Run(ShowGetView());
    }

    static float GetTargetPos(RewardType kind) => CellX(Array.LastIndexOf(itemTypeList, kind));

    void InitBar()
    {
        for (int i = 0; i < itemTypeList.Length; i++)
        {
            var shown = itemTypeList[i] == prize.Kind ? prize : Decoy(itemTypeList[i]);
            bar0.Children[i].Require<BoxRewardItem>().InitItem(shown);
            bar1.Children[i].Require<BoxRewardItem>().InitItem(shown);
        }
    }

    Prize Decoy(RewardType kind) => kind switch
    {
        RewardType.EquipmentReward => new(kind) { Quality = prize.Quality, EquipId = Rng.Range(0, EquipmentManager.Instance.equipList.Count) + 1 },
        RewardType.TeamReward => Prize.Gunman(prize.Quality),
        _ => new(kind),
    };

    void PlaceStrips()
    {
        bar0.LocalX = (travelled + barWidth) % (2 * barWidth) - barWidth;
        bar1.LocalX = travelled % (2 * barWidth) - barWidth;
    }

    void Halt()
    {
        isStart = false;
        tweenAnimation?.Kill();
        point.Rotation = 0;
    }

    Action? TakeCloseEvent()
    {
        var taken = getViewCloseEvent;
        getViewCloseEvent = null;
        return taken;
    }

    IEnumerator<Wait> ShowGetView()
    {
        yield return Wait.Seconds(SecondsBeforePopup);
        var closeEvent = TakeCloseEvent();
        Node.GetAbove<BoxRewardView>()!.Hide();

        var shown = ShownAmount();
        var gunman = prize.Kind == RewardType.TeamReward ? new UITeam { id = prize.Id, teamType = prize.TeamType, quality = (int)prize.Quality } : null;
        UICanvas.Instance.ShowGetView(prize.Id, prize.Kind, prize.Quality, "", $"{(int)shown.value}", shown.company, _ => closeEvent?.Invoke(), gunman);
    }

    CoinCompany ShownAmount()
    {
        if (!prize.IsCoins)
            return new(prize.IsDiamonds ? LeadManager.Instance.GiveDiamond(prize.Count, false) : prize.Count, "");

        var coins = LeadManager.Instance.GiveCoin(prize.Count, prize.Unit, false);
        Log.Error($"最终获得前奖励:{new CoinCompany(prize.Count, prize.Unit)}");
        Log.Error($"最终获得后奖励:{coins}");
        return coins;
    }
}
