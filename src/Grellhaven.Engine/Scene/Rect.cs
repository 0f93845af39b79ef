namespace Grellhaven.Engine;

/// <summary>An upright rectangle between two corners.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(x + width, y + height)) { }

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    /// <summary>Whether the two share some area; touching edges do not count.</summary>
    public bool Overlaps(Rect other) => Max.X > other.Min.X && other.Max.X > Min.X && Max.Y > other.Min.Y && other.Max.Y > Min.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(Centre, matrix);
        var half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new(centre - reach, centre + reach);
    }
}
