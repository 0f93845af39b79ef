namespace Grellhaven.Engine;

/// <summary>
/// The node's rectangle as a trigger. When a moving trigger meets a zone, the components of both nodes get
/// <c>OnTriggerEnter</c>. Movement is swept, so zones are met in order and never skipped.
/// </summary>
public sealed class Trigger : Component
{
    /// <summary>Zones wait to be entered; other triggers enter them.</summary>
    public bool IsZone { get; init; }

    /// <summary>The area in the node's units, where it is not the node's rectangle.</summary>
    public Rect? Area { get; init; }

    /// <summary>Where the trigger was at the last sweep; null after a spell outside the scene, which is no movement.</summary>
    internal Rect? Before { get; set; }

    /// <summary>The zones that it overlaps. Kept while inactive, so that hiding and showing a scene enters nothing twice.</summary>
    internal List<Trigger> Inside { get; } = [];

    internal Rect Bounds => (Area ?? Node.Rect).Transform(Node.LocalToWorld);

    public bool Overlaps(Trigger other) => Bounds.Overlaps(other.Bounds);

    protected override void OnEnable() => World.Current.Triggers.Add(this);

    protected override void OnDisable()
    {
        Before = null;
        World.Current.Triggers.Remove(this);
    }
}
