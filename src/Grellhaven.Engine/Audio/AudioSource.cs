namespace Grellhaven.Engine;

/// <summary>Plays one clip at a time. It keeps time by the world's frames, so it behaves alike with and without a sound device.</summary>
public sealed class AudioSource : Component
{
    Mixer.Voice? voice;
    double? startedAt;

    /// <summary>Changing the clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value;
            voice?.Volume = value;
        }
    } = 1;

    public bool IsPlaying => startedAt is { } start && (Loop || World.Current.UnscaledNow < start + Clip!.Length);

    /// <summary>Plays the clip from its start; without one, nothing happens.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        if (Clip is null)
            return;
        startedAt = World.Current.UnscaledNow;
        voice = World.Current.Host.Mixer?.Play(Clip, Loop, Volume);
    }

    public void Stop()
    {
        // A voice that has run its time may still have its tail in the mixer, and is left to finish.
        if (IsPlaying)
            voice?.Release();
        (voice, startedAt) = (null, null);
    }

    protected override void OnDisable() => Stop();
}
