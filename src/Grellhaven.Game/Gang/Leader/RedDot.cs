namespace Grellhaven;

/// <summary>The positions of the leader panel's red dots.</summary>
public static class RedDot
{
    public const int Gang = 1;
    public const int Equipment = 2;
    public const int Achievements = 3;
    public const int Pub = 4;
    public const int Map = 5;
}
