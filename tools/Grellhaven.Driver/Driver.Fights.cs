namespace Grellhaven;

// Boss fights.
public sealed partial class Driver
{
    public BossView Fight => Main.bossView;

    /// <summary>Gives this level's bosses the health of so many plain hits of the gang as it is now, and perhaps another time limit.</summary>
    public Driver SetBossHealth(float hits, int? seconds = null)
    {
        var attack = Unit2String.String2CoinAndUnit(LeadManager.Instance.Aggressivity(false));
        var row = TableBossDataList.inst.list[LevelManager.Instance.tableIndex];
        (row.BossHp, row.BossHpCompany, row.ChallengeTime) = (attack.value * hits, attack.company, seconds ?? row.ChallengeTime);
        return this;
    }

    /// <summary>Challenges the boss and plays until the fight has begun.</summary>
    public Driver EnterFight() => Tap(Main.challengeBtn).WaitUntil(() => Fight.isGameing);
}
