namespace Grellhaven;

// The first network knows the player by the social log-in, which the game does not use yet.
public sealed partial class Facebook_Main
{
    public string? GetUserID() => FacebookShare_Main.instance.GetUserID();

    public void AuthCallback(SocialResult result) => FacebookShare_Main.instance.AuthCallback(result);

    /// <summary>
    /// Would put a banner at the foot of the screen. The game has no banner placement and no unit for one in its tables,
    /// so this only says so in the log.
    /// </summary>
    public void LoadBanner() => Log.Error("Banner ad not loaded: the game has no banner placement.");

    /// <summary>Would move the banner to the top or the foot of the screen; with none shown there is nothing to move.</summary>
    public void ChangePosition(bool top) => Log.Error("Banner ad not moved to the " + (top ? "top" : "foot") + ": none is shown.");
}
