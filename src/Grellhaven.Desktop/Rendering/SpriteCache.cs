using System.Diagnostics;

namespace Grellhaven.Desktop;

/// <summary>
/// The sprites of pictures and glyphs at one window scale. A picture is rasterised at a quarter, a half, once or twice
/// its size, whichever its use needs; until that level arrives another stands in.
/// </summary>
sealed class SpriteCache(IGpu gpu, FontBook fonts, float scale) : IDisposable
{
    const int Levels = 4, NaturalLevel = 2, LongestSide = 8190;

    // Counted in frames. A passing pulse or pop should not cost a new level.
    const int SteadyFrames = 30, IdleFrames = 180;

    sealed class Entry(bool isLarge)
    {
        public readonly bool IsLarge = isLarge;
        public readonly Sprite?[] Sprites = new Sprite?[Levels];
        public readonly bool[] IsUrgent = new bool[Levels], IsQueued = new bool[Levels];
        public readonly long[] WantedSince = new long[Levels], WantedAt = new long[Levels];
    }

    readonly Dictionary<Picture, Entry> pictures = [];
    readonly List<Entry> large = [];
    readonly Dictionary<Glyph, Sprite> glyphs = [];
    readonly RasterQueue queue = new();

    // Lettering and furniture alternate all the time and so share pages; figures come in runs.
    readonly Atlas furniture = new(gpu, PageSize(scale)), figures = new(gpu, PageSize(scale));
    long frame = 1;
    int awaited;

    public float Scale => scale;

    /// <summary>Asks for what a frame needs, and waits for it no longer than <paramref name="patience"/>; null waits for the exact levels.</summary>
    public void Prepare(DrawList list, Preload preload, TimeSpan? patience)
    {
        frame++;
        bool isMissing = false;
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Picture is { } picture)
                isMissing |= !Want(picture, command.Detail, insist: patience is null);
        }
        foreach (var (picture, detail) in patience is null ? [] : preload.Wanted)
            Want(picture, detail, insist: true);

        long start = Stopwatch.GetTimestamp();
        while (queue.HasResults || (awaited > 0 && (isMissing || patience is null)))
        {
            var left = patience - Stopwatch.GetElapsedTime(start);
            if (left <= TimeSpan.Zero || !queue.TryTake(out var result, left ?? Timeout.InfiniteTimeSpan))
                break;
            Store(result);
        }
        DropIdle(patience is null ? 8 : IdleFrames);
    }

    /// <summary>Has a picture rasterised when there is nothing more pressing to do.</summary>
    public void WorkAhead(Picture picture)
    {
        if (EntryOf(picture) is { IsLarge: false } entry)
            Request(picture, entry, NaturalLevel, isUrgent: false);
    }

    /// <summary>The sprite that serves best for now, or a blank one.</summary>
    public Sprite Get(Picture picture, float detail)
    {
        var entry = EntryOf(picture);
        return Nearest(entry, LevelOf(entry, detail)) is >= 0 and var level ? entry.Sprites[level]! : Sprite.Blank;
    }

    /// <param name="glyph">Measured in pixels, as its sprite is.</param>
    public Sprite Get(Glyph glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var sprite))
            glyphs[glyph] = sprite = furniture.Add(fonts.Rasterise(glyph));
        return sprite;
    }

    public void Dispose()
    {
        queue.Dispose();
        DropIdle(-1);
        furniture.Dispose();
        figures.Dispose();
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
            if (entry.Sprites[i] is not null)
                return i;
        }
        return Array.FindLastIndex(entry.Sprites, static sprite => sprite is not null);
    }

    Entry EntryOf(Picture picture)
    {
        if (pictures.TryGetValue(picture, out var entry))
            return entry;
        float longest = Math.Max(picture.Size.X, picture.Size.Y), area = picture.Size.X * picture.Size.Y;
        pictures[picture] = entry = new Entry(isLarge: longest > 720 || (picture.Slice is null && area > (picture.Part is null ? 60_000 : 250_000)));
        if (entry.IsLarge)
            large.Add(entry);
        return entry;
    }

    /// <returns>Whether there is anything to draw yet.</returns>
    bool Want(Picture picture, float detail, bool insist)
    {
        var entry = EntryOf(picture);
        int level = LevelOf(entry, detail), nearest = Nearest(entry, level);
        if (entry.WantedAt[level] < frame - 1)
            entry.WantedSince[level] = frame;
        entry.WantedAt[level] = frame;
        if (nearest == level)
            return true;

        if (nearest >= 0)
            entry.WantedAt[nearest] = frame;
        if (insist || nearest < Math.Min(level, NaturalLevel) || frame - entry.WantedSince[level] >= SteadyFrames)
            Request(picture, entry, level, isUrgent: true);
        return nearest >= 0;
    }

    void Request(Picture picture, Entry entry, int level, bool isUrgent)
    {
        if (entry.Sprites[level] is not null || entry.IsUrgent[level] || (entry.IsQueued[level] && !isUrgent))
            return;
        (entry.IsQueued[level], entry.IsUrgent[level]) = (true, isUrgent);
        if (isUrgent)
            awaited++;
        float room = entry.IsLarge ? LongestSide : PageSize(scale) - 8;
        float wanted = scale * MathF.Pow(2, level - NaturalLevel);
        queue.Add(new(picture, level, Math.Min(wanted, room / Math.Max(picture.Size.X, picture.Size.Y))), isUrgent, entry.IsLarge);
    }

    void Store(RasterQueue.Result result)
    {
        var ((picture, level, _), pixels, problem) = result;
        var entry = pictures[picture];
        if (entry.IsUrgent[level])
            awaited--;
        (entry.IsQueued[level], entry.IsUrgent[level]) = (false, false);
        if (problem is not null)
            Log.Exception(problem);

        entry.Sprites[level] ??= entry.IsLarge && pixels.Width > 0
            ? Sprite.Upload(gpu.CreateTexture(pixels.Width, pixels.Height), new(pixels.Width, pixels.Height), 0, 0, pixels)
            : (picture.Part is null ? furniture : figures).Add(pixels);
    }

    void DropIdle(int frames)
    {
        foreach (var entry in large)
        {
            for (int level = 0; level < Levels; level++)
            {
                if (entry.Sprites[level] is { } sprite && frame - entry.WantedAt[level] > frames)
                {
                    sprite.Texture?.Dispose();
                    entry.Sprites[level] = null;
                }
            }
        }
    }
}
