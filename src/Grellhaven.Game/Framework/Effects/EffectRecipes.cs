namespace Grellhaven;

/// <summary>The game's particle effects, each a few layers from back to front, in canvas units.</summary>
public static class EffectRecipes
{
    static readonly string[] Puffs = ["fx/puff-1", "fx/puff-2", "fx/puff-3"];
    static readonly Color Sand = Color.Hex("#f6e2b8"), Sun = Color.Hex("#ffe27a"), Sky = Color.Hex("#9fe6ff");

    /// <summary>Kicked up behind hooves and wheels that head right. Loops.</summary>
    public static ParticleRecipe[] Dust =>
    [
        new(Puffs) { Rate = 14, Loop = true, Lifetime = (0.45f, 0.7f), Area = new(40, 6), Direction = (160, 178), Speed = (150, 260), Size = (22, 36), Growth = 2, Spin = (-90, 90), Colors = [Sand.Faded(0.85f)], FadeOut = 0.7f },
    ];

    /// <summary>Wind lines past a figure that heads right. Loops.</summary>
    public static ParticleRecipe[] SpeedLines =>
    [
        new("fx/streak") { Rate = 16, Loop = true, Lifetime = 0.3f, Area = new(160, 190), Direction = 180, Speed = (700, 1000), Size = (70, 130), Aligned = true, Colors = [Color.White.Faded(0.7f)], FadeIn = 0.2f },
    ];

    /// <summary>The aura of a figure under the speed buff. Loops.</summary>
    public static ParticleRecipe[] SpeedAura =>
    [
        new("fx/glow") { Rate = 2, Loop = true, Size = 280, Colors = [Sky.Faded(0.5f)], FadeIn = 0.5f, FadeOut = 0.5f },
        new("fx/spark") { Rate = 14, Loop = true, Lifetime = 0.6f, Area = new(170, 170), Direction = (170, 180), Speed = (160, 300), Size = (16, 30), Colors = [Sky, Color.White], FadeIn = 0.2f },
    ];

    /// <summary>A shot to the right, from the node.</summary>
    public static ParticleRecipe[] MuzzleFlash(float scale = 1) =>
    [
        new("fx/smoke") { Burst = 2, Lifetime = 0.4f, Direction = (10, 50), Speed = (70, 130), Size = 18 * scale, Growth = 2.2f, FadeOut = 0.9f },
        new("fx/muzzle") { Burst = 1, Lifetime = 0.13f, Direction = 0, Speed = 3000 * scale, Drag = 100, Size = 58 * scale, Growth = 1.3f },
        new("fx/streak") { Burst = 1, Lifetime = 0.16f, Direction = (-2, 2), Speed = 1500, Size = 60 * scale, Aligned = true, Colors = [Sun] },
    ];

    public static ParticleRecipe[] Explosion =>
    [
        new("fx/smoke") { Burst = 7, Lifetime = (0.45f, 0.62f), Speed = (140, 260), Drag = 4, Gravity = -160, Size = (50, 76), Growth = 1.6f, Spin = (-80, 80), FadeOut = 0.6f },
        new("fx/blast-2") { Burst = 1, Lifetime = 0.4f, Size = 70, Growth = 2.3f, Rotation = (0, 360) },
        new("fx/blast-1") { Burst = 1, Lifetime = 0.2f, Size = 90, Growth = 2, Rotation = (0, 360) },
        new("fx/spark") { Burst = 10, Lifetime = (0.3f, 0.55f), Speed = (260, 480), Drag = 3, Gravity = 400, Size = (14, 24), Colors = [Sun] },
    ];

    /// <summary>Coins that fall the height of the street from a node at the top of the screen. Loops.</summary>
    public static ParticleRecipe[] CoinRain =>
    [
        new("icons/coin") { Rate = 9, Loop = true, Lifetime = 1.7f, Area = new(Canvas.Width, 0), Direction = (258, 268), Speed = (160, 240), Gravity = 200, Size = (26, 42), Flip = (0.7f, 1.6f), Rotation = (-25, 25), FadeOut = 0.15f },
    ];

    /// <summary>Arrows and sparks rising around a figure or a portrait.</summary>
    public static ParticleRecipe[] LevelUp =>
    [
        new("fx/glow") { Burst = 1, Lifetime = 0.6f, Size = 200, Growth = 1.4f, Colors = [Sun], FadeOut = 0.8f },
        new("fx/ring") { Burst = 1, Lifetime = 0.45f, Size = 70, Growth = 3, Colors = [Sun], FadeOut = 0.7f },
        new("icons/arrow-up") { Burst = 4, Lifetime = (0.5f, 0.75f), Area = new(140, 60), Direction = 90, Speed = (130, 220), Size = (26, 40), FadeIn = 0.15f },
        new("fx/spark") { Burst = 10, Lifetime = (0.4f, 0.75f), Area = new(150, 90), Direction = 90, Speed = (80, 240), Size = (14, 28), Colors = [Sun, Color.White] },
    ];

    public static ParticleRecipe[] StarUp =>
    [
        new("fx/rays") { Burst = 1, Lifetime = 0.9f, Size = 220, Growth = 2, Spin = 70, Colors = [Sun], FadeIn = 0.1f, FadeOut = 0.6f },
        new("fx/ring") { Burst = 1, Lifetime = 0.5f, Size = 80, Growth = 4, FadeOut = 0.7f },
        new("icons/star") { Burst = 12, Lifetime = (0.6f, 0.95f), Speed = (260, 520), Drag = 3.5f, Gravity = 260, Size = (24, 44), Spin = (-300, 300) },
    ];

    /// <summary>A ring and sparks: something has arrived, opened or been unlocked.</summary>
    public static ParticleRecipe[] Burst(float size = 120) =>
    [
        new("fx/glow") { Burst = 1, Lifetime = 0.4f, Size = size, Growth = 1.3f, Colors = [Sun], FadeOut = 0.8f },
        new("fx/ring") { Burst = 1, Lifetime = 0.38f, Size = size * 0.4f, Growth = 2.8f, FadeOut = 0.7f },
        new("fx/spark") { Burst = 8, Lifetime = (0.28f, 0.4f), Speed = (size * 1.8f, size * 3), Drag = 4, Size = (size * 0.12f, size * 0.22f), Colors = [Sun, Color.White] },
    ];

    /// <summary>A soft pulse with twinkles behind something that waits to be tapped. Loops.</summary>
    public static ParticleRecipe[] Glow(float size = 160) =>
    [
        new("fx/glow") { Rate = 1, Loop = true, Lifetime = 1.6f, Size = size, Growth = 1.15f, Colors = [Sun], FadeIn = 0.5f, FadeOut = 0.5f },
        .. Twinkle(size * 0.7f, size * 0.7f),
    ];

    /// <summary>Sparks that come and go over an area. Loops.</summary>
    public static ParticleRecipe[] Twinkle(float width, float height) =>
    [
        new("fx/spark") { Rate = 5, Loop = true, Lifetime = (0.5f, 0.9f), Area = new(width, height), Size = (14, 28), Spin = (-60, 60), Colors = [Color.White, Sun], FadeIn = 0.4f, FadeOut = 0.5f },
    ];

    /// <summary>Slowly turning sunbeams behind a prize. Loops.</summary>
    public static ParticleRecipe[] Rays(float size = 420) =>
    [
        new("fx/rays") { Rate = 0.5f, Loop = true, Lifetime = 3, Size = size, Spin = 14, Colors = [Sun], FadeIn = 0.15f, FadeOut = 0.35f },
        .. Twinkle(size * 0.6f, size * 0.6f),
    ];

    public static ParticleRecipe[] Confetti =>
    [
        new("fx/confetti", "fx/confetti", "fx/star")
        {
            Burst = 46, Lifetime = (1.1f, 1.7f), Direction = (25, 155), Speed = (450, 1000), Drag = 3, Gravity = 420, Size = (14, 26), Spin = (-400, 400), Flip = (1, 3),
            Colors = [Sun, Sky, Color.Hex("#ff6a55"), Color.Hex("#9be05a"), Color.Hex("#c58cff")], FadeOut = 0.25f,
        },
    ];
}
