namespace Grellhaven;

/// <summary>The game's place in the app store.</summary>
public static class StorePage
{
    public const string AppID = "com.morrowdyne.pardlow";

    public static string Address => AddressOf(AppID);

    public static string AddressOf(string appid) => $"{Settings.Current.StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(appid)}";
}
