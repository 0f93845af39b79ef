namespace Grellhaven;

// Launching Grellhaven itself.
public sealed partial class Driver
{
    const double VipOfferAfter = 5;

    double? streetUpAt;

    public MainView Main => MainView.Instance;
    public LeadPanel Panel => LeadPanel.Instance!;

    /// <summary>The top-level views that are open, the main screen left out.</summary>
    public IEnumerable<UIView> OpenViews => UICanvas.Instance.subviews.Where(view => view.IsOpen && view is not MainView);

    /// <summary>Launches the game for a player who is past the intro and the tutorial, and whose store <paramref name="save"/> has filled.</summary>
    public static Driver Launch(Action? save = null) => Launch(new LaunchOptions { Save = Saves.Returning + save });

    /// <summary>Launches the game; without a <see cref="LaunchOptions.Save"/> for the very first time.</summary>
    public static Driver Launch(LaunchOptions options)
    {
        var driver = new Driver(options, keepsFiles: true);
        try
        {
            if (options.Save is not null)
            {
                options.Save();
                driver.World.Store.Commit();
            }
            return driver.StartGame();
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Launches again on the same data folder, after a quit or a kill and some time away.</summary>
    public Driver Relaunch(TimeSpan away = default)
    {
        if (IsRunning)
            throw new DriverException("The game is still running.");
        Clock.Advance(away);
        NewWorld();
        return StartGame();
    }

    public Driver QuitAndRelaunch(TimeSpan away = default) => Quit().Relaunch(away);

    public Driver KillAndRelaunch(TimeSpan away = default) => Kill().Relaunch(away);

    /// <summary>Plays until the loading screen has gone and the main screen has filled its counters.</summary>
    public Driver WaitForStreet() => WaitUntil(() => World.Now - streetUpAt > 0.1 && !Grellhaven.Main.Instance.loading.Node.Active, seconds: 60);

    Driver StartGame()
    {
        streetUpAt = null;
        InstallServices();
        Options.Setup?.Invoke();
        GrellhavenGame.Start(World);
        return Options.WaitForStreet ? WaitForStreet() : this;
    }

    partial void AfterFrame()
    {
        if (MainView.InstanceOrNull is not { } main)
            return;
        streetUpAt ??= World.Now;
        if (Options.DeclineVipOffer && Math.Abs(World.Now - streetUpAt.Value - VipOfferAfter) <= 2 * World.Delta + 0.001 && main.vipView is { IsOpen: true } offer)
            offer.Hide();
    }
}
