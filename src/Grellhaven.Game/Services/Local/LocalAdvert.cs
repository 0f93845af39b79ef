namespace Grellhaven;

/// <summary>An advertisement that needs no network, and reports its end in the manner of either.</summary>
/// <param name="paysByClosing">Closing a video is what pays, so one that is broken off is only destroyed.</param>
public abstract class LocalAdvert(AdFormat format, bool paysByClosing) : Advert
{
    protected AdFormat Format => format;

    public override void Load()
    {
        IsLoaded = true;
        Loaded?.Invoke();
    }

    public override void Show()
    {
        IsLoaded = false;
        Opened?.Invoke();
        Counted?.Invoke();
    }

    /// <summary>Reports the end. An interstitial counts as closed however it ended.</summary>
    protected void End(bool watched)
    {
        bool isVideo = format == AdFormat.Video;
        if (isVideo && watched)
            Earned?.Invoke("reward", 1);
        if (!isVideo || watched || !paysByClosing)
            Closed?.Invoke();
        Destroyed?.Invoke();
    }
}
