using System.Runtime.CompilerServices;

namespace Grellhaven;

// The outside services of a headless game. They outlive a relaunch, and keep what they were told.
public sealed partial class Driver
{
    public HeadlessAds Ads { get; } = new();
    public HeadlessStore Store { get; } = new();
    public HeadlessAnalytics Analytics { get; } = new();
    public HeadlessSharing Sharing { get; } = new();
    public HeadlessReminders Reminders { get; } = new();

    /// <summary>Taps a button that must start a video, and plays until the video's callback has run or it has ended unpaid.</summary>
    public Driver WatchVideo(Node button)
    {
        Tap(button);
        if (!AdsCallBack.Instance.IsWaiting && FramesPerSecond * HeadlessAds.VideoSeconds > 1)
            throw new DriverException($"A tap on {button.Path} started no video.");
        return WaitForAdvert();
    }

    [OverloadResolutionPriority(1)]
    public Driver WatchVideo(Component button) => WatchVideo(button.Node);

    /// <summary>Plays until no advertisement keeps taps and keys from the game.</summary>
    public Driver WaitForAdvert() => WaitUntil(() => !AdsCallBack.Instance.IsWaiting);

    void InstallServices()
    {
        if (Options.DesktopServices)
            return;
        var services = OutsideServices.Current;
        (services.FirstAds, services.SecondAds) = (Ads.First, Ads.Second);
        (services.Attribution, services.GameAnalytics) = (Analytics, Analytics);
        (services.Store, services.Sharing, services.Reminders) = (Store, Sharing, Reminders);
    }
}
