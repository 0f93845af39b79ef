namespace Grellhaven;

public sealed partial class Admob_Main
{
    /// <summary>A message for a screen that shows the network's state. Nothing writes it, so it stays "".</summary>
    public static string OutputMessage
    {
        get => World.Local<Message>().Text;
        set => World.Local<Message>().Text = value;
    }

    /// <summary>
    /// Would ask for a banner. The game has no banner placement and no unit for one in its tables, so this only says so
    /// in the log.
    /// </summary>
    public void RequestBanner() => Log.Error("Banner ad not requested: the game has no banner placement.");

    /// <summary>The request that every load of this network sends: an empty one, with no targeting.</summary>
    public static AdRequest CreateAdRequest() => new();

    /// <summary>A close handler that no advertisement has installed; the installed ones log, reload and report.</summary>
    public void HandleInterstitialClosed() => Log.Error("HandleInterstitialClosed event received");

    /// <summary>A close handler that no video has installed; the installed ones reload the placement and report.</summary>
    public void HandleRewardedAdClosed() => Log.Error("HandleRewardedAdClosed event received");

    /// <summary>What a load asks of the network. The game asks for nothing in particular.</summary>
    public sealed record AdRequest;

    sealed class Message
    {
        public string Text = "";
    }
}
