namespace Grellhaven;

/// <summary>The bus of named events, each with one untyped argument.</summary>
public static class EventDispatcher
{
    static Bus Current => World.Local<Bus>();

    /// <summary>Registers a handler, unless it is registered under this name already.</summary>
    public static void AddListener(string name, Action<object?> handler)
    {
        var bus = Current;
        lock (bus.lockObj)
        {
            if (!bus.notifications.Contains(new(name, handler)))
                bus.notifications.Add(new(name, handler));
        }
    }

    public static void RemoveListener(string name, Action<object?> handler)
    {
        var bus = Current;
        lock (bus.lockObj)
            bus.notifications.Remove(new(name, handler));
    }

    /// <summary>Calls the handlers of a name. What they add or remove counts from the next dispatch; what they throw reaches the caller.</summary>
    public static void Dispatch(string name, object? obj = null)
    {
        var bus = Current;
        Action<object?>? handlers = null;
        lock (bus.lockObj)
        {
            foreach (var registration in bus.notifications)
            {
                if (registration.name == name)
                    handlers += registration.handler;
            }
        }
        handlers?.Invoke(obj);
    }

    readonly record struct EventInfo(string name, Action<object?> handler);

    sealed class Bus
    {
        public readonly System.Threading.Lock lockObj = new();
        public readonly List<EventInfo> notifications = [];
    }
}
