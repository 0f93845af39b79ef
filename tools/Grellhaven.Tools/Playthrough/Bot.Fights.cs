namespace Grellhaven.Tools.Playthrough;

// Bosses and policemen.
public sealed partial class Bot
{
    /// <summary>What tapping through a fight adds to the attack multiplier.</summary>
    const float TapBonus = 0.2f;

    int defeats;

    /// <summary>A lost fight costs the map, so the bot waits until it can win without a retry.</summary>
    static bool CanWin()
    {
        var boss = TableBossDataList.inst.list[LevelManager.Instance.tableIndex];
        string attack = Wallet.Aggressivity(TapBonus);
        float health = 1;
        for (int hit = 0; hit < boss.ChallengeTime && health > 0; hit++)
            health = ComputingUtils.Percentage(attack, boss.BossHp, boss.BossHpCompany, health);
        return health <= 0;
    }

    bool FightBoss() => Wallet.IsMaxMap() && CanWin() && hands.Tap(Main.challengeBtn);

    void Shoot()
    {
        var fight = Main.bossView;
        if (!fight.isGameing || !hands.TapIfClear(fight.clickBtn))
            hands.Wait(0.2f);
    }

    bool FacePoliceman() => Wallet.PoliceCount > 0 && !Owed.Any && hands.Tap(Main.policeBtn);
}
