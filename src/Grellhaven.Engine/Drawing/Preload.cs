namespace Grellhaven.Engine;

/// <summary>
/// Large pictures that the host should have ready although they are not on screen. Others are rasterised when first drawn,
/// and fade in once they are ready, and are dropped soon after they were last drawn.
/// </summary>
public sealed class Preload
{
    readonly Dictionary<string, (Picture Picture, float Detail)[]> groups = [];

    public static Preload Current => World.Local<Preload>();

    /// <summary>Every group's pictures, each with the enlargement at which it will be shown.</summary>
    public (Picture Picture, float Detail)[] Wanted { get; private set; } = [];

    /// <summary>Replaces the pictures of a group, each named once however often it is given; none releases it.</summary>
    public static void Keep(string group, IEnumerable<Picture?> pictures, float detail = 1)
    {
        var self = Current;
        self.groups[group] = [.. pictures.OfType<Picture>().Distinct().Select(picture => (picture, detail))];
        self.Wanted = [.. self.groups.Values.SelectMany(wanted => wanted)];
    }
}
