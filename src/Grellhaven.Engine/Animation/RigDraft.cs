/*
 * Gathers a rig's lines into tables keyed by name, then turns them into a Rig whose bones and
 * channels go by index. Merge lays a base's draft underneath, so it comes before Read takes the
 * rig's own lines, and Build comes last. Between calls, Read remembers the animation that the
 * latest "anim" line opened, since the curve and event lines below belong to it. Where two entries
 * share a key the later one wins, which is how a rig alters its base.
 */
namespace Grellhaven.Engine;

/// <summary>A rig while its lines and those of its bases are being read, when everything still goes by name.</summary>
sealed class RigDraft
{
    sealed class Motion(float length)
    {
        public float Length = length;
        public readonly Dictionary<(string Bone, Channel Channel), Curve> Curves = [];
        public readonly List<(float Time, string Name)> Events = [];
    }

    readonly Dictionary<string, (string Parent, Vector2 Pivot)> bones = [];
    readonly List<(string Part, string Bone, Vector2 Shift)> slots = [];
    readonly List<(string Name, Vector2 Shift)> sheets = [];
    readonly Dictionary<(string Bone, Channel Channel), float> rest = [];
    readonly Dictionary<string, Motion> motions = [];
    Vector2? origin;
    /// <summary>
    /// Merge does not take this over, so a rig has to name an inherited animation again before
    /// adding to it.
    /// </summary>
    Motion? open;

    Motion Open => open ?? throw new FormatException("The line belongs under an \"anim\".");

    public void Read(string[] words)
    {
        switch (words)
        {
            case ["origin", .. var point]: origin = Point(point); break;
            case ["bone", var name, var parent, .. var pivot]: bones[name] = (parent, Point(pivot)); break;
            case ["draw", var part]: slots.Add((part, part, default)); break;
            case ["draw", var part, var bone, .. var shift]: slots.Add((part, bone, Point(shift))); break;
            case ["art", var sheet, .. var shift]: sheets.Add((sheet, Point(shift))); break;
            case ["set", var bone, var channel, var value]: rest[(bone, ChannelOf(channel))] = Curve.Number(value); break;
            // Without a length the animation must exist already, and the lines below add to it.
            // With one it starts empty, dropping what a base gave under that name.
            case ["anim", var name]: open = motions[name]; break;
            case ["anim", var name, var length]: open = motions[name] = new Motion(Curve.Number(length)); break;
            case ["event", var time, var name]: Open.Events.Add((Curve.Number(time), name)); break;
            // Has to stay below the keywords, as it matches any line of two words or more. A
            // second curve for the same channel replaces the first whole.
            case [var bone, var channel, .. var curve]: Open.Curves[(bone, ChannelOf(channel))] = Curve.Parse(curve); break;
            default: throw new FormatException("The line is too short.");
        }
    }

    public void Merge(RigDraft other)
    {
        origin = other.origin ?? origin;
        slots.AddRange(other.slots);
        sheets.AddRange(other.sheets);
        CopyInto(bones, other.bones);
        CopyInto(rest, other.rest);
        foreach (var (name, theirs) in other.motions)
        {
            // The motion itself is taken over, not a copy, so later lines change the other draft's
            // motion too.
            if (motions.TryAdd(name, theirs))
                continue;
            motions[name].Length = theirs.Length;
            motions[name].Events.AddRange(theirs.Events);
            CopyInto(motions[name].Curves, theirs.Curves);
        }
    }

    public Rig Build(string name, Assets assets)
    {
        var ordered = new List<Rig.Bone> { new("root", -1, origin ?? default) };
        foreach (string bone in bones.Keys)
            Index(bone);

        // One value for each Channel, in the order of that enum: no shift or turn, full scale and
        // opacity.
        float[] pose = [.. ordered.SelectMany(_ => new float[] { 0, 0, 0, 1, 1, 1, 1 })];
        foreach (var (key, value) in rest)
            pose[Place(key)] = value;

        var pieces = new List<Rig.Piece>();
        foreach (var slot in slots)
        {
            // The last sheet that has the part wins, so a rig's own art covers its base's. A part
            // found on no sheet is left out.
            var (part, shift) = sheets.Select(sheet => (Part: Sheet(sheet.Name).FindPart(slot.Part), sheet.Shift)).LastOrDefault(found => found.Part is not null);
            if (part is not null)
                pieces.Add(new(part, Index(slot.Bone), slot.Shift + shift));
        }

        return new Rig
        {
            Name = name,
            Bones = [.. ordered],
            Pieces = [.. pieces],
            RestPose = pose,
            Animations = motions.ToDictionary(motion => motion.Key, motion => new RigAnimation
            {
                Name = motion.Key,
                Length = motion.Value.Length,
                Events = [.. motion.Value.Events.Distinct().OrderBy(e => e.Time)],
                Curves = [.. motion.Value.Curves.Select(curve => (Place(curve.Key), curve.Value))],
            }),
        };

        Picture Sheet(string sheet) => assets.FindPicture(sheet) ?? throw new InvalidDataException($"The rig \"{name}\" lacks its sheet \"{sheet}\".");

        // Scale (5) of bone 2 lands at 2 * 7 + 5 = 19. Every declared bone has its index by now,
        // so this cannot outgrow the pose.
        int Place((string Bone, Channel Channel) key) => Index(key.Bone) * Rig.ChannelCount + (int)key.Channel;

        int Index(string bone)
        {
            if (ordered.FindIndex(known => known.Name == bone) is >= 0 and var index)
                return index;
            if (!bones.TryGetValue(bone, out var joint))
                throw new InvalidDataException($"The rig \"{name}\" has no bone \"{bone}\".");
            // The parent is added first, whatever the order of the lines, because RigPlayer works
            // out matrices in one pass and needs the parent's ready.
            int parent = Index(joint.Parent);
            ordered.Add(new(bone, parent, joint.Pivot));
            return ordered.Count - 1;
        }
    }

    static Channel ChannelOf(string word) => Enum.Parse<Channel>(word, ignoreCase: true);

    /// <summary>
    /// No words mean zero; a single word fails with an IndexOutOfRangeException, which RigLibrary
    /// reports with its line.
    /// </summary>
    static Vector2 Point(string[] words) => words.Length == 0 ? default : new(Curve.Number(words[0]), Curve.Number(words[1]));

    static void CopyInto<TKey, TValue>(Dictionary<TKey, TValue> target, Dictionary<TKey, TValue> source) where TKey : notnull
    {
        foreach (var (key, value) in source)
            target[key] = value;
    }
}
