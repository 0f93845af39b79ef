namespace Grellhaven;

/// <summary>The colours of the interface's lettering.</summary>
public static class Palette
{
    /// <summary>Outlines, and figures on paper.</summary>
    public static readonly Color Ink = Color.Hex("#3a1f12");

    /// <summary>Text on wood, scenery and buttons.</summary>
    public static readonly Color Cream = Color.Hex("#fffedc");

    /// <summary>Text on paper.</summary>
    public static readonly Color Brown = Color.Hex("#7a4a22");

    /// <summary>A gain, on paper.</summary>
    public static readonly Color Green = Color.Hex("#3f9a35");

    /// <summary>A lack, on paper.</summary>
    public static readonly Color Red = Color.Hex("#c8352a");

    /// <summary>A highlight, with an outline.</summary>
    public static readonly Color Gold = Color.Hex("#ffd23f");

    public static readonly Color Grey = Color.Hex("#adada7"), GreyOutline = Color.Hex("#48413a");
}
