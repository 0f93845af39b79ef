namespace Grellhaven;

/// <summary>The base of a plain singleton.</summary>
public abstract class SingerObject<T> where T : SingerObject<T>, new()
{
    /// <summary>The one object, made on first use.</summary>
    public static T Instance => World.Local<T>();
}
