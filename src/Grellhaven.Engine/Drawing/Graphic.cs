namespace Grellhaven.Engine;

/// <summary>A component that is drawn, and that may take the touches which fall in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the graphic's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public bool TakesTouches { get; set; }

    /// <param name="toCanvas">From the node's units to the canvas.</param>
    /// <param name="alpha">The opacity of the node and its ancestors.</param>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha);
}
