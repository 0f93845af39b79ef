namespace Grellhaven.Engine;

/// <summary>A span from which each particle draws its own value. A plain number is a span of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) span) => new(span.Min, span.Max);
}

/// <summary>What an emitter gives off. Lengths are in its node's units, times in seconds, angles in degrees anticlockwise from the right.</summary>
public sealed record ParticleRecipe(params string[] Pictures)
{
    /// <summary>Particles given off at once at the start, and again at every lap of a loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second for as long as the emitter runs.</summary>
    public float Rate { get; init; }

    public float Delay { get; init; }
    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }
    public Between Lifetime { get; init; } = 1;

    /// <summary>The size of the rectangle around the node in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Between Direction { get; init; } = (0, 360);
    public Between Speed { get; init; }

    /// <summary>How quickly the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The width at birth.</summary>
    public Between Size { get; init; } = 32;

    /// <summary>What the size has been multiplied by at death.</summary>
    public float Growth { get; init; } = 1;

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns each particle to its direction of flight.</summary>
    public bool Aligned { get; init; }

    /// <summary>Turns a second about the upright axis, like a tossed coin.</summary>
    public Between Flip { get; init; }

    /// <summary>Each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Appears and vanishes by size instead of opacity, which keeps inked pictures from turning muddy.</summary>
    public bool Pops { get; init; }
}
