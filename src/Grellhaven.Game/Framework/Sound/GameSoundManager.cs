using static Grellhaven.SoundClassify;

namespace Grellhaven;

/// <summary>Plays one looping track and any number of effects, under the player's two switches.</summary>
public sealed partial class GameSoundManager : SingerComponent<GameSoundManager>
{
    /// <summary>Whether the effects switch also rules the music.</summary>
    public bool IsOneToggle;

    /// <summary>The music's source; null before <see cref="Init"/>.</summary>
    public AudioSource? bgm;

    /// <summary>The effects' sources. There are as many as have ever played at once.</summary>
    public readonly List<AudioSource> ses = [];

    bool isOpenSe, isOpenBGM;

    /// <summary>The track last asked for, even while the music is off.</summary>
    public BGMType _type { get; private set; }

    /// <summary>The effects switch.</summary>
    public bool IsOpenSe
    {
        get => isOpenSe;
        set
        {
            isOpenSe = value;
            Data.Sound = value ? 1 : 0;
            if (IsOneToggle)
                FollowMusicSwitch();
            else
                StopAllSe();
        }
    }

    /// <summary>The music switch.</summary>
    public bool IsOpenBGM
    {
        get => IsOneToggle ? isOpenSe : isOpenBGM;
        set
        {
            if (IsOneToggle)
            {
                IsOpenSe = value;
                return;
            }
            isOpenBGM = value;
            Data.Music = value ? 1 : 0;
            FollowMusicSwitch();
        }
    }

    /// <summary>Reads the switches. Until then the game is silent.</summary>
    public void Init(bool isOneToggle)
    {
        ses.Clear();
        IsOneToggle = isOneToggle;
        isOpenSe = Data.Sound == 1;
        isOpenBGM = Data.Music == 1;
        bgm = UtilsObject.MayComponent<AudioSource>(Node);
        bgm.Loop = true;
    }

    /// <summary>Changes to a track. One that is playing already plays on.</summary>
    public void PlayBgm(BGMType type)
    {
        _type = type;
        if (!IsOpenBGM || bgm is null || GetBGM(type) is not { } clip)
            return;
        bgm.Clip = clip;
        bgm.Volume = 1;
        if (!bgm.IsPlaying)
            bgm.Play();
    }

    public void PlayBgmPrev() => PlayBgm(_type);

    public void StopBgm()
    {
        bgm?.Stop();
        bgm?.Volume = 0;
    }

    public void PlaySe(SeType type) => Play(type, loop: false);

    /// <summary>Loops an effect until it is stopped. One that is looping already is not started a second time.</summary>
    public void PlayLoopSe(SeType type)
    {
        // A stop ends one source only, so a second loop of the same effect would go on for ever.
        if (isOpenSe && FindPlaying(type) is not { Loop: true })
            Play(type, loop: true);
    }

    public void StopLoopSe(SeType type)
    {
        if (isOpenSe)
            FindPlaying(type)?.Stop();
    }

    public void StopAllSe() => ses.ForEach(static source => source.Stop());

    void FollowMusicSwitch()
    {
        if (IsOpenBGM)
            PlayBgmPrev();
        else
            StopBgm();
    }

    void Play(SeType type, bool loop)
    {
        if (!isOpenSe)
            return;
        if (IsCannotDelaySe(type))
        {
            SoundManagerExtends.Instance.PlaySound($"{(int)type}", 1);
            return;
        }

        var source = ses.Find(static source => !source.IsPlaying);
        if (source is null)
            ses.Add(source = Node.Add<AudioSource>());
        source.Stop();
        source.Clip = GetSe(type);
        source.Loop = loop;
        source.Play();
    }

    /// <summary>A source that plays the effect, one that loops it first: a single play of the same effect must not hide a loop from its stop.</summary>
    AudioSource? FindPlaying(SeType type)
    {
        var clip = GetSe(type);
        return ses.Find(source => source.IsPlaying && source.Loop && source.Clip == clip) ?? ses.Find(source => source.IsPlaying && source.Clip == clip);
    }
}
