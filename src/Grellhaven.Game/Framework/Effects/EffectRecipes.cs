namespace Grellhaven;

/// <summary>The game's particle effects, each a few layers from back to front, in canvas units.</summary>
public static class EffectRecipes
{
    static readonly string[] Puffs = ["fx/puff-1", "fx/puff-2", "fx/puff-3"];

    // The glint has an edge of its own, so it shows on paper and sand as well as on a dark shade.
    static readonly string[] Sparkles = ["fx/glint", "fx/glint", "fx/spark"];

    static readonly Color Sand = Color.Hex("#fbe9c4"), Sun = Color.Hex("#ffe27a"), Cream = Color.Hex("#fff8d8"), Amber = Color.Hex("#ffb02e"), Sky = Color.Hex("#5fd4ff");

    /// <summary>Kicked up behind hooves and wheels that head right. Loops.</summary>
    public static ParticleRecipe[] Dust =>
    [
        new(Puffs)
        {
            Rate = 12, Loop = true, Lifetime = (0.5f, 0.7f), Area = new(40, 6), Direction = (164, 180), Speed = (190, 280), Size = (22, 34), Growth = 1.9f, Spin = (30, 120),
            Colors = [Sand.Faded(0.9f)], FadeIn = 0.12f, FadeOut = 0.65f, Pops = true,
        },
        new("ui/disc") { Rate = 8, Loop = true, Lifetime = 0.4f, Area = new(50, 0), Direction = (125, 155), Speed = (220, 320), Gravity = 900, Size = (4, 7), Colors = [Color.Hex("#8a5a34")], Pops = true },
    ];

    /// <summary>Wind lines past a figure that heads right. Loops.</summary>
    public static ParticleRecipe[] SpeedLines =>
    [
        new("fx/streak") { Rate = 20, Loop = true, Lifetime = 0.3f, Area = new(160, 190), Direction = 180, Speed = (700, 1000), Size = (90, 160), Colors = [Color.White.Faded(0.9f)], FadeIn = 0.2f },
    ];

    /// <summary>The aura of a figure under the speed buff. Loops.</summary>
    public static ParticleRecipe[] SpeedAura =>
    [
        new("fx/glow") { Rate = 2, Loop = true, Size = 280, Colors = [Color.Hex("#d8f6ff").Faded(0.45f)], FadeIn = 0.5f, FadeOut = 0.5f },
        new("fx/streak") { Rate = 14, Loop = true, Lifetime = 0.4f, Area = new(120, 170), Direction = 180, Speed = (360, 520), Size = (100, 170), Colors = [Sky, Sky, Color.White], FadeIn = 0.2f },
        new("fx/bolt") { Rate = 6, Loop = true, Lifetime = 0.55f, Area = new(170, 170), Direction = (170, 182), Speed = (180, 300), Size = (26, 40), Rotation = (-30, 10), FadeIn = 0.2f, Pops = true },
    ];

    /// <summary>A shot to the right, from the node.</summary>
    public static ParticleRecipe[] MuzzleFlash(float scale = 1) =>
    [
        new(Puffs) { Burst = 3, Delay = 0.04f, Lifetime = (0.26f, 0.36f), Direction = (0, 60), Speed = (130 * scale, 240 * scale), Drag = 5, Gravity = -200, Size = 14 * scale, Growth = 2, FadeOut = 0.6f, Pops = true },
        new("fx/streak") { Burst = 1, Lifetime = 0.16f, Direction = (-2, 2), Speed = 1500, Size = 80 * scale, Aligned = true, Colors = [Cream] },

        // A picture is born on its middle, so the flash jumps half its length forward at once.
        new("fx/muzzle") { Burst = 1, Lifetime = 0.13f, Direction = 0, Speed = 3600 * scale, Drag = 100, Size = 66 * scale, Growth = 1.25f, FadeOut = 0.2f },
    ];

    public static ParticleRecipe[] Explosion =>
    [
        new("fx/ring") { Burst = 1, Lifetime = 0.3f, Size = 80, Growth = 3.2f, Colors = [Cream], FadeOut = 0.7f },
        new("fx/smoke") { Burst = 8, Lifetime = (0.5f, 0.62f), Speed = (240, 330), Drag = 4.5f, Gravity = -200, Size = (44, 64), Growth = 1.4f, Spin = (-80, 80), FadeOut = 0.55f, Pops = true },
        new("fx/blast-2") { Burst = 1, Lifetime = 0.4f, Size = 80, Growth = 2.1f, Rotation = (0, 360), Pops = true },
        new("fx/blast-1") { Burst = 1, Lifetime = 0.18f, Size = 110, Growth = 1.9f, Rotation = (0, 360), FadeOut = 0.3f, Pops = true },
        new("fx/glint") { Burst = 9, Lifetime = (0.35f, 0.55f), Speed = (420, 640), Drag = 4, Gravity = 400, Size = (16, 26), Pops = true },
    ];

    /// <summary>Coins that fall the height of the street from a node at the top of the screen. Loops.</summary>
    public static ParticleRecipe[] CoinRain =>
    [
        new("icons/coin")
        {
            Rate = 9, Loop = true, Lifetime = 1.7f, Area = new(Canvas.Width, 0), Direction = (260, 270), Speed = (160, 240), Gravity = 200, Size = (30, 46), Flip = (0.5f, 1.1f),
            Rotation = (-25, 25), FadeIn = 0.06f, FadeOut = 0.12f, Pops = true,
        },
        new(Sparkles) { Rate = 6, Loop = true, Lifetime = (1, 1.7f), Area = new(Canvas.Width, 0), Direction = 265, Speed = (220, 320), Size = (16, 26), FadeIn = 0.3f, Pops = true },
    ];

    /// <summary>Arrows and sparks rising around a figure or a portrait.</summary>
    public static ParticleRecipe[] LevelUp =>
    [
        new("fx/glow") { Burst = 1, Lifetime = 0.5f, Size = 200, Growth = 1.4f, Colors = [Cream.Faded(0.8f)], FadeOut = 0.8f },
        new("fx/ring") { Burst = 1, Lifetime = 0.4f, Size = 70, Growth = 3, Colors = [Color.Hex("#9be05a")], FadeOut = 0.6f },
        new("fx/streak") { Burst = 6, Lifetime = (0.3f, 0.45f), Area = new(150, 80), Direction = 90, Speed = (260, 420), Size = (60, 100), Aligned = true, Colors = [Cream], FadeIn = 0.2f },
        new(Sparkles) { Burst = 7, Lifetime = (0.4f, 0.75f), Area = new(170, 120), Direction = 90, Speed = (60, 200), Size = (18, 30), FadeIn = 0.2f, Pops = true },
        new("icons/arrow-up") { Burst = 4, Lifetime = (0.55f, 0.75f), Area = new(150, 80), Direction = 90, Speed = (130, 220), Size = (34, 48), FadeIn = 0.15f, FadeOut = 0.3f, Pops = true },
    ];

    public static ParticleRecipe[] StarUp =>
    [
        new("fx/rays") { Burst = 1, Lifetime = 0.9f, Size = 260, Growth = 1.8f, Spin = 70, Colors = [Cream], FadeIn = 0.1f, FadeOut = 0.6f },
        new("fx/ring") { Burst = 1, Lifetime = 0.45f, Size = 80, Growth = 4, Colors = [Amber], FadeOut = 0.6f },
        new(Sparkles) { Burst = 13, Lifetime = (0.5f, 0.9f), Speed = (300, 900), Drag = 4.5f, Size = (18, 32), Pops = true },
        new("icons/star") { Burst = 8, Lifetime = (0.75f, 0.95f), Speed = (520, 700), Drag = 4, Gravity = 200, Size = (36, 54), Spin = (-300, 300), FadeOut = 0.3f, Pops = true },
    ];

    /// <summary>A ring and sparks: something has arrived, opened or been unlocked.</summary>
    public static ParticleRecipe[] Burst(float size = 120) =>
    [
        new("fx/glow") { Burst = 1, Lifetime = 0.3f, Size = size, Growth = 1.3f, Colors = [Cream], FadeOut = 0.8f },
        new("fx/ring") { Burst = 1, Lifetime = 0.3f, Size = size * 0.4f, Growth = 2.6f, Colors = [Sun], FadeOut = 0.6f },
        new("fx/streak") { Burst = 8, Lifetime = 0.26f, Speed = size * 5, Drag = 7, Size = size * 0.36f, Aligned = true, Colors = [Cream], Pops = true },
        new("fx/glint") { Burst = 8, Lifetime = (0.32f, 0.4f), Speed = (size * 3.2f, size * 4.4f), Drag = 6, Size = (size * 0.16f, size * 0.26f), Pops = true },
    ];

    /// <summary>A soft pulse with twinkles behind something that waits to be tapped. Loops.</summary>
    public static ParticleRecipe[] Glow(float size = 160) =>
    [
        new("fx/glow") { Rate = 1, Loop = true, Lifetime = 1.8f, Size = size, Growth = 1.25f, Colors = [Sun], FadeIn = 0.3f, FadeOut = 0.5f },
        Sunbeams(size * 1.1f, Cream.Faded(0.8f)),
        .. Twinkle(size * 0.7f, size * 0.7f),
    ];

    /// <summary>Sparks that come and go over an area. Loops.</summary>
    public static ParticleRecipe[] Twinkle(float width, float height) =>
    [
        new(Sparkles) { Rate = 5, Loop = true, Lifetime = (0.6f, 0.9f), Area = new(width, height), Size = (18, 32), Spin = (-40, 40), FadeIn = 0.45f, FadeOut = 0.55f, Pops = true },
    ];

    /// <summary>Slowly turning sunbeams behind a prize. Loops.</summary>
    public static ParticleRecipe[] Rays(float size = 420) =>
    [
        Sunbeams(size, Color.Hex("#ffd24a")),
        new("fx/glow") { Rate = 1, Loop = true, Lifetime = 2, Size = size * 0.6f, Colors = [Cream], FadeIn = 0.3f, FadeOut = 0.5f },
        .. Twinkle(size * 0.7f, size * 0.7f),
    ];

    public static ParticleRecipe[] Confetti =>
    [
        new("fx/confetti", "fx/confetti", "fx/star")
        {
            Burst = 64, Lifetime = (1.2f, 1.7f), Direction = (20, 160), Speed = (350, 1300), Drag = 3.4f, Gravity = 380, Size = (20, 32), Spin = (-400, 400), Flip = (0.8f, 2),
            Colors = [Color.Hex("#ffc933"), Color.Hex("#3fb4f0"), Color.Hex("#f0483c"), Color.Hex("#6cc93c"), Color.Hex("#ae74ee"), Color.White], FadeOut = 0.25f, Pops = true,
        },
    ];

    // The picture repeats every 45 degrees, and turns just that far before the next takes over, so the change cannot be seen.
    static ParticleRecipe Sunbeams(float size, Color color) =>
        new("fx/rays") { Rate = 1 / 3f, Loop = true, Lifetime = 3.3f, Size = size, Spin = 15, Colors = [color], FadeIn = 0.075f, FadeOut = 0.075f };
}
