namespace Grellhaven.Engine;

/// <summary>
/// Plays a recipe whenever its node is shown. Particles are not stored: each is worked out from its number and the time,
/// so they cost nothing until they are drawn and never touch the world's random source.
/// </summary>
public sealed class ParticleEmitter(ParticleRecipe recipe) : Graphic
{
    readonly Picture[] pictures = [.. recipe.Pictures.Select(Picture.Load)];
    double? startedAt;
    double stoppedAfter;
    uint seed;

    public ParticleRecipe Recipe { get; } = recipe;
    public bool Loop { get; set; } = recipe.Loop;

    /// <summary>The time from the start to the death of the last particle of one run.</summary>
    public float Length => Recipe.Delay + (Recipe.Rate > 0 ? Recipe.Duration : 0) + Recipe.Lifetime.Max;

    public bool IsPlaying => startedAt is { } start && stoppedAfter == double.MaxValue && (Loop || Time.Now - start < Length);

    /// <summary>Starts afresh.</summary>
    public void Play()
    {
        (startedAt, stoppedAfter) = (Time.Now, double.MaxValue);
        seed = (uint)World.Current.FrameCount * 7919 + (uint)(Recipe.Size.Max * 31 + Recipe.Speed.Max + Node.Position.X * 100 + 10000);
    }

    /// <summary>Gives off no more; those in flight live out their time.</summary>
    public void Stop() => stoppedAfter = Math.Min(stoppedAfter, Time.Now - (startedAt ?? 0) - Recipe.Delay);

    protected override void OnEnable() => Play();

    protected override void OnDisable() => startedAt = null;

    protected internal override void Draw(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        if (startedAt is not { } start)
            return;
        double now = Time.Now - start - Recipe.Delay;
        double oldest = Math.Max(0, now - Recipe.Lifetime.Max);
        double newest = Math.Min(Math.Min(now, stoppedAfter), Loop ? double.MaxValue : Recipe.Duration * 0.9999);
        float enlargement = DrawList.Enlargement(toCanvas);

        for (long lap = (long)Math.Ceiling(oldest / Recipe.Duration); lap * Recipe.Duration <= newest; lap++)
        {
            for (int i = 0; i < Recipe.Burst; i++)
                DrawParticle(list, toCanvas, enlargement, alpha, ~(uint)(lap * Recipe.Burst + i), (float)(now - lap * (double)Recipe.Duration));
        }
        for (long n = (long)Math.Ceiling(oldest * Recipe.Rate); Recipe.Rate > 0 && n <= newest * Recipe.Rate; n++)
            DrawParticle(list, toCanvas, enlargement, alpha, (uint)n, (float)(now - n / (double)Recipe.Rate));
    }

    void DrawParticle(DrawList list, in Matrix3x2 toCanvas, float enlargement, float alpha, uint number, float age)
    {
        var r = Recipe;
        var dice = new Dice(seed + number * 0x9E3779B9);
        float life = age / dice.Roll(r.Lifetime);
        if (life is < 0 or >= 1)
            return;

        float direction = float.Lerp(r.Direction.Min, r.Direction.Max, Spread(number, 0x9E3779B9));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
        float travelled = dice.Roll(r.Speed) * (r.Drag > 0 ? (1 - MathF.Exp(-r.Drag * age)) / r.Drag : age);
        var position = r.Area * new Vector2(Spread(number, 0xC13FA9A9) - 0.5f, Spread(number, 0x91E10DA5) - 0.5f)
            + new Vector2(cos, sin) * travelled - new Vector2(0, r.Gravity * age * age / 2);

        var picture = pictures[dice.Pick(pictures.Length)];
        float scale = dice.Roll(r.Size) * float.Lerp(1, r.Growth, Ease.OutQuad(life)) / picture.Size.X;
        float angle = dice.Roll(r.Rotation) + dice.Roll(r.Spin) * age + (r.Aligned ? direction : 0);
        float flipping = dice.Roll(r.Flip), flip = flipping == 0 ? 1 : MathF.Cos(flipping * age * MathF.Tau);
        float fade = Math.Min(r.FadeIn > 0 ? Math.Min(1, life / r.FadeIn) : 1, r.FadeOut > 0 ? (1 - life) / r.FadeOut : 1);
        if (r.Pops)
            (scale, fade) = (scale * Ease.OutQuad(fade), 1);

        // Centred on its middle, scaled, turned and put in place: written out as one matrix, as it is made for every particle.
        var (turnSin, turnCos) = angle == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(angle));
        var (across, up) = (new Vector2(turnCos, turnSin) * (scale * flip), new Vector2(-turnSin, turnCos) * -scale);
        var half = picture.Size / 2;
        var centred = position - across * half.X - up * half.Y;
        var transform = new Matrix3x2(across.X, across.Y, up.X, up.Y, centred.X, centred.Y) * toCanvas;
        float detail = r.Size.Max * Math.Max(1, r.Growth) / picture.Size.X * enlargement;
        list.Add(picture, transform, (r.Colors[dice.Pick(r.Colors.Length)] * Color).Faded(alpha * fade), detail);
    }

    /// <summary>A share from 0 to 1 that keeps far from those of the neighbouring particles. Left to chance, a handful of them clump.</summary>
    /// <param name="stride">An irrational fraction of the whole range of a number.</param>
    float Spread(uint number, uint stride) => ((seed + number) * stride >> 8) / (float)(1 << 24);

    /// <summary>The same rolls every time for the same particle.</summary>
    struct Dice(uint state)
    {
        public float Roll(Between span)
        {
            uint x = state += 0x6D2B79F5;
            x = (x ^ x >> 16) * 0x7FEB352D;
            x = (x ^ x >> 15) * 0x846CA68B;
            return float.Lerp(span.Min, span.Max, ((x ^ x >> 16) >> 8) / (float)(1 << 24));
        }

        public int Pick(int count) => Math.Min((int)Roll((0, count)), count - 1);
    }
}
