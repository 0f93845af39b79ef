namespace Grellhaven;

/// <summary>Turns the items of a level's prize table into what the wheel shows. Amounts are fixed with the multipliers of this moment.</summary>
public static class WheelPrizes
{
    const int AllWeights = 10000;

    /// <param name="item">One item of the table. One of an unknown kind makes an empty segment.</param>
    /// <param name="policeIndex">The row of the level where the policeman was caught, which decides how good equipment and gunmen are.</param>
    public static Prize Prepare(TableValue item, int policeIndex) => (RewardType)item.Type switch
    {
        RewardType.EquipmentReward => Equipment(policeIndex),
        RewardType.TeamReward => Prize.Gunman(LevelManager.Instance.TeamChance(policeIndex)),
        RewardType.Diamonds => new(RewardType.Diamonds) { Count = LeadManager.Instance.GiveDiamond(item.Value, false), IsMultiplied = true },
        RewardType.TimeCoin => Coins(item.Value),
        _ => new((RewardType)(-1)),
    };

    static Prize Coins(int seconds)
    {
        var income = LeadManager.Instance.PerSecondIncome(seconds);
        var coins = LeadManager.Instance.GiveCoin(income.value, income.company, false);
        return new(RewardType.TimeCoin) { Count = coins.value, Unit = coins.company, IsMultiplied = true };
    }

    static Prize Equipment(int policeIndex)
    {
        var level = LevelManager.Instance.tableLevels[policeIndex];
        if (Rng.Range(1, 101) > level.ReplaceChance)
            return Prize.FromChest(LevelManager.Instance.BornBoxs(policeIndex));

        var prize = Prize.Equipment(Draw(TableRewardTypeList.inst.list[Draw(level.ReplaceValue)].RewardChance));
        Log.Error($"替换成功:{prize.Id}/{prize.EquipId}");
        return prize;
    }

    /// <summary>The first field of an item drawn by weight.</summary>
    static int Draw(string cell)
    {
        int drawn = 0;
        RandomUtils.RandomToDoSomething(cell, ',', '_', 1, AllWeights, parts => drawn = StringUtils.IntAt(parts, 0));
        return drawn;
    }
}
