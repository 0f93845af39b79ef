namespace Grellhaven;

/// <summary>The services behind the game's wrappers. Each is the desktop's own unless another was put here before the launch.</summary>
public sealed partial class OutsideServices
{
    public static OutsideServices Current => World.Local<OutsideServices>();

    /// <summary>The advertising network that is asked first. Its videos pay by closing.</summary>
    public IAdNetwork FirstAds { get => field ??= new PictureHouse(paysByClosing: true); set; }

    /// <summary>The advertising network to fall back on. Its videos report their reward.</summary>
    public IAdNetwork SecondAds { get => field ??= new PictureHouse(paysByClosing: false); set; }

    public IStore Store { get => field ??= new LocalStore(); set; }
    public IAttribution Attribution { get => field ??= World.Local<AnalyticsFile>(); set; }
    public IGameAnalytics GameAnalytics { get => field ??= World.Local<AnalyticsFile>(); set; }
    public ISharing Sharing { get => field ??= new LocalSharing(); set; }
    public IReminders Reminders { get => field ??= ServicesObject.Get<LocalReminders>(); set; }
}
