namespace Grellhaven;

/// <summary>Single coordinates of a node's position. The scene is flat, so z is always 0.</summary>
public static class Extensions
{
    public static float GetPositionX(this Node node) => node.Position.X;

    public static float GetPositionY(this Node node) => node.Position.Y;

    public static float GetPositionZ(this Node node) => 0;

    public static float GetLocalPositionX(this Node node) => node.LocalX;

    public static float GetLocalPositionY(this Node node) => node.LocalY;

    public static float GetLocalPositionZ(this Node node) => 0;
}
