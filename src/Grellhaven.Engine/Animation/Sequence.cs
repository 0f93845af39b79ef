namespace Grellhaven.Engine;

/// <summary>Tweens and callbacks on one timeline. A tween that is added no longer plays by itself.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, null)
{
    sealed class Item(float start, Tween tween)
    {
        public readonly float Start = start;
        public readonly Tween Tween = tween;
        public bool IsDone;
    }

    readonly List<Item> items = [];
    float lastStart, reached;

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(Duration, action);

    public Sequence InsertCallback(float time, Action action) => Insert(time, new Tween(null, 0, null).OnComplete(action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Kill();
        items.Insert(items.FindLastIndex(item => item.Start <= time) + 1, new(time, tween));
        Duration = Math.Max(Duration, time + tween.TotalDuration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindItems();
    }

    private protected override void Apply(float progress)
    {
        if (progress < reached)
        {
            PlayTo(float.MaxValue);
            RewindItems();
        }
        reached = progress;
        PlayTo(progress >= 1 ? float.MaxValue : progress * Duration);
    }

    void PlayTo(float time)
    {
        foreach (var item in items)
        {
            if (!item.IsDone && time >= item.Start)
            {
                // Marked first, so that a callback which throws is not run again.
                item.IsDone = true;
                World.Guard((item, time), static call =>
                    call.item.IsDone = call.item.Tween.Seek(Math.Min(call.time - call.item.Start, call.item.Tween.TotalDuration)));
            }
        }
    }

    void RewindItems()
    {
        reached = 0;
        foreach (var item in items)
        {
            item.IsDone = false;
            item.Tween.Rewind();
        }
    }
}
