namespace Grellhaven;

/// <summary>A stack of equal chests.</summary>
public sealed class UIBox : IStack
{
    public int id;
    public int quality;
    public int count;

    int IStack.Count => count;
}
