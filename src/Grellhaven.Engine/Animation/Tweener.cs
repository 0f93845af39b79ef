/*
 * Holds the playing tweens of a world and moves each on by scaled or unscaled time. Kill only
 * marks tweens, and Advance drops the stopped ones after its pass, so callbacks may add or kill
 * tweens meanwhile.
 */
namespace Grellhaven.Engine;

/// <summary>Advances a world's tweens, oldest first.</summary>
sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Kill(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance(World world)
    {
        // The count is taken beforehand, so a tween added by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsPlaying)
                    tween.Advance(tween.IsUnscaled ? world.UnscaledDelta : world.Delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
        tweens.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
