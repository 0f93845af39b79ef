namespace Grellhaven.Desktop;

/// <summary>
/// The sprites of pictures and glyphs at one window scale. A picture is rasterised at a quarter, a half, once or twice its size,
/// whichever its use needs; until that level arrives another stands in. A large picture has a texture of its own for as long as
/// it is wanted. The rest share an atlas. When that fills up, what is still in use is made again in a successor, which then takes over.
/// </summary>
/// <param name="isExact">Allows no stand-ins, and makes nothing that is not seen.</param>
sealed class SpriteCache(IGpu gpu, FontBook fonts, SvgRasteriser rasteriser, float scale, bool isExact) : IDisposable
{
    const int Levels = 4, NaturalLevel = 2, LongestSide = 8190;

    // Counted in frames. A passing pulse or pop should not cost a new level.
    const int SteadyFrames = 30, IdleFrames = 60, HandoverFrames = 30;

    // Glyphs are rasterised within the frame, so they move to the successor a few at a time.
    const int GlyphMovesPerFrame = 12;

    const float UsualFillLimit = 0.85f;

    /// <summary>One level of a picture, or a glyph.</summary>
    sealed class Slot
    {
        public Sprite? Sprite, Successor;
        public bool IsQueued, IsUrgent;
        public long WantedSince, WantedAt;
    }

    sealed record Entry(Picture Picture, bool IsLarge)
    {
        public readonly Slot[] Slots = [new(), new(), new(), new()];
    }

    readonly Dictionary<Picture, Entry> pictures = [];
    readonly Dictionary<Glyph, Slot> glyphs = [];
    readonly List<Entry> large = [];
    readonly RasterQueue queue = new(rasteriser);
    Atlas atlas = new(gpu, PageSize(scale));
    Atlas? successor;
    float fillLimit = UsualFillLimit;
    long frame = 1, handoverAt;
    int glyphMoves;

    public float Scale { get; } = scale;

    /// <summary>The sprites made so far.</summary>
    public int Made { get; private set; }

    /// <summary>Lets go of what has not been wanted lately.</summary>
    public void BeginFrame()
    {
        (frame, glyphMoves) = (frame + 1, 0);
        DropIdle(isExact ? 8 : IdleFrames);
        if (successor is null && atlas.Fill > fillLimit)
            (successor, handoverAt) = (new Atlas(gpu, PageSize(Scale)), frame + HandoverFrames);
        else if (successor is not null && frame >= handoverAt)
            HandOver(successor);
    }

    /// <summary>Stores the pixels that have arrived, after waiting for the first no longer than <paramref name="patience"/>.</summary>
    public void Collect(TimeSpan patience)
    {
        for (; queue.TryTake(out var result, patience); patience = TimeSpan.Zero)
            Store(result);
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
    public Sprite? Get(Picture picture, float detail, bool isSeen)
    {
        var entry = EntryOf(picture);
        int level = LevelOf(entry, detail), best = isExact ? level : Nearest(entry, level);
        var slot = entry.Slots[level];
        if (slot.WantedAt < frame - 1)
            slot.WantedSince = frame;
        slot.WantedAt = entry.Slots[best].WantedAt = frame;

        bool settlesForBest = best >= Math.Min(level, NaturalLevel) && frame - slot.WantedSince < SteadyFrames;
        Request(entry, settlesForBest ? best : level, isUrgent: isSeen);
        return entry.Slots[best].Sprite;
    }

    /// <param name="glyph">Measured in pixels, as its sprite is.</param>
    public Sprite Get(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var slot))
            glyphs[glyph] = slot = new Slot();
        if (slot.Sprite is null || (Lacks(slot, isLarge: false) && glyphMoves++ < GlyphMovesPerFrame))
        {
            using var pixels = fonts.Rasterise(glyph);
            Fill(slot, pixels, isLarge: false);
        }
        return slot.Sprite!;
    }

    public void Dispose()
    {
        queue.Dispose();
        DropIdle(-1);
        atlas.Dispose();
        successor?.Dispose();
    }

    /// <summary>A page holds the same amount of the screen in a window of any size.</summary>
    static int PageSize(float scale) => (int)Math.Clamp(2048 * scale, 1024, 4096);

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
        if (entry.IsLarge)
            large.Add(entry);
        return entry;
    }

    bool Lacks(Slot slot, bool isLarge) => slot.Sprite is null || (successor is not null && !isLarge && slot.Successor is null);

    void Request(Entry entry, int level, bool isUrgent)
    {
        var slot = entry.Slots[level];
        isUrgent &= slot.Sprite is null;
        if (!Lacks(slot, entry.IsLarge) || slot.IsUrgent || (!isUrgent && (slot.IsQueued || isExact)))
            return;
        (slot.IsQueued, slot.IsUrgent) = (true, isUrgent);
        var size = entry.Picture.Size;
        float room = entry.IsLarge ? LongestSide : PageSize(Scale) - 8;
        queue.Add(new(entry.Picture, level, Math.Min(Scale * MathF.Pow(2, level - NaturalLevel), room / Math.Max(size.X, size.Y))), isUrgent);
    }

    void Store(RasterQueue.Result result)
    {
        using var pixels = result.Pixels;
        var entry = pictures[result.Job.Picture];
        var slot = entry.Slots[result.Job.Level];
        (slot.IsQueued, slot.IsUrgent) = (false, false);
        if (result.Problem is { } problem)
            Log.Exception(problem);
        if (Lacks(slot, entry.IsLarge))
            Fill(slot, pixels, entry.IsLarge);
    }

    void Fill(Slot slot, Pixels? pixels, bool isLarge)
    {
        Made++;
        if (pixels is not { Width: > 0 })
            slot.Sprite = slot.Successor = Sprite.Blank;
        else if (isLarge)
            slot.Sprite = Sprite.Upload(gpu.CreateTexture(pixels.Width, pixels.Height), new(pixels.Width, pixels.Height), 0, 0, pixels);
        else if (slot.Sprite is null)
            slot.Sprite = atlas.Add(pixels);
        else
            slot.Successor = successor!.Add(pixels);
    }

    void HandOver(Atlas next)
    {
        foreach (var slot in pictures.Values.Where(entry => !entry.IsLarge).SelectMany(entry => entry.Slots).Concat(glyphs.Values))
            (slot.Sprite, slot.Successor) = (slot.Successor, null);
        atlas.Dispose();
        (atlas, successor) = (next, null);

        // A screen that needs most of a page by itself must not set off one handover after another.
        fillLimit = Math.Max(UsualFillLimit, atlas.Fill + 0.25f);
    }

    void DropIdle(int frames)
    {
        foreach (var entry in large)
        {
            foreach (var slot in entry.Slots)
            {
                if (slot.Sprite is { } sprite && frame - slot.WantedAt > frames)
                {
                    sprite.Texture?.Dispose();
                    slot.Sprite = null;
                }
            }
        }
    }
}
