namespace Grellhaven;

/// <summary>A tracking point: the name of an attribution event and what it tells. The game ships no such table.</summary>
public sealed class BuryingPoint
{
    public string key = "";
    public string desc = "";
}

public sealed class BuryingPointList : Table<BuryingPointList, BuryingPoint>
{
    protected override bool MayBeEmpty => true;
}

/// <summary>The attribution events, all but the tutorial's.</summary>
public enum BuryingPointType
{
    LeadLv, Checkpoint, Diamonds,
    DayTimeCount, DayPoliceCount, DayTeamDiamondsBuyCount, DayTeamAdsBuyCount, DayBoxDiamondsBuyCount, DayBoxAdsBuyCount,
    TeamUpCount, Star1TeamCount, Star2TeamCount, Star3TeamCount, Star4TeamCount, Star5TeamCount,
    EquipCount, DayIncomeBuffLv, DaySpeedBuffLv, TaskCount,
}

/// <summary>Empty: events go straight to <see cref="AppsFlyerComponent"/>.</summary>
public sealed class BuryingPointManager : SingerComponent<BuryingPointManager>;
