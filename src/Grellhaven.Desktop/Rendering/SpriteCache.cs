namespace Grellhaven.Desktop;

/// <summary>
/// The sprites of pictures and glyphs. A picture is rasterised at a quarter, a half, once or twice its size, whichever its use
/// needs; until that level arrives another stands in. A large picture has a texture of its own for as long as it is wanted.
/// The rest share an atlas, and when that fills up or the window changes its size, a new edition takes over what is still in use.
/// </summary>
sealed class SpriteCache(IGpu gpu, FontBook fonts, SvgRasteriser rasteriser, float scale) : IDisposable
{
    const int Levels = 4, NaturalLevel = 2, LongestSide = 8190;

    // Counted in frames. A passing pulse or pop should not cost a new level.
    const int SteadyFrames = 30, IdleFrames = 60, HandoverFrames = 60;

    // Glyphs are rasterised within the frame, so they move to a new edition a few at a time.
    const int GlyphMovesPerFrame = 12;

    const float UsualFillLimit = 0.9f;

    /// <summary>One level of a picture.</summary>
    sealed class Slot
    {
        public Sprite? Sprite;
        public int Edition;
        public bool IsQueued, IsUrgent;
        public long WantedSince, WantedAt;
    }

    sealed record Entry(Picture Picture, bool IsLarge)
    {
        public readonly Slot[] Slots = [new(), new(), new(), new()];
    }

    readonly Dictionary<Picture, Entry> pictures = [];
    readonly List<Entry> large = [];
    readonly RasterQueue queue = new(rasteriser);
    Dictionary<Glyph, Sprite> glyphs = [], retiringGlyphs = [];
    Atlas atlas = new(gpu, PageSize(scale));
    Atlas? retiring;
    float fillLimit = UsualFillLimit;
    long frame = 1, renewedAt;
    int edition, firstEditionAtScale, glyphMoves;

    public float Scale { get; private set; } = scale;

    /// <summary>Whether a frame makes do with another level or edition while the exact one is made.</summary>
    public bool AllowsStandIns { get; init; }

    /// <summary>The sprites made so far.</summary>
    public int Made { get; private set; }

    /// <summary>Lets go of what has not been wanted lately, and starts a new edition if one is due.</summary>
    public void BeginFrame(float wantedScale)
    {
        (frame, glyphMoves) = (frame + 1, 0);
        DropIdle(AllowsStandIns ? IdleFrames : 8);
        if (retiring is not null && (frame - renewedAt > HandoverFrames || !AllowsStandIns))
            EndHandover();
        if (retiring is null && (wantedScale != Scale || atlas.Fill > fillLimit))
            Renew(wantedScale);
    }

    /// <summary>Stores the pixels that have arrived, after waiting for the first no longer than <paramref name="patience"/>.</summary>
    public void Collect(TimeSpan patience)
    {
        for (; queue.TryTake(out var result, patience); patience = TimeSpan.Zero)
            Store(result);
    }

    /// <summary>Has a picture made ready, or kept, although it is not seen.</summary>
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
        int level = LevelOf(entry, detail), nearest = Nearest(entry, level);
        var slot = entry.Slots[level];
        if (slot.WantedAt < frame - 1)
            slot.WantedSince = frame;
        slot.WantedAt = frame;

        var best = nearest < 0 || (!AllowsStandIns && (nearest != level || !IsCurrent(entry, slot))) ? null : entry.Slots[nearest];
        if (best is null || !IsCurrent(entry, best) || nearest < Math.Min(level, NaturalLevel) || frame - slot.WantedSince >= SteadyFrames)
            Request(entry, level, isUrgent: isSeen);
        best?.WantedAt = frame;
        return best?.Sprite;
    }

    /// <param name="glyph">Measured in pixels, as its sprite is.</param>
    public Sprite Get(Glyph glyph)
    {
        if (glyphs.TryGetValue(glyph, out var sprite) || (retiringGlyphs.TryGetValue(glyph, out sprite) && ++glyphMoves > GlyphMovesPerFrame))
            return sprite;
        using var pixels = fonts.Rasterise(glyph);
        return glyphs[glyph] = Upload(pixels, isLarge: false);
    }

    public void Dispose()
    {
        queue.Dispose();
        DropIdle(-1);
        atlas.Dispose();
        retiring?.Dispose();
    }

    static int PageSize(float scale) => scale > 1.2f ? 4096 : 2048;

    static int LevelOf(Entry entry, float detail) => detail switch
    {
        <= 0.27f => 0,
        <= 0.54f => 1,
        <= 1.2f => NaturalLevel,
        _ => entry.IsLarge ? NaturalLevel : 3,
    };

    /// <summary>The level itself, else the next finer one there is, else the next coarser; -1 for none.</summary>
    static int Nearest(Entry entry, int level)
    {
        for (int i = level; i < Levels; i++)
        {
            if (entry.Slots[i].Sprite is not null)
                return i;
        }
        return Array.FindLastIndex(entry.Slots, static slot => slot.Sprite is not null);
    }

    Entry EntryOf(Picture picture)
    {
        if (pictures.TryGetValue(picture, out var entry))
            return entry;
        float longest = Math.Max(picture.Size.X, picture.Size.Y), area = picture.Size.X * picture.Size.Y;
        pictures[picture] = entry = new Entry(picture, IsLarge: longest > 720 || area > (picture.Part is null ? 60_000 : 250_000));
        if (entry.IsLarge)
            large.Add(entry);
        return entry;
    }

    // A full atlas is nothing to a large picture: only a new scale outdates it.
    bool IsCurrent(Entry entry, Slot slot) => slot.Sprite is not null && slot.Edition >= (entry.IsLarge ? firstEditionAtScale : edition);

    void Request(Entry entry, int level, bool isUrgent)
    {
        var slot = entry.Slots[level];
        if (IsCurrent(entry, slot) || slot.IsUrgent || (slot.IsQueued && !isUrgent) || !(isUrgent || AllowsStandIns))
            return;
        (slot.IsQueued, slot.IsUrgent) = (true, isUrgent);
        var size = entry.Picture.Size;
        float room = entry.IsLarge ? LongestSide : atlas.PageSize - 8;
        queue.Add(new(entry.Picture, level, Math.Min(Scale * MathF.Pow(2, level - NaturalLevel), room / Math.Max(size.X, size.Y)), edition), isUrgent);
    }

    void Store(RasterQueue.Result result)
    {
        using var pixels = result.Pixels;
        var entry = pictures[result.Job.Picture];
        var slot = entry.Slots[result.Job.Level];
        (slot.IsQueued, slot.IsUrgent) = (false, false);
        if (result.Problem is { } problem)
            Log.Exception(problem);
        if (result.Job.Edition < firstEditionAtScale || IsCurrent(entry, slot))
            return;

        if (entry.IsLarge)
            slot.Sprite?.Texture?.Dispose();
        (slot.Sprite, slot.Edition) = (Upload(pixels, entry.IsLarge), edition);
    }

    Sprite Upload(Pixels? pixels, bool isLarge)
    {
        Made++;
        if (pixels is not { Width: > 0 })
            return Sprite.Blank;
        return isLarge ? Sprite.Upload(gpu.CreateTexture(pixels.Width, pixels.Height), new(pixels.Width, pixels.Height), 0, 0, pixels) : atlas.Add(pixels);
    }

    void Renew(float newScale)
    {
        (edition, renewedAt) = (edition + 1, frame);
        if (newScale != Scale)
            (Scale, firstEditionAtScale) = (newScale, edition);
        (retiring, atlas) = (atlas, new Atlas(gpu, PageSize(Scale)));
        (retiringGlyphs, glyphs) = (glyphs, retiringGlyphs);
    }

    void EndHandover()
    {
        foreach (var slot in pictures.Values.SelectMany(entry => entry.Slots))
        {
            if (slot.Sprite is { } sprite && retiring!.Holds(sprite))
                slot.Sprite = null;
        }
        retiringGlyphs.Clear();
        retiring!.Dispose();
        retiring = null;

        // A screen that needs most of a page by itself must not set off one edition after another.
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
