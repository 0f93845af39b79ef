using System.Reflection;

namespace Grellhaven.Tools.Gallery;

/// <summary>A frame strip of each of the <see cref="EffectRecipes"/>, on sand, where pale particles are hardest to see.</summary>
static class EffectPages
{
    const int Frames = 6;
    const float UsualSize = 160, LoopWarmUp = 2, LoopStep = 0.22f;

    public static IEnumerable<ArtPage> All() =>
        from method in typeof(EffectRecipes).GetMethods(BindingFlags.Public | BindingFlags.Static)
        where method.ReturnType == typeof(ParticleRecipe[])
        let name = method.Name.Replace("get_", "")
        let layers = (ParticleRecipe[])method.Invoke(null, [.. method.GetParameters().Select(size => size.HasDefaultValue ? size.DefaultValue : UsualSize)])!
        select new ArtPage($"art/effects/{name}", ContactSheet.Sand, (easel, sheet) => Strip(easel, sheet, name, layers));

    static void Strip(Easel easel, ContactSheet sheet, string name, ParticleRecipe[] layers)
    {
        var node = easel.Next();
        var emitters = layers.Select(layer => node.AddChild(name).Add(new ParticleEmitter(layer))).ToList();
        bool loops = emitters.Exists(emitter => emitter.Loop);
        float length = emitters.Max(emitter => emitter.Length);
        double start = Time.Now;

        sheet.AddStrip([.. Enumerable.Range(0, Frames).Select(frame =>
        {
            // A burst does most in its first moments, so its frames start close together.
            float time = loops ? LoopWarmUp + frame * LoopStep : length * MathF.Pow((frame + 1f) / (Frames + 1), 1.6f);
            easel.Driver.WaitUntil(() => Time.Now - start >= time);
            return (FormattableString.Invariant($"{name} {time:0.00}"), easel.Shoot());
        })]);
    }
}
