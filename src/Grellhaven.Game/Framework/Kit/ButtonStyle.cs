namespace Grellhaven;

/// <summary>A button's picture and the outline of its lettering.</summary>
public sealed record ButtonStyle(string Picture, Color Outline)
{
    /// <summary>Confirms.</summary>
    public static readonly ButtonStyle Gold = new("ui/button-gold", Color.Hex("#b16000"));

    /// <summary>Sells or dismisses.</summary>
    public static readonly ButtonStyle Red = new("ui/button-red", Color.Hex("#89291c"));

    /// <summary>Plays a video.</summary>
    public static readonly ButtonStyle Violet = new("ui/button-violet", Color.Hex("#762eb4"));

    public static readonly ButtonStyle Green = new("ui/button-green", Color.Hex("#2c6a1a"));
    public static readonly ButtonStyle Blue = new("ui/button-blue", Color.Hex("#1f4f86"));

    /// <summary>Declines, or is the lesser choice.</summary>
    public static readonly ButtonStyle Wood = new("ui/button-wood", Palette.Ink);

    /// <summary>Cannot be used now.</summary>
    public static readonly ButtonStyle Grey = new("ui/button-grey", Palette.GreyOutline);
}
