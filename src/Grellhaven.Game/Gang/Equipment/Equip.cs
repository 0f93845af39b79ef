namespace Grellhaven;

/// <summary>A stack of equal pieces of equipment.</summary>
public sealed class Equip
{
    public int id;
    public int count;
}
