namespace Grellhaven;

/// <summary>A level number. Nothing uses it.</summary>
public sealed class GameLevel
{
    public int LevelCount;
}
