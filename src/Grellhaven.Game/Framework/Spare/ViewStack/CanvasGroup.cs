namespace Grellhaven;

/// <summary>The opacity of a node and all below it, and whether they take touches.</summary>
public sealed class CanvasGroup : Component, ITouchFilter
{
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }

    public bool TakesTouches { get; set; } = true;

    bool ITouchFilter.TakesTouchAt(Vector2 point) => TakesTouches;
}
