using static Grellhaven.SoundClassify;

namespace Grellhaven;

public sealed partial class GameSoundManager
{
    /// <summary>Puts a track on the music's source without playing it.</summary>
    public void GetPlayBgmClip(BGMType type) => bgm?.Clip = GetBGM(type);

    /// <summary>Does nothing: the switch to a boss fight changes the music itself.</summary>
    public void onBossAudio() { }
}
