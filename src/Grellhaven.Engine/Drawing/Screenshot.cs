namespace Grellhaven.Engine;

/// <summary>Pixels of the screen, row by row from the top, three bytes each.</summary>
public sealed record Screenshot(int Width, int Height, byte[] Rgb);
