namespace Grellhaven;

/// <summary>One advertisement, which is loaded once and shown once. A network raises those reports that it knows, on the main thread.</summary>
public abstract class Advert : IDisposable
{
    public Action? Loaded, Opened, Counted, Clicked, LeftGame, Closed;
    public Action<string>? FailedToLoad, FailedToShow;

    /// <summary>The video has earned a reward of some kind and amount.</summary>
    public Action<string, int>? Earned;

    /// <summary>Whether the network's server has confirmed the reward.</summary>
    public Action<bool>? Validated;

    /// <summary>Its screen has gone, closed or not.</summary>
    public Action? Destroyed;

    public bool IsLoaded { get; protected set; }

    public abstract void Load();

    public abstract void Show();

    public virtual void Dispose() => IsLoaded = false;
}
