namespace Grellhaven;

/// <summary>Starts the flights of loot out of the street. A flight runs its action when it reaches its counter.</summary>
public sealed class AnimationManager : SingerComponent<AnimationManager>
{
    Node _transform = null!;

    /// <summary>The coin amounts in the air: where each started to rise, and when.</summary>
    readonly List<(float From, double Since)> amounts = [];

    /// <summary>Where the leader's victims stand, in the world.</summary>
    static Vector2 Robbery => MainView.Instance.sceneManager.lootPos.Position;

    /// <summary>Drops coins, which are credited at once.</summary>
    public void AddCoinAnimation(float coin, string unit)
    {
        var drop = Take<AddCoinAnimation>(Grellhaven.AddCoinAnimation.CoinKey, Robbery);
        drop.Init(0, AmountStart());
        var gain = LeadManager.Instance.GiveCoin(coin, unit, false);
        drop.text.Text = $"+{gain}";
        LeadManager.Instance.AddCoin(gain.value, gain.company, true);
        if (Data.TaskType == (int)TaskType.RobberyCoins)
            TaskManager.Instance.AddTaskNum(gain.value, gain.company);
        GameSoundManager.Instance.PlaySe(SoundClassify.SeType.Coin);
    }

    /// <summary>Drops diamonds, which are credited when the last one reaches the counter.</summary>
    /// <param name="owed">The whole diamonds of <paramref name="coin"/>, owed since the robbery.</param>
    public void AddDiamondsAnimation(float coin, Debt owed)
    {
        var drop = Take<AddCoinAnimation>(Grellhaven.AddCoinAnimation.DiamondKey, Robbery);
        drop.Init((int)coin, owed: owed);
        drop.text.Text = "+" + FloatText.General(coin);
    }

    /// <summary>Flies a chest. It leaves from the scene of the robbery, whatever <paramref name="pos"/> says.</summary>
    public void AddBoxAnimation(Vector2 pos, Action? action) => Take<BoxAnimation>(nameof(BoxAnimation), Robbery).Init(action);

    public void AddMapAnimation(Vector2 pos, Action? action) => Take<MapAnimation>(nameof(MapAnimation), pos).Init(action);

    public void AddPoliceAnimation(Vector2 pos, Action? action) => Take<PoliceAnimation>(nameof(PoliceAnimation), pos).Init(action);

    public void AddTeamAnimation(Vector2 pos, int id, RewardQualityType peopleType, Action? action) =>
        Take<TeamAnimation>(nameof(TeamAnimation), pos).Init(id, peopleType, action);

    /// <summary>Two robberies close together show their amounts one under the other, never one on the other.</summary>
    float AmountStart()
    {
        double now = Time.Now;
        amounts.RemoveAll(amount => now - amount.Since > Grellhaven.AddCoinAnimation.AmountSeconds);
        float from = Grellhaven.AddCoinAnimation.FreeStart([.. amounts.Select(amount => (amount.From, (float)(now - amount.Since)))]);
        amounts.Add((from, now));
        return from;
    }

    protected override void Awake() => _transform = Node.FindInScene("GemeScene")!;

    T Take<T>(string key, Vector2 position) where T : Component => PoolManager.Instance.OutPool(key, _transform, false, position, Vector2.One).Require<T>();
}
