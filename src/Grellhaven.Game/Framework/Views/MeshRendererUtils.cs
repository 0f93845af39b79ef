namespace Grellhaven;

/// <summary>Draws the figure on its node at a base order plus an offset.</summary>
public sealed class MeshRendererUtils : Component
{
    public int sortingOrder;

    public void SetSortingOrder(int index) => Node.SortingOrder = index + sortingOrder;
}
