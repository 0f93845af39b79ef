namespace Grellhaven;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>Throws its node from one world point through another, nose first. The flight goes on until the node is removed.</summary>
public sealed class parabola : Component
{
    /// <summary>World units a second along the straight line between the two points; it sets the time of the flight.</summary>
    public float ShotSpeed = 10;

    public Vector2 pointA, pointB;

    /// <summary>The upward acceleration.</summary>
    public float g = -10;

    Vector2 speed;
    float dTime;

    protected override void Start()
    {
        float time = Vector2.Distance(pointA, pointB) / ShotSpeed;
        Node.Position = pointA;

        // With nowhere to go, or no speed to get there, it simply drops.
        if (float.IsNormal(time))
            speed = (pointB - pointA) / time - new Vector2(0, 0.5f * g * time);
    }

    protected override void FixedUpdate()
    {
        dTime += Time.FixedDelta;
        var velocity = speed + new Vector2(0, g * dTime);
        Node.Position += velocity * Time.FixedDelta;
        Node.Rotation = float.RadiansToDegrees(MathF.Atan2(velocity.Y, velocity.X));
    }
}
