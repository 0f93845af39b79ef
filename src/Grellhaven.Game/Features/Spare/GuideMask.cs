namespace Grellhaven;

/// <summary>Shades its node's rectangle but for a round spotlight, which closes in on a target. Measures are in the node's units.</summary>
public sealed class GuideMask : Graphic
{
    const float SmoothingSeconds = 0.3f;

    readonly Picture hole = Picture.Load("ui/spotlight"), plain = Picture.Load("ui/white");
    float yVelocity;

    public Vector2 center { get; private set; }

    /// <summary>The radius at which the spotlight comes to rest.</summary>
    public float diameter { get; private set; }

    /// <summary>The spotlight's radius.</summary>
    public float current { get; private set; }

    public void InitMask(Image target) => Surround(target.Node.ToWorld(target.Node.Rect.Min), target.Node.ToWorld(target.Node.Rect.Max));

    /// <param name="corners">Four world points, clockwise from the lower left.</param>
    public void InitMask(Vector2[] corners) => Surround(corners[0], corners[2]);

    public Vector2 WordToCanvasPos(Vector2 world) => Node.ToLocal(world);

    protected override void Update()
    {
        // One exact step of a critically damped spring.
        const float Stiffness = 2 / SmoothingSeconds;
        float gap = current - diameter, pull = (yVelocity + Stiffness * gap) * Time.Delta, decay = MathF.Exp(-Stiffness * Time.Delta);
        (current, yVelocity) = (diameter + (gap + pull) * decay, (yVelocity - Stiffness * pull) * decay);
    }

    protected override void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        // Whole units, so that the five pieces meet without a seam.
        var (all, lit) = (Node.Rect, new Rect(Vector2.Round(center - new Vector2(current)), Vector2.Round(center + new Vector2(current))));
        ReadOnlySpan<Rect> sides =
        [
            new(all.Min, all.Max with { Y = lit.Min.Y }), new(all.Min with { Y = lit.Max.Y }, all.Max),
            new(lit.Min with { X = all.Min.X }, lit.Max with { X = lit.Min.X }), new(lit.Min with { X = lit.Max.X }, lit.Max with { X = all.Max.X }),
        ];
        foreach (var side in sides)
            Paint(list, plain, side, toCanvas, alpha);
        Paint(list, hole, lit, toCanvas, alpha);
    }

    void Paint(DrawList list, Picture picture, Rect place, in Matrix3x2 toCanvas, float alpha)
    {
        var stretch = place.Size / picture.Size;
        if (!place.IsEmpty)
            list.Add(picture, new Matrix3x2(stretch.X, 0, 0, -stretch.Y, place.Min.X, place.Max.Y) * toCanvas, Color.Faded(alpha), detail: 1);
    }

    /// <summary>Starts wide enough to uncover the farthest corner.</summary>
    void Surround(Vector2 corner, Vector2 opposite)
    {
        var (from, to) = (WordToCanvasPos(corner), WordToCanvasPos(opposite));
        (center, diameter) = ((from + to) / 2, Vector2.Distance(from, to) / 2);
        current = Math.Max(current, Vector2.Max(Vector2.Abs(Node.Rect.Min - center), Vector2.Abs(Node.Rect.Max - center)).Length());
    }
}
