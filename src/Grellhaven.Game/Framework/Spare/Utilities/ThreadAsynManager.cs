namespace Grellhaven;

/// <summary>The place for background work. The game has none.</summary>
public sealed class ThreadAsynManager : SingerComponent<ThreadAsynManager>
{
    /// <summary>Does nothing.</summary>
    public void Init() { }
}
