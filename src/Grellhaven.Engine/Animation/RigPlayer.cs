namespace Grellhaven.Engine;

/// <summary>Shows a rig and plays its animations. Higher tracks override the channels that they key. Poses are worked out only for drawing.</summary>
public sealed class RigPlayer(Rig rig) : Graphic
{
    const float BlendSeconds = 0.1f;

    sealed class Track
    {
        public RigAnimation? Animation, Previous;
        public float Time, PreviousTime, Blend;
        public bool Loop, IsFinished;
        public int Plays;
        public readonly Queue<(string Name, bool Loop)> Queued = new();
    }

    readonly List<Track> tracks = [];
    float[]? pose, before, alphas;
    Matrix3x2[]? matrices;
    (RigPlayer Mount, int Bone)? carrier;
    long shownAt;

    // Whether the bones' matrices stand as the tracks do. A figure is drawn, asked where its muzzle is and ridden by another
    // in one frame, and its tracks move only in between.
    bool isPosed;

    /// <summary>An animation has been set playing.</summary>
    public event Action<string>? Started;

    /// <summary>An animation has reached its end; a looping one does so at every lap.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation has passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    public Rig Rig { get; } = rig;
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while game time stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the animation on a track, finished or not.</summary>
    public string? Current(int track = 0) => track < tracks.Count ? tracks[track].Animation?.Name : null;

    /// <summary>Plays an animation from its start, in place of what the track had. One that does not loop holds its last pose.</summary>
    public RigPlayer Play(string animation, bool loop = false, int track = 0)
    {
        var playing = TrackAt(track);
        playing.Queued.Clear();
        Begin(playing, animation, loop);
        return this;
    }

    /// <summary>Plays an animation once the track's current one has completed.</summary>
    public void Queue(string animation, bool loop = false, int track = 0)
    {
        if (TrackAt(track) is { Animation: not null, IsFinished: false } busy)
            busy.Queued.Enqueue((animation, loop));
        else
            Play(animation, loop, track);
    }

    /// <summary>Jumps to a moment of the track's animation, raising nothing.</summary>
    public void Seek(float seconds, int track = 0)
    {
        (TrackAt(track).Time, tracks[track].Blend) = (seconds, 0);
        isPosed = false;
    }

    /// <summary>Returns the figure to rest.</summary>
    public void ClearTracks()
    {
        tracks.Clear();
        isPosed = false;
    }

    /// <summary>Lets a bone of another rig, which stands on the same spot, carry this one.</summary>
    public void RideOn(RigPlayer mount, string bone) => carrier = (mount, mount.Rig.BoneIndex(bone));

    /// <summary>Where a bone's pivot is now, in the node's units.</summary>
    public Vector2 BonePosition(string bone)
    {
        int index = Rig.BoneIndex(bone);
        var toNode = Pose();
        return Vector2.Transform(Rig.Bones[index].Pivot, matrices![index] * toNode);
    }

    protected override void OnEnable() => shownAt = World.Current.FrameCount;

    protected internal override void Update()
    {
        float seconds = (Unscaled ? Time.UnscaledDelta : Time.Delta) * TimeScale;
        isPosed = false;
        for (int i = 0; i < tracks.Count; i++)
            Advance(tracks[i], seconds);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        var sheetToCanvas = Pose() * toCanvas;
        float enlargement = DrawList.Enlargement(toCanvas);
        foreach (var piece in Rig.Pieces)
        {
            // A part that is faded out is left before its place is worked out.
            var color = Color.Faded(alpha * Math.Min(alphas![piece.Bone], 1));
            if (color.A <= 0)
                continue;
            var transform = DrawList.Shifted(matrices![piece.Bone] * sheetToCanvas, piece.Shift);
            list.Add(piece.Picture, transform, color, enlargement * Rig.RestScale(piece.Bone));
        }
    }

    Track TrackAt(int index)
    {
        while (tracks.Count <= index)
            tracks.Add(new Track());
        return tracks[index];
    }

    void Begin(Track track, string name, bool loop)
    {
        if (!Rig.Animations.TryGetValue(name, out var animation))
            throw new KeyNotFoundException($"The rig \"{Rig.Name}\" has no animation \"{name}\".");

        (track.Previous, track.PreviousTime) = (track.Animation, track.Time);

        // A figure that is shown again starts clean, not out of the pose in which it was hidden.
        track.Blend = track.Previous is not null && IsLive && shownAt != World.Current.FrameCount ? BlendSeconds : 0;
        (track.Animation, track.Time, track.Loop, track.IsFinished) = (animation, 0, loop, false);
        track.Plays++;
        isPosed = false;
        Started?.Invoke(name);
    }

    void Advance(Track track, float seconds)
    {
        track.Blend -= seconds;
        int plays = track.Plays;

        // A listener may set another animation, which then takes over from its own start.
        while (seconds > 0 && track is { Animation: { } animation, IsFinished: false } && track.Plays == plays)
        {
            float from = track.Time;
            bool completes = from + seconds >= animation.Length;
            float to = track.Time = completes ? animation.Length : from + seconds;
            seconds = completes && animation.Length > 0 ? seconds - (to - from) : 0;

            for (int i = 0; i < animation.Events.Count && track.Plays == plays; i++)
            {
                var (time, name) = animation.Events[i];
                if (time >= from && (time < to || completes))
                    EventRaised?.Invoke(name);
            }
            if (completes && track.Plays == plays)
                Complete(track, animation);
        }
    }

    void Complete(Track track, RigAnimation animation)
    {
        if (track.Loop)
            track.Time = 0;
        else
            track.IsFinished = true;
        Completed?.Invoke(animation.Name);
        if (track.Queued.TryDequeue(out var next))
            Begin(track, next.Name, next.Loop);
    }

    /// <summary>The way from the sheet to the node, once every bone's matrix and opacity stand as the tracks do.</summary>
    Matrix3x2 Pose()
    {
        if (!isPosed)
            WorkOutPose();
        if (carrier is not var (mount, bone))
            return Rig.SheetToNode;
        var mountToNode = mount.Pose();
        return Matrix3x2.CreateTranslation(mount.Rig.Bones[0].Pivot - Rig.Bones[0].Pivot) * mount.matrices![bone] * mountToNode;
    }

    /// <summary>Works out every bone's matrix and opacity.</summary>
    void WorkOutPose()
    {
        isPosed = true;
        pose ??= new float[Rig.RestPose.Length];
        before ??= new float[pose.Length];
        alphas ??= new float[Rig.Bones.Length];
        matrices ??= new Matrix3x2[Rig.Bones.Length];

        Rig.RestPose.CopyTo(pose, 0);
        foreach (var track in tracks)
        {
            if (track.Blend > 0)
            {
                pose.CopyTo(before, 0);
                track.Previous!.Apply(track.PreviousTime, before);
            }
            track.Animation?.Apply(track.Time, pose);
            for (int i = 0; track.Blend > 0 && i < pose.Length; i++)
            {
                // A wheel that has turned a whole lap must not unwind.
                float gap = before[i] - pose[i];
                pose[i] += (i % Rig.ChannelCount == (int)Channel.Rot ? MathF.IEEERemainder(gap, 360) : gap) * track.Blend / BlendSeconds;
            }
        }

        for (int i = 0; i < matrices.Length; i++)
        {
            var (_, parent, pivot) = Rig.Bones[i];
            var v = pose.AsSpan(i * Rig.ChannelCount, Rig.ChannelCount);
            var local = Local(new Vector2(v[(int)Channel.Sx], v[(int)Channel.Sy]) * v[(int)Channel.Scale], v[(int)Channel.Rot], pivot,
                new Vector2(v[(int)Channel.X], v[(int)Channel.Y]));
            matrices[i] = parent < 0 ? local : local * matrices[parent];
            alphas[i] = v[(int)Channel.Alpha] * (parent < 0 ? 1 : alphas[parent]);
        }
    }

    /// <summary>
    /// Scaled, then turned by <paramref name="degrees"/>, both about the pivot, then moved by <paramref name="shift"/>: written out
    /// as one matrix, as it is made for every bone of every figure drawn.
    /// </summary>
    static Matrix3x2 Local(Vector2 scale, float degrees, Vector2 pivot, Vector2 shift)
    {
        var turn = degrees == 0 ? Matrix3x2.Identity : Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var (across, up) = (new Vector2(turn.M11, turn.M12) * scale.X, new Vector2(turn.M21, turn.M22) * scale.Y);
        var at = pivot - across * pivot.X - up * pivot.Y + shift;
        return new(across.X, across.Y, up.X, up.Y, at.X, at.Y);
    }
}
