using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>
/// The sprites of pictures and glyphs at one window scale. A picture is rasterised at a quarter, a half, once or twice its size,
/// whichever its use needs; until that level arrives another stands in. A large picture has a texture of its own for as long as
/// it is wanted. The rest share an atlas. When that is full, those that were wanted longest ago make room.
/// </summary>
/// <param name="isExact">Allows no stand-ins, and makes nothing that is not seen.</param>
sealed class SpriteCache(IGpu gpu, FontBook fonts, SvgRasteriser rasteriser, float scale, bool isExact) : IDisposable
{
    const int Levels = 4, NaturalLevel = 2, LongestSide = 8190;

    // Counted in frames. A passing pulse or pop should not cost a new level.
    const int SteadyFrames = 30, IdleFrames = 60, SweepFrames = 20;

    // In square canvas units. A sprite of more would seldom find a gap in the atlas.
    const int LargestShared = 90_000;

    // So many glyphs at once are rasterised on several cores, by at most half of them: the rest are the window's.
    const int SharedFrom = 4;
    static readonly ParallelOptions Lettering = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    // Tried in turn on a full atlas: the frames for which a sprite must have gone unwanted to lose its place.
    static readonly int[] EvictionAges = [3600, 600, IdleFrames, 1];

    /// <summary>One level of a picture, or a glyph.</summary>
    sealed class Slot
    {
        public Sprite? Sprite;
        public bool IsQueued, IsUrgent, HasOwnTexture;
        public int OwnPixels;
        public long WantedSince, WantedAt;
    }

    sealed record Entry(Picture Picture, bool IsLarge)
    {
        public readonly Slot[] Slots = [new(), new(), new(), new()];

        /// <summary>Whether the picture was to be seen before any level of it was ready.</summary>
        public bool IsLate;

        /// <summary>When a late picture's first level arrived; 0 once it has faded in.</summary>
        public long FadesFrom;
    }

    /// <summary>A picture with a texture of its own that is being handed to it, a band of rows at a time.</summary>
    sealed record Handing(Slot Slot, Pixels Pixels, ITexture Texture)
    {
        public int Row;
    }

    // A picture that was shown late fades in over this long, so that it does not pop up under the player's eyes.
    static readonly long FadeTicks = Stopwatch.Frequency * 15 / 100;

    readonly Dictionary<Picture, Entry> pictures = [];
    readonly Dictionary<Glyph, Slot> glyphs = [];
    readonly List<Glyph> lettering = [];
    readonly List<Slot> slots = [];
    readonly RasterQueue queue = new(rasteriser);
    readonly Queue<Handing> handing = [];

    // What a frame is waiting for goes to the rasterisers largest first. A large picture takes longest, and is painted in bands by
    // several threads at once; the small ones fill in around it.
    readonly List<RasterQueue.Job> wanted = [];

    // A page holds about as much of the screen in a window of any size.
    readonly Atlas atlas = new(gpu, cellSize: Math.Clamp((int)MathF.Ceiling(16 * scale), 8, 32));
    long frame = 1, now;
    bool fadesIn;

    public float Scale { get; } = scale;

    /// <summary>The sprites made so far.</summary>
    public int Made { get; private set; }

    /// <summary>The stopwatch ticks spent rasterising glyphs so far.</summary>
    public long LetteringTicks { get; private set; }

    /// <summary>The stopwatch ticks spent handing pictures to textures so far.</summary>
    public long UploadingTicks { get; private set; }

    /// <summary>The atlas pages, the sprites with a texture of their own, and the pixels of both.</summary>
    public (int Pages, int OwnTextures, long Pixels) Textures
    {
        get
        {
            var own = slots.Where(slot => slot.Sprite is { Texture: not null } && slot.HasOwnTexture).ToList();
            return (atlas.Pages, own.Count, (long)atlas.Pages * atlas.PageSize * atlas.PageSize + own.Sum(slot => (long)slot.OwnPixels));
        }
    }

    /// <summary>Lets go of what has not been wanted lately.</summary>
    /// <param name="fadesIn">Whether the frame is drawn without the pictures that are not ready, which fade in once they are.</param>
    public void BeginFrame(bool fadesIn)
    {
        frame++;
        (now, this.fadesIn) = (Stopwatch.GetTimestamp(), fadesIn);
        if (isExact || frame % SweepFrames == 0)
            Drop(isExact ? 8 : IdleFrames, ownTextures: true);
        if (atlas.Pages > 1 && frame % SweepFrames == 0)
            Drop(IdleFrames, ownTextures: false);
    }

    /// <summary>Stores the pixels that have arrived, after waiting for the first no longer than <paramref name="patience"/>.</summary>
    /// <param name="budget">How long storing may take before the rest is left for the next frame; null for all there is.</param>
    public void Collect(TimeSpan patience, TimeSpan? budget = null)
    {
        SendWanted();
        long start = UploadingTicks, most = budget is { } time ? (long)(time.TotalSeconds * Stopwatch.Frequency) : long.MaxValue;
        while (UploadingTicks - start < most)
        {
            if (handing.TryPeek(out var handed))
                HandOn(handed);
            else if (queue.TryTake(out var result, patience))
            {
                patience = TimeSpan.Zero;
                Store(result);
            }
            else
                break;
        }
    }

    /// <summary>Hands the rasterisers what this frame has asked for so far.</summary>
    public void SendWanted()
    {
        if (wanted.Count == 0)
            return;
        wanted.Sort(static (a, b) => Painted(b).CompareTo(Painted(a)));
        foreach (var job in wanted)
            queue.Add(job, isUrgent: true);
        wanted.Clear();

        static float Painted(RasterQueue.Job job) => job.Picture.Size.X * job.Picture.Size.Y * job.Scale * job.Scale;
    }

    /// <summary>Has a picture made ready, or kept, although it is not drawn.</summary>
    public void Keep(Picture picture, float detail)
    {
        var entry = EntryOf(picture);
        int level = LevelOf(entry, detail);
        entry.Slots[level].WantedAt = frame;
        Request(entry, level, isUrgent: false);
    }

    /// <summary>The sprite that serves best for now; null while there is none.</summary>
    /// <param name="isSeen">False for a picture that lies under others, which nobody is waiting for.</param>
    /// <param name="opacity">Less than 1 while a picture that came late fades in.</param>
    public Sprite? Get(Picture picture, float detail, bool isSeen, out float opacity)
    {
        var entry = EntryOf(picture);
        int level = LevelOf(entry, detail), best = isExact ? level : Nearest(entry, level);
        var slot = entry.Slots[level];
        if (slot.WantedAt < frame - 1)
            slot.WantedSince = frame;
        slot.WantedAt = entry.Slots[best].WantedAt = frame;

        bool settlesForBest = best >= Math.Min(level, NaturalLevel) && frame - slot.WantedSince < SteadyFrames;
        Request(entry, settlesForBest ? best : level, isUrgent: isSeen);
        var sprite = entry.Slots[best].Sprite;
        opacity = Opacity(entry, sprite is not null, isSeen);
        return sprite;
    }

    /// <summary>The glyph's sprite; null if it has still to be lettered.</summary>
    /// <param name="glyph">Measured in pixels, as its sprite is.</param>
    public Sprite? Get(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var slot))
            slots.Add(glyphs[glyph] = slot = new Slot());
        slot.WantedAt = frame;
        return slot.Sprite;
    }

    /// <summary>
    /// Rasterises glyphs that have no sprite. A new dialog brings a hundred at once, which are shared out among several cores and
    /// waited for: text does not fade in.
    /// </summary>
    public void Letter(List<Glyph> wanted)
    {
        long start = Stopwatch.GetTimestamp();
        lettering.Clear();
        foreach (var glyph in wanted)
        {
            if (Get(glyph) is null && !lettering.Contains(glyph))
                lettering.Add(glyph);
        }
        var painted = new Pixels?[lettering.Count];
        if (painted.Length < SharedFrom)
        {
            for (int i = 0; i < painted.Length; i++)
                painted[i] = fonts.Rasterise(lettering[i]);
        }
        else
            Parallel.For(0, painted.Length, Lettering, i => painted[i] = fonts.Rasterise(lettering[i]));

        foreach (var (glyph, pixels) in lettering.Zip(painted))
        {
            var slot = glyphs[glyph];
            slot.Sprite = Upload(slot, pixels, isLarge: false);
            pixels?.Dispose();
        }
        LetteringTicks += Stopwatch.GetTimestamp() - start;
    }

    public void Dispose()
    {
        queue.Dispose();
        foreach (var handed in handing)
        {
            handed.Pixels.Dispose();
            handed.Texture.Dispose();
        }
        Drop(-1, ownTextures: true);
        atlas.Dispose();
    }

    float Opacity(Entry entry, bool isReady, bool isSeen)
    {
        if (!isReady)
            entry.IsLate |= isSeen && fadesIn;
        else if (entry.IsLate)
            (entry.IsLate, entry.FadesFrom) = (false, now);
        if (entry.FadesFrom == 0)
            return 1;
        float faded = (float)(now - entry.FadesFrom) / FadeTicks;
        if (faded < 1)
            return faded;
        entry.FadesFrom = 0;
        return 1;
    }

    static int LevelOf(Entry entry, float detail) => detail switch
    {
        <= 0.27f => 0,
        <= 0.54f => 1,
        <= 1.2f => NaturalLevel,
        _ => entry.IsLarge ? NaturalLevel : 3,
    };

    /// <summary>The level itself, else the next finer one there is, else the next coarser; the level itself when there is none.</summary>
    static int Nearest(Entry entry, int level)
    {
        for (int i = level; i < Levels; i++)
        {
            if (entry.Slots[i].Sprite is not null)
                return i;
        }
        return Array.FindLastIndex(entry.Slots, static slot => slot.Sprite is not null) is >= 0 and var coarser ? coarser : level;
    }

    Entry EntryOf(Picture picture)
    {
        if (pictures.TryGetValue(picture, out var entry))
            return entry;
        float longest = Math.Max(picture.Size.X, picture.Size.Y), area = picture.Size.X * picture.Size.Y;
        pictures[picture] = entry = new Entry(picture, IsLarge: longest > 720 || area > (picture.Part is null ? 70_000 : 250_000));
        slots.AddRange(entry.Slots);
        return entry;
    }

    void Request(Entry entry, int level, bool isUrgent)
    {
        var slot = entry.Slots[level];
        if (slot.Sprite is not null || slot.IsUrgent || (!isUrgent && (slot.IsQueued || isExact)))
            return;
        (slot.IsQueued, slot.IsUrgent) = (true, isUrgent);
        var size = entry.Picture.Size;
        float room = entry.IsLarge ? LongestSide : atlas.PageSize - 8;
        var job = new RasterQueue.Job(entry.Picture, level, Math.Min(Scale * MathF.Pow(2, level - NaturalLevel), room / Math.Max(size.X, size.Y)));
        if (isUrgent)
            wanted.Add(job);
        else
            queue.Add(job, isUrgent: false);
    }

    void Store(RasterQueue.Result result)
    {
        var entry = pictures[result.Job.Picture];
        var slot = entry.Slots[result.Job.Level];
        if (result.Problem is { } problem)
            Log.Exception(problem);
        long start = Stopwatch.GetTimestamp();
        var pixels = result.Pixels;
        if (slot.Sprite is null && pixels is { Width: > 0 } && IsOwn(pixels, entry.IsLarge))
        {
            // The slot stays queued until the last band is in, so that nobody asks for it again meanwhile.
            Made++;
            (slot.HasOwnTexture, slot.OwnPixels) = (true, pixels.Width * pixels.Height);
            handing.Enqueue(new(slot, pixels, gpu.CreateTexture(pixels.Width, pixels.Height)));
        }
        else
        {
            (slot.IsQueued, slot.IsUrgent) = (false, false);
            slot.Sprite ??= Upload(slot, pixels, entry.IsLarge);
            pixels?.Dispose();
        }
        UploadingTicks += Stopwatch.GetTimestamp() - start;
    }

    void HandOn(Handing handed)
    {
        long start = Stopwatch.GetTimestamp();
        var pixels = handed.Pixels;
        int rows = Math.Min(Renderer.HandedRows, pixels.Height - handed.Row);
        handed.Texture.Upload(0, 0, pixels, handed.Row, rows);
        handed.Row += rows;
        if (handed.Row == pixels.Height)
        {
            handing.Dequeue();
            var slot = handed.Slot;
            (slot.IsQueued, slot.IsUrgent) = (false, false);
            slot.Sprite = Sprite.Placed(handed.Texture, new(pixels.Width, pixels.Height), 0, 0, pixels);
            pixels.Dispose();
        }
        UploadingTicks += Stopwatch.GetTimestamp() - start;
    }

    bool IsOwn(Pixels pixels, bool isLarge) => isLarge || pixels.Width * pixels.Height > LargestShared * Scale * Scale;

    Sprite Upload(Slot slot, Pixels? pixels, bool isLarge)
    {
        Made++;
        if (pixels is not { Width: > 0 })
            return Sprite.Blank;
        slot.HasOwnTexture = IsOwn(pixels, isLarge);
        slot.OwnPixels = slot.HasOwnTexture ? pixels.Width * pixels.Height : 0;
        if (slot.HasOwnTexture)
            return Sprite.Upload(gpu.CreateTexture(pixels.Width, pixels.Height), new(pixels.Width, pixels.Height), 0, 0, pixels);

        foreach (int age in EvictionAges)
        {
            if (atlas.TryAdd(pixels) is { } sprite)
                return sprite;
            Drop(age, ownTextures: false);
        }
        return atlas.TryAdd(pixels) ?? OnNewPage();

        Sprite OnNewPage()
        {
            atlas.AddPage();
            return atlas.TryAdd(pixels) ?? Sprite.Blank;
        }
    }

    /// <summary>Lets go of the sprites, with a texture of their own or in the atlas, that have gone unwanted for more than so many frames.</summary>
    void Drop(int frames, bool ownTextures)
    {
        foreach (var slot in slots)
        {
            if (slot.Sprite is not { } sprite || slot.HasOwnTexture != ownTextures || frame - slot.WantedAt <= frames)
                continue;
            if (ownTextures)
                sprite.Texture?.Dispose();
            else
                atlas.Remove(sprite);
            slot.Sprite = null;
        }
    }
}
