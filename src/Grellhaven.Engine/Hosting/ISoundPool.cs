namespace Grellhaven.Engine;

/// <summary>A phone's player for short sounds that must not lag.</summary>
public interface ISoundPool
{
    /// <returns>The sound's id, or -1 when there is no such file.</returns>
    int LoadSound(string file);

    void PlaySound(int id, float volume);

    void UnloadSound(int id);
}
