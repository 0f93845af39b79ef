namespace Grellhaven.Engine;

/// <summary>The screen: 720 by 1280 canvas units, origin at the centre, y up.</summary>
public static class Canvas
{
    public const float Width = 720, Height = 1280;

    /// <summary>Canvas units in one world unit.</summary>
    public const float UnitsPerWorldUnit = 100;

    public static Vector2 Size => new(Width, Height);
    public static Rect Bounds => new(-Size / 2, Size / 2);

    /// <summary>A screen-sized node for the top of the scene, whose children are measured in canvas units.</summary>
    public static Node Create(string name) => new(name) { Size = Size, Scale = 1 / UnitsPerWorldUnit };
}
