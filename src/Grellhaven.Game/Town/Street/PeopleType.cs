namespace Grellhaven;

/// <summary>The kinds of street figure. The value, less 1, is the kind's row in the monster table.</summary>
public enum PeopleType
{
    WalkPeople = 1,
    RidingPeople = 2,
    Carriage = 3,

    /// <summary>Carries a chest.</summary>
    BoxPeople = 4,

    /// <summary>Carries a map fragment.</summary>
    ChartPeople = 5,
    Police = 6,

    /// <summary>The first of the five recruits, by quality.</summary>
    WhiteTeam = 7,
    GreenTeam = 8,
    BlueTeam = 9,
    VioletTeam = 10,
    GoldTeam = 11,
}
