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
        texture.Upload(x, y, pixels, 0, pixels.Height);
        return Placed(texture, textureSize, x, y, pixels);
    }

    /// <summary>The sprite of pixels that are already in the texture.</summary>
    public static Sprite Placed(ITexture texture, Vector2 textureSize, int x, int y, Pixels pixels)
    {
        var uv = new Rect(new Vector2(x + 1, y + 1) / textureSize, new Vector2(x + pixels.Width - 1, y + pixels.Height - 1) / textureSize);
        return new(texture, pixels.Area, pixels.Solid, uv);
    }
}
