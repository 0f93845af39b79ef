namespace Grellhaven;

/// <summary>Plays sounds by name through the host's sound pool. A host without one finds no sound.</summary>
public sealed class SoundManagerExtends : SingerObject<SoundManagerExtends>
{
    const int Voices = 5, NotFound = -1;

    readonly ISoundPool? pool = World.Current.Host.SoundPool?.Invoke(Voices);
    readonly Dictionary<string, int> ids = [];

    public void PlaySound(string name, float volume)
    {
        if (ids.TryGetValue(name, out int id))
            pool!.PlaySound(id, volume);
        else
            LogMissing(name);
    }

    /// <summary>Loads a sound, unless it has been.</summary>
    public void ReloadSound(string name)
    {
        if (ids.ContainsKey(name))
            return;
        if (pool?.LoadSound(name + ".mp3") is { } id and not NotFound)
            ids[name] = id;
        else
            LogMissing(name);
    }

    public void UnloadSound(string name)
    {
        if (ids.Remove(name, out int id))
            pool!.UnloadSound(id);
    }

    static void LogMissing(string name) => Log.Error("找不到对应音频,soundName=" + name);
}
