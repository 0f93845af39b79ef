namespace Grellhaven.Desktop;

/// <summary>Pixels at home in a texture.</summary>
/// <param name="Area">What they cover, in the units of the picture or glyph.</param>
/// <param name="Solid">The part of that area through which nothing shows.</param>
/// <param name="Uv">Where the area lies in the texture.</param>
sealed record Sprite(ITexture? Texture, Rect Area, Rect Solid, Rect Uv)
{
    public static readonly Sprite Blank = new(null, default, default, default);

    public static Sprite Upload(ITexture texture, Vector2 textureSize, int x, int y, Pixels pixels)
    {
        texture.Upload(x, y, pixels);
        var uv = new Rect(new Vector2(x + 1, y + 1) / textureSize, new Vector2(x + pixels.Width - 1, y + pixels.Height - 1) / textureSize);
        return new(texture, pixels.Area, pixels.Solid, uv);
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

    /// <summary>The room that the shelves take, in pages.</summary>
    public float Fill => Math.Max(pages.Count - 1, 0) + (float)nextY / pageSize;

    public Sprite Add(Pixels pixels)
    {
        var shelf = shelves.Where(s => s.Height >= pixels.Height && s.Height <= pixels.Height * 1.5f + 8 && s.Used + pixels.Width <= pageSize).MinBy(s => s.Height)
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
