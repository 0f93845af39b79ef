namespace Grellhaven;

/// <summary>The dialog of the victory chest. It draws the prize, which its reel then shows. Nothing closes it early.</summary>
public sealed partial class BoxRewardView : UIView
{
    public BoxRewardAnimation boxRewardAnimation = null!;

    /// <summary>Draws the prize and starts the reel. The action runs just before the prize is granted.</summary>
    public void Init(Action? action) => boxRewardAnimation.Init(InitReward(), action);

    protected override void Awake() => didHideDelegate += _ => boxRewardAnimation.Settle();

    static Prize InitReward()
    {
        var rows = TableBossRewardTypeList.inst.list;
        int roll = Rng.Range(1, 101);
        Log.Error($"{roll}");

        // Chances that fall short of the roll give coins, as the dialog could not be left without a prize.
        int row = Math.Max(rows.FindIndex(kind => kind.RewardChance >= roll), 0);
        var level = LevelManager.Instance;
        return (RewardType)row switch
        {
            RewardType.DiamondsReward => new(RewardType.DiamondsReward) { Count = rows[row].RewardValue },
            RewardType.EquipmentReward => Prize.FromChest(level.BornBox()),
            RewardType.TeamReward => Prize.Gunman(level.TeamChance()),
            _ => Coins(LeadManager.Instance.PerSecondIncome(rows[0].RewardValue)),
        };
    }

    static Prize Coins(CoinCompany income) => new(RewardType.TimeReward) { Count = income.value, Unit = income.company };
}
