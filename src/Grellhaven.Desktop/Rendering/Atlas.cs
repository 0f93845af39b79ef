namespace Grellhaven.Desktop;

/// <summary>Pixels at home in a texture.</summary>
/// <param name="Area">What they cover, in the units of the picture or glyph.</param>
/// <param name="Uv">Where that area lies in the texture.</param>
sealed record Sprite(ITexture? Texture, Rect Area, Rect Uv)
{
    public static readonly Sprite Blank = new(null, default, default);

    public static Sprite Upload(ITexture texture, Vector2 textureSize, int x, int y, Pixels pixels)
    {
        texture.Upload(x, y, pixels);
        return new(texture, pixels.Area, new(new Vector2(x + 1, y + 1) / textureSize, new Vector2(x + pixels.Width - 1, y + pixels.Height - 1) / textureSize));
    }
}

/// <summary>Packs small sprites on shelves in square textures, so that many can be drawn in one call.</summary>
sealed class Atlas(IGpu gpu, int pageSize) : IDisposable
{
    sealed class Shelf(ITexture page, int y, int height)
    {
        public readonly ITexture Page = page;
        public readonly int Y = y, Height = height;
        public int Used;
    }

    readonly List<ITexture> pages = [];
    readonly List<Shelf> shelves = [];
    int nextY;

    public Sprite Add(Pixels pixels)
    {
        if (pixels.Width == 0)
            return Sprite.Blank;

        var shelf = shelves.Where(s => s.Height >= pixels.Height && s.Height <= pixels.Height * 1.3f + 8 && s.Used + pixels.Width <= pageSize).MinBy(s => s.Height)
            ?? AddShelf((pixels.Height + 7) / 8 * 8);
        shelf.Used += pixels.Width;
        return Sprite.Upload(shelf.Page, new(pageSize), shelf.Used - pixels.Width, shelf.Y, pixels);
    }

    public void Dispose() => pages.ForEach(page => page.Dispose());

    Shelf AddShelf(int height)
    {
        if (pages.Count == 0 || nextY + height > pageSize)
        {
            pages.Add(gpu.CreateTexture(pageSize, pageSize));
            nextY = 0;
        }
        shelves.Add(new Shelf(pages[^1], nextY, height));
        nextY += height;
        return shelves[^1];
    }
}
