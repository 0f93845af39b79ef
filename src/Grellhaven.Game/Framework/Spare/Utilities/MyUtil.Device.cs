using System.Net;
using System.Net.NetworkInformation;

namespace Grellhaven;

// The machine that the game runs on.
public static partial class MyUtil
{
    const string NoMac = "Mac";

    public static void GCFunction() => GC.Collect();

    public static void ClearMemory()
    {
        GCFunction();
        AssetsManager.Instance.GC();
    }

    /// <summary>Puts a text on the clipboard, except on Apple's phones, and returns it.</summary>
    public static string copyText(string source)
    {
        if (World.Current.Host.Platform != Platform.Apple)
            World.Current.Host.Shell.CopyToClipboard(source);
        return source;
    }

    /// <summary>The first hardware address of a network interface.</summary>
    public static string getMac()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces().Select(card => card.GetPhysicalAddress().ToString()).FirstOrDefault(address => address != "", NoMac);
        }
        catch (NetworkInformationException)
        {
            return NoMac;
        }
    }

    /// <summary>Always empty.</summary>
    public static string GetDeviceIdentifier() => "";

    public static void OpenUrl(string url) => World.Current.Host.Shell.Open(new Uri(url));

    /// <summary>The first address of a host name.</summary>
    public static string SwitchToIPAddress(string domin) => Dns.GetHostAddresses(domin)[0].ToString();

    /// <summary>Does nothing: every purchase goes through <see cref="IAPManager"/>.</summary>
    public static string? fWPayPay(string amount, string goodsName, string payId, string appId, string playerId, int type) => null;

    /// <inheritdoc cref="fWPayPay"/>
    public static string? AliPay(string orderInfo) => null;

    /// <inheritdoc cref="fWPayPay"/>
    public static string? WechatPay(string appId, string partnerId, string prepayId, string nonceStr, string timeStamp, string packageValue, string sign) => null;

    /// <inheritdoc cref="fWPayPay"/>
    public static void ApplePay(string fee, string orderId, int type) { }
}
