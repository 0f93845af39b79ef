namespace Grellhaven.Tools.Content;

/// <summary>The boss of each level, and the victory chest.</summary>
public static class BossModel
{
    /// <summary>Hits count in whole per cent, so twenty of them win from 4.5 % a hit.</summary>
    const int FightSeconds = 20;

    /// <summary>A boss's health in hits of the par gang, which only just wins.</summary>
    const double ParHits = 22;

    /// <summary>The last boss of a town is tougher, and pays for it.</summary>
    const double TownBossHealth = 1.15;
    const int VictoryDiamonds = 10;
    const int TownBossDiamonds = 20;

    public static IEnumerable<TableBossData> Bosses() => Enumerable.Range(1, Balance.Levels).Select(level =>
    {
        var parAttack = Balance.Attack(Balance.ParLeaderLevel[level]) * Balance.ParStrength[level];
        var attack = Cell.Fine(parAttack);
        var health = Cell.Fine(parAttack * ParHits * (Balance.EndsTown(level) ? TownBossHealth : 1));
        return new TableBossData
        {
            BossAttack = attack.value,
            BossAttackCompany = attack.company,
            BossHp = health.value,
            BossHpCompany = health.company,
            BossLevel = level,
            ChallengeTime = FightSeconds,
            BossRewardType = (int)RewardType.Diamonds,
            BossRewardValue = Balance.Diamonds(Balance.EndsTown(level) ? TownBossDiamonds : VictoryDiamonds, level),
        };
    });

    public static IEnumerable<TableBossRewardType> ChestPrizes() =>
    [
        new() { RewardType = (int)RewardType.TimeReward, RewardName = "Seconds of income", RewardValue = 120, RewardChance = 35 },
        new() { RewardType = (int)RewardType.DiamondsReward, RewardName = "Diamonds", RewardValue = 15, RewardChance = 60 },
        new() { RewardType = (int)RewardType.EquipmentReward, RewardName = "Equipment", RewardValue = 1, RewardChance = 82 },
        new() { RewardType = (int)RewardType.TeamReward, RewardName = "Gunman", RewardValue = 1, RewardChance = 100 },
    ];
}
