namespace Grellhaven;

/// <summary>A stack of equal chests.</summary>
public sealed class UIBox
{
    public int id;
    public int quality;
    public int count;
}
