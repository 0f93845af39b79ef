namespace Grellhaven;

/// <summary>Sends the player to the store page on which the game can be rated.</summary>
public static class AppStoreAppraise
{
    public static void OpenGooglePlayAppStoreAppraise() => OpenGooglePlayAppStoreAppraise(StorePage.AppID);

    public static void OpenGooglePlayAppStoreAppraise(string appid) => World.Current.Host.Shell.Open(new Uri(StorePage.AddressOf(appid)));

    /// <summary>Does nothing: the game has no page in that store.</summary>
    public static void OpenIOSAppStoreAppraise() { }
}
