namespace Grellhaven;

/// <summary>The boss fight of one level, addressed like <see cref="TableLevel"/>.</summary>
public sealed class TableBossData
{
    public float BossAttack;
    public string BossAttackCompany = "";
    public float BossHp;
    public string BossHpCompany = "";
    public int BossLevel;

    /// <summary>Seconds, and so hits, that the gang has.</summary>
    public int ChallengeTime;

    public int BossRewardType;

    /// <summary>Diamonds for the victory.</summary>
    public int BossRewardValue;
}

public sealed class TableBossDataList : Table<TableBossDataList, TableBossData>;
