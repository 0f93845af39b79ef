namespace Grellhaven;

/// <summary>Draws its node, and all below it, at its view's order plus an offset.</summary>
public sealed class CanvasUtils : Component
{
    public int orderInLayer;

    public void ChangeCanvasOrd(int ord) => Node.SortingOrder = ord + orderInLayer;
}
