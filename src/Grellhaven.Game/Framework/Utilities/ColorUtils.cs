namespace Grellhaven;

/// <summary>Colours as text, and the colours of the five qualities.</summary>
public static class ColorUtils
{
    /// <summary>By quality less 1.</summary>
    public static readonly IReadOnlyList<string> quality =
        [StringConst.Color_white, StringConst.Color_green, StringConst.Color_blue, StringConst.Color_gules, StringConst.Color_orange];

    /// <summary>The colour of "#rrggbb". Any other text is logged and gives all channels 0.</summary>
    public static Color String2Color(string colorStr)
    {
        if (!Color.TryParse(colorStr, out var color))
            Log.Error($"\"{colorStr}\" is not a colour.");
        return color;
    }

    /// <summary>The colour as RRGGBBAA.</summary>
    public static string ColorToHex(Color color) => Convert.ToHexString([Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)]);

    /// <summary>The colour of a text that starts with RRGGBBAA.</summary>
    public static Color HexToColor(string hex)
    {
        byte[] channels = Convert.FromHexString(hex.AsSpan(0, 8));
        return Color.Bytes(channels[0], channels[1], channels[2], channels[3]);
    }

    /// <summary>The colour of a quality, 1 to 5.</summary>
    public static Color Quality2Color(int id) => String2Color(quality[id - 1]);

    static byte Byte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
