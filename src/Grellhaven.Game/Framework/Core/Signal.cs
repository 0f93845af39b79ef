namespace Grellhaven;

/// <summary>Calls its handlers in the order of their subscription. A handler lasts as long as the component that added it.</summary>
public sealed class Signal<T>
{
    // Replaced, never changed, so a handler may subscribe while the signal is being raised.
    (Component Owner, Action<T> Handler)[] subscribers = [];

    public void Add(Component owner, Action<T> handler) =>
        subscribers = [.. subscribers.Where(subscriber => !subscriber.Owner.IsDestroyed), (owner, handler)];

    public void Raise(T argument)
    {
        foreach (var (owner, handler) in subscribers)
        {
            if (!owner.IsDestroyed)
                handler(argument);
        }
    }
}

/// <summary>A <see cref="Signal{T}"/> without an argument.</summary>
public sealed class Signal
{
    readonly Signal<ValueTuple> inner = new();

    public void Add(Component owner, Action handler) => inner.Add(owner, _ => handler());

    public void Raise() => inner.Raise(default);
}
