namespace Grellhaven;

// Attack, speed, and the caps that the leader's level sets.
public sealed partial class LeadManager
{
    const float VipAttackShare = 0.3f;
    const float ShortestPursuit = 0.2f;

    /// <summary>Captured policemen held.</summary>
    public int PoliceCount { get => Data.PoliceCount; set => Data.PoliceCount = value; }

    /// <summary>Map fragments held.</summary>
    public int MapCount { get => Data.MapCount; set => Data.MapCount = value; }

    /// <summary>The attack multiplier.</summary>
    public float Percentage() => 1 + EquipmentManager.Instance.AggressivityPercentage() + (IsVip ? VipAttackShare : 0);

    /// <summary>The attack of the leader and the deployed gang: display text when <paramref name="flag"/> is set, else digits.</summary>
    public string Aggressivity(bool flag) => flag ? Unit2String.StringToUnit(Aggressivity(0f), false) : Aggressivity(0f);

    /// <summary>The attack as digits, with <paramref name="add"/> added to its multiplier.</summary>
    public string Aggressivity(float add)
    {
        var leader = Unit2String.UnitToString(LeadRow.aggressivity, LeadRow.atkUnit);
        var total = Unit2String.String2CoinAndUnit(ComputingUtils.Add(leader, TeamManager.Instance.Aggressivity()));
        return Unit2String.UnitToString(FloatText.Round(total.value * (Percentage() + add), 1), total.company);
    }

    /// <summary>The speed of the leader and the deployed gang, as text.</summary>
    public string Speed() => FloatText.General(LeadRow.leadSpeed + TeamManager.Instance.SpeedPercentage());

    /// <summary>The seconds that the gang needs to catch a figure whose base pursuit time is <paramref name="monsterSpeed"/>.</summary>
    public float PursuitTime(float monsterSpeed)
    {
        var speed = (EquipmentManager.Instance.SpeedPercentage() + 1) * (LeadRow.leadSpeed + TeamManager.Instance.SpeedPercentage());

        // The speed buff's level lengthens it but never strengthens it.
        float buff = Data.SpeedBuff == "" ? 1 : TableBuffList.inst.list[0].value;
        return MathF.Max((monsterSpeed - MathF.Pow(speed, 0.17f) / 1.8f) / buff, ShortestPursuit);
    }

    /// <summary>The most members that may be deployed.</summary>
    public int TeamUpperLimit() => LeadRow.teamCount;

    /// <summary>The leader level that next raises that limit, or 0 when none does.</summary>
    public int NextAddTeamUpCountLv() => tableLeads.Find(row => row.teamCount > Data.TeamUpperLimit)?.lv ?? 0;

    /// <summary>The most recruits that may wait to be hired.</summary>
    public int TeamUIUpperLimit() => LeadRow.ui_teamCount;

    /// <summary>The recruits waiting to be hired.</summary>
    public int TeamUICount() => TeamManager.Instance.uITeams.Sum(stack => stack.count);

    public bool IsMaxUITeam() => TeamUICount() >= TeamUIUpperLimit();

    public int BoxUpperLimit() => LeadRow.ui_boxCount;

    public int BoxCount() => BoxManager.Instance.uIBoxes.Sum(stack => stack.count);

    public bool IsMaxBox() => BoxCount() >= BoxUpperLimit();

    public int PoliceUpperLimit() => LeadRow.ui_policeCount;

    public bool IsMaxPolice() => PoliceCount >= PoliceUpperLimit();

    /// <summary>Counts captured policemen and queues the level they were caught on, which sets their prizes. Refused at the cap.</summary>
    public void AddPoliceCount(int count) => AddPoliceCount(count, LevelManager.Instance.tableIndex);

    /// <summary>The same for a policeman caught on level row <paramref name="levelRow"/>.</summary>
    public void AddPoliceCount(int count, int levelRow)
    {
        if (IsMaxPolice())
            return;

        PoliceCount += count;
        var queue = Data.PoliceRewardLevel;
        Data.PoliceRewardLevel = FormattableString.Invariant($"{queue}{(queue == "" ? "" : "/")}{levelRow}");
    }

    /// <summary>Lowers the count only; the encounter takes the policeman off the queue.</summary>
    public void SubPoliceCount(int count)
    {
        if (PoliceCount <= 0)
            return;

        PoliceCount -= count;
        if (SpendingIsFree)
            AddPoliceCount(1);
    }

    /// <summary>The fragments that open a boss fight.</summary>
    public int MapMaxCount() => gameSetting.MapMaxCount;

    public bool IsMaxMap() => MapCount >= MapMaxCount();

    public void AddMapCount(int count)
    {
        if (!IsMaxMap())
            MapCount += count;
    }

    /// <summary>Spends the fragments if they are complete, and says whether they were.</summary>
    public bool UseMap()
    {
        if (SpendingIsFree)
            return true;
        if (!IsMaxMap())
            return false;

        MapCount = 0;
        return true;
    }

    /// <summary>Whether some town's reward waits on the world map.</summary>
    public bool CanGetMapReward()
    {
        // Asked on every frame of the level bar's animation, so the text is not split.
        var states = Data.GetBigMapReward;
        return states.Contains("_1,", StringComparison.Ordinal) || states.EndsWith("_1", StringComparison.Ordinal);
    }

    public bool IsOverdue(long time, long validity) => time >= validity;
}
