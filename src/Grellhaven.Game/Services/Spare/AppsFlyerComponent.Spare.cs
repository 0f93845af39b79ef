/*
 * Adds attribution events: purchases and subscriptions go straight to Service, while advertisement
 * views go through Count, each under its own key.
 */
namespace Grellhaven;

// Events that the game does not send yet.
public sealed partial class AppsFlyerComponent
{
    /// <summary>
    /// The amount is sent unchanged beside a fixed USD, so pass a bare dollar figure such as 4.99,
    /// not PriceText, which starts with a currency sign.
    /// </summary>
    public void onAddEventPuse(string pirce) =>
        Service.Track("af_purchase", new Dictionary<string, string> { ["af_currency"] = "USD", ["af_revenue"] = pirce, ["af_quantity"] = "1" });

    public void onAddSubscrebe() => Service.Track("af_subscribe", new Dictionary<string, string> { ["af_revenue"] = "1" });

    public void OnShowGoogleRewardVideoAdmob() => Send(Count("GetGoogleAdmobRewardVideoAdmobNumber", 1), "viewed google ads");

    public void OnShowFaceBookAdmobRewardVideoAdmob() => Send(Count("GetFaceBookAdmobRewardVideoAdmobNumber", 1), "viewed facebook ads");

    public void OnShowGoogleInterstitialAdmob() => Count("GetGoogleAdmobInterstitialAdmobNumber", 1);

    public void OnShowFaceInterstitialAdmob() => Count("GetFaceBookAdmobInterstitialNumber", 1);

    /// <summary>Does nothing: a launch from a reminder is not reported.</summary>
    public void onAddOpenedFormPush() { }
}
