namespace Grellhaven;

/// <summary>Flips the image on its node through a list of pictures, at most one a frame.</summary>
public sealed class SpriteAnimation : Component
{
    public float FPS = 5;
    public List<Picture> SpriteFrames = [];
    public bool IsPlaying, AutoPlay, Loop;
    public bool Foward = true;

    int mCurFrame;
    float mDelta;

    public int FrameCount => SpriteFrames.Count;

    /// <summary>Plays forwards from the current frame.</summary>
    public void Play() => IsPlaying = Foward = true;

    /// <summary>Plays backwards from the last frame.</summary>
    public void PlayReverse() => (IsPlaying, Foward, mCurFrame) = (true, false, FrameCount);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    /// <summary>Rests on the first frame.</summary>
    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    /// <summary>Plays forwards from the first frame.</summary>
    public void Rewind()
    {
        Stop();
        Play();
    }

    public void SetSprite(int idx) => Node.Require<Image>().Picture = SpriteFrames[idx];

    protected override void Awake()
    {
        Pause();
        if (AutoPlay)
            Play();
    }

    protected override void Update()
    {
        if (!IsPlaying || FrameCount == 0 || (mDelta += Time.Delta) <= 1 / FPS)
            return;
        mDelta = 0;
        mCurFrame += Foward ? 1 : -1;
        if (mCurFrame >= 0 && mCurFrame < FrameCount)
            SetSprite(mCurFrame);
        else if (Loop)
            SetSprite(mCurFrame = mCurFrame < 0 ? FrameCount - 1 : 0);
        else
            Pause();
    }
}
