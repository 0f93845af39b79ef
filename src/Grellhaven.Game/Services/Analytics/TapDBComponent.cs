/*
 * Passes sessions, the user, levels and purchases on to the game-analytics service. Start opens
 * the session and then identifies the player by a hashed device id, and OnFocus stops or resumes
 * the session as the window loses or regains focus. The charge methods only forward, so the caller
 * must use the same order id from request to outcome.
 */
using System.Security.Cryptography;
using System.Text;

namespace Grellhaven;

/// <summary>Reports sessions, the leader's level and purchases to the game-analytics service.</summary>
public sealed partial class TapDBComponent : Component
{
    public static TapDBComponent Instance => ServicesObject.Get<TapDBComponent>();

    static string AppID => Settings.Current.AnalyticsAppId;

    /// <summary>The same on every launch, and tells nothing about the machine.</summary>
    static string DeviceId => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(GrellhavenGame.Name + Environment.MachineName)), 0, 16);

    static IGameAnalytics Service => OutsideServices.Current.GameAnalytics;

    public void OnStart(string appId, string? channel, string? gameVersion, bool asksPermissions) => Service.Start(appId, channel, gameVersion, asksPermissions);

    public void SetUser(AnalyticsUser user) => Service.SetUser(user);

    public void SetLevel(int level) => Service.SetLevel(level);

    /// <summary>
    /// The amount is in hundredths, so 499 means 4.99. Despite its name, virtual_current_type is a
    /// quantity and lands in Charge.Diamonds.
    /// </summary>
    public void OnChargeRequest(string orderid, string product, int amount, string? current_type, int virtual_current_type, string? payment) =>
        Service.ChargeRequest(new(orderid, product, amount, current_type, virtual_current_type, payment));

    public void onChargeSuccess(string orderid) => Service.ChargeSuccess(orderid);

    public void onChargeFail(string orderid, string reason) => Service.ChargeFail(orderid, reason);

    public void OnStop() => Service.Stop();

    public void OnResume() => Service.Resume();

    protected override void Start()
    {
        // AnalyticsJournal leaves the null channel and version out of its event.
        OnStart(AppID, null, null, asksPermissions: true);
        Log.Warning("设备唯一标识符：" + DeviceId);
        // The id is 32 hex digits, made from the first 16 bytes of the hash.
        SetUser(new(DeviceId));
    }

    protected override void OnFocus(bool focused)
    {
        if (focused)
            OnResume();
        else
            OnStop();
    }
}
