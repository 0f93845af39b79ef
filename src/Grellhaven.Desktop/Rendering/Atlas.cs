namespace Grellhaven.Desktop;

/// <summary>Packs small sprites into square textures, so that many can be drawn in one call. A page is a grid whose cells are given out and taken back.</summary>
sealed class Atlas(IGpu gpu, int cellSize) : IDisposable
{
    /// <summary>The cells along a page's side: one for each bit of a row.</summary>
    public const int Cells = 128;

    sealed record Page(ITexture Texture)
    {
        public readonly UInt128[] TakenRows = new UInt128[Cells];
    }

    readonly record struct Plot(Page Page, UInt128 Columns, int Top, int Rows);

    readonly List<Page> pages = [];
    readonly Dictionary<Sprite, Plot> plots = new(ReferenceEqualityComparer.Instance);

    public int PageSize => Cells * cellSize;
    public int Pages => pages.Count;

    public void AddPage() => pages.Add(new(gpu.CreateTexture(PageSize, PageSize)));

    /// <returns>Null when no page has room.</returns>
    public Sprite? TryAdd(Pixels pixels)
    {
        int columns = (pixels.Width + cellSize - 1) / cellSize, rows = (pixels.Height + cellSize - 1) / cellSize;
        foreach (var page in pages)
        {
            if (FindRoom(page, columns, rows) is not var (left, top))
                continue;
            var sprite = Sprite.Upload(page.Texture, new(PageSize), left * cellSize, top * cellSize, pixels);
            Flip(plots[sprite] = new(page, UInt128.MaxValue >> (Cells - columns) << left, top, rows));
            return sprite;
        }
        return null;
    }

    /// <summary>Takes a sprite's cells back, and lets go of an extra page that has emptied.</summary>
    public void Remove(Sprite sprite)
    {
        if (!plots.Remove(sprite, out var plot))
            return;
        Flip(plot);
        if (plot.Page != pages[0] && Array.TrueForAll(plot.Page.TakenRows, static row => row == 0))
        {
            pages.Remove(plot.Page);
            plot.Page.Texture.Dispose();
        }
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    static (int Left, int Top)? FindRoom(Page page, int columns, int rows)
    {
        for (int top = 0; top + rows <= Cells && columns <= Cells; top++)
        {
            var free = UInt128.MaxValue;
            for (int row = top; row < top + rows && free != 0; row++)
                free &= ~page.TakenRows[row];

            // What is left are the columns at which a wide enough gap starts.
            for (int width = 1; width < columns && free != 0; width++)
                free &= free >> 1;
            if (free != 0)
                return ((int)UInt128.TrailingZeroCount(free), top);
        }
        return null;
    }

    static void Flip(Plot plot)
    {
        foreach (ref var row in plot.Page.TakenRows.AsSpan(plot.Top, plot.Rows))
            row ^= plot.Columns;
    }
}
