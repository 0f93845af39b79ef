namespace Grellhaven.Engine;

/// <summary>What an animation can change about a bone.</summary>
enum Channel { X, Y, Rot, Sx, Sy, Scale, Alpha }

/// <summary>A cut-out figure: parts on bones, and the animations that move them. A pose is one number for each channel of each bone.</summary>
public sealed class Rig
{
    internal const int ChannelCount = 7;

    internal readonly record struct Bone(string Name, int Parent, Vector2 Pivot);

    internal readonly record struct Piece(Picture Picture, int Bone, Vector2 Shift);

    public required string Name { get; init; }
    public required IReadOnlyDictionary<string, RigAnimation> Animations { get; init; }

    /// <summary>Parents come before their children; the first is the root, which pivots on the origin.</summary>
    internal Bone[] Bones { get; init; } = [];

    internal Piece[] Pieces { get; init; } = [];
    internal float[] RestPose { get; init; } = [];

    public IEnumerable<Picture> Pictures => Pieces.Select(piece => piece.Picture).Distinct();

    /// <summary>The area of the sheets around the origin, y up.</summary>
    public Rect Bounds => Pieces
        .Select(piece => new Rect(piece.Shift, piece.Shift + piece.Picture.Size).Transform(SheetToNode))
        .Aggregate(default(Rect), (a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    internal Matrix3x2 SheetToNode => new(1, 0, 0, -1, -Bones[0].Pivot.X, Bones[0].Pivot.Y);

    public static Rig Load(string name) => Assets.Current.Rigs[name];

    /// <summary>Where a bone's pivot rests, in the units of the rig's node.</summary>
    public Vector2 RestPosition(string bone) => Vector2.Transform(Bones[BoneIndex(bone)].Pivot, SheetToNode);

    /// <summary>How finely a bone's parts are needed: the scale of the root at rest, and every enlargement on the way down from it.</summary>
    internal float RestScale(int bone) => (restScales ??= [.. Enumerable.Range(0, Bones.Length).Select(WorkOutRestScale)])[bone];

    // Asked for each part of each figure drawn, and the same for ever. Worlds on other threads may work it out too, to the same end.
    float[]? restScales;

    float WorkOutRestScale(int bone)
    {
        float own = Math.Abs(RestPose[bone * ChannelCount + (int)Channel.Scale]);
        return bone == 0 ? own : Math.Max(1, own) * WorkOutRestScale(Bones[bone].Parent);
    }

    internal int BoneIndex(string name)
    {
        for (int index = 0; index < Bones.Length; index++)
        {
            if (Bones[index].Name == name)
                return index;
        }
        throw new KeyNotFoundException($"The rig \"{Name}\" has no bone \"{name}\".");
    }
}

/// <summary>One named motion of a rig.</summary>
public sealed class RigAnimation
{
    public required string Name { get; init; }
    public required float Length { get; init; }
    public required IReadOnlyList<(float Time, string Name)> Events { get; init; }

    /// <summary>Each with its place in a pose.</summary>
    internal (int Index, Curve Curve)[] Curves { get; init; } = [];

    internal void Apply(float time, Span<float> pose)
    {
        foreach (var (index, curve) in Curves)
            pose[index] = curve.At(time, Length);
    }
}
