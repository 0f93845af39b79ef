namespace Grellhaven.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its starting value when it first advances,
/// and goes on whatever becomes of its target; only an endless one ends with its target.
/// </summary>
public class Tween
{
    readonly Action? begin;
    readonly Action<float>? apply;
    Func<float, float> ease = Ease.OutQuad;
    Action? completed, updated;
    float delay, elapsed;
    int loops = 1;
    bool yoyo, begun;

    /// <param name="target">The node whose <c>KillTweens</c> ends this one.</param>
    /// <param name="apply">Gets the eased progress.</param>
    /// <param name="begin">Runs once before the first <paramref name="apply"/>.</param>
    public Tween(Node? target, float duration, Action<float>? apply, Action? begin = null)
    {
        (Target, Duration, this.apply, this.begin) = (target, duration, apply, begin);
        Restart();
    }

    public float Duration { get; private protected set; }
    public bool IsPlaying { get; private set; }

    internal Node? Target { get; }
    internal bool IsUnscaled { get; private set; }
    internal bool IsListed { get; set; }
    internal float TotalDuration => delay + Duration * loops;

    /// <summary>Moves a number from one value to another.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => new(null, duration, t => set(float.Lerp(from, to, t)));

    public Tween SetEase(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or without end for -1; with <paramref name="backAndForth"/> every second time backwards.</summary>
    public Tween SetLoops(int count, bool backAndForth = false)
    {
        (loops, yoyo) = (count, backAndForth);
        return this;
    }

    /// <summary>Plays on while game time stands still.</summary>
    public Tween Unscaled()
    {
        IsUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action)
    {
        updated += action;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsPlaying = false;

    /// <summary>Plays again from the same starting value.</summary>
    public void Restart()
    {
        Rewind();
        IsPlaying = true;
        World.Current.Tweener.Add(this);
    }

    internal virtual void Rewind() => elapsed = 0;

    internal void Advance(float seconds)
    {
        if (loops < 0 && Target is { IsDestroyed: true })
            Kill();
        else if (seconds > 0)
            Seek(elapsed + seconds);
    }

    /// <returns>Whether the tween has reached its end.</returns>
    internal bool Seek(float time)
    {
        elapsed = time;
        float played = time - delay;
        if (played < 0)
            return false;
        if (!begun)
        {
            begun = true;
            begin?.Invoke();
        }

        bool finished = Duration <= 0 || (loops >= 0 && time >= TotalDuration);
        int lap = finished ? loops - 1 : (int)(played / Duration);
        float progress = finished ? 1 : played / Duration - lap;

        // An endless tween forgets its laps in pairs, or hours of play would wear down its precision.
        if (loops < 0 && lap >= 2)
            elapsed -= 2 * Duration;

        Apply(yoyo && lap % 2 == 1 ? 1 - progress : progress);
        updated?.Invoke();
        if (finished)
        {
            IsPlaying = false;
            completed?.Invoke();
        }
        return finished;
    }

    private protected virtual void Apply(float progress) => apply?.Invoke(progress >= 1 ? 1 : ease(progress));
}
