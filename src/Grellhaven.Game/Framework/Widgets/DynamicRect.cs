namespace Grellhaven;

/// <summary>An entry's place in a list's content, whose rows run down from y = 0.</summary>
public readonly record struct DynamicRect(Rect mRect, int Index)
{
    public bool Overlaps(Rect other) => mRect.Overlaps(other);

    public bool Overlaps(DynamicRect other) => Overlaps(other.mRect);

    public override string ToString() => FormattableString.Invariant($"index:{Index},x:{mRect.Min.X},y:{mRect.Min.Y},w:{mRect.Size.X},h:{mRect.Size.Y}");
}
