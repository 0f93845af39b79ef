namespace Grellhaven;

/// <summary>How many variants each kind of street figure has.</summary>
public static class IntConst
{
    public const int WalkPeopleTypeCount = 20;
    public const int RidingPeopleTypeCount = 21;
    public const int CarriageTypeCount = 5;
    public const int BoxPeopleTypeCount = 1;
    public const int ChartPeopleTypeCount = 1;
    public const int PoliceTypeCount = 1;
    public const int TeamTypeCount = 10;
    public const int peopeSpeed = 10;
}
