using SkiaSharp;

namespace Grellhaven.Tools.Gallery;

/// <summary>An empty world in which one piece of art at a time is set up and shot through the game's renderer.</summary>
sealed class Easel : IDisposable
{
    readonly Node canvas;
    Node? subject;

    public Easel(float scale)
    {
        Scale = scale;
        canvas = Canvas.Create("Easel").SetParent(Driver.World.Root);
    }

    public Driver Driver { get; } = Driver.Bare();
    public float Scale { get; }

    /// <summary>Takes down the last subject and gives a node at the centre of the screen for the next.</summary>
    public Node Next(float zoom = 1)
    {
        subject?.SetActive(false);
        subject = canvas.AddChild("Subject");
        subject.Scale = zoom;
        return subject;
    }

    public Cutout Shoot()
    {
        using var shot = Driver.Camera.Shoot(Scale, SKColors.Transparent);

        // The driver reports at the end of a frame what the renderer could not draw.
        Driver.Step(0);
        return Cutout.Of(shot);
    }

    public void Dispose() => Driver.Dispose();
}
