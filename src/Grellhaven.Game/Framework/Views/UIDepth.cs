namespace Grellhaven;

/// <summary>Lifts the figures and effects below its node above their view. Without one they are drawn in tree order like everything else.</summary>
public sealed class UIDepth : Component
{
    /// <summary>The offset that callers add to the view's order.</summary>
    public int orderInLayer;

    /// <summary>Puts every depth component below <paramref name="parent"/>, of all three kinds, at <paramref name="order"/> plus its own offset.</summary>
    public static void ApplyAll(Node parent, int order)
    {
        TransformUtils.SetAllComponentItem<UIDepth>(parent, depth => depth.InitOrderInLayer(order + depth.orderInLayer));
        TransformUtils.SetAllComponentItem<CanvasUtils>(parent, canvas => canvas.ChangeCanvasOrd(order));
        TransformUtils.SetAllComponentItem<MeshRendererUtils>(parent, mesh => mesh.SetSortingOrder(order));
    }

    public static void GetAllChildRenderer(Node parent, int orderInLayer) => TransformUtils.SetAllComponentItem<Graphic>(parent, graphic =>
    {
        if (graphic is RigPlayer or ParticleEmitter)
            graphic.Node.SortingOrder = orderInLayer;
    });

    public void InitOrderInLayer(int order) => GetAllChildRenderer(Node, order);
}
