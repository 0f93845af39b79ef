namespace Grellhaven;

/// <summary>The game-analytics service, which hears of sessions, levels and purchases and never answers.</summary>
public interface IGameAnalytics
{
    void Start(string appId, string? channel, string? gameVersion, bool asksPermissions);
    void SetUser(AnalyticsUser user);
    void SetLevel(int level);
    void SetServer(string server);

    /// <summary>Names where the standard reports, or the custom events, are sent.</summary>
    void SetHost(string host, bool forCustomEvents);

    void ChargeRequest(Charge charge);
    void ChargeSuccess(string orderId);
    void ChargeFail(string orderId, string reason);

    /// <summary>A charge that succeeded without having been announced.</summary>
    void ChargeOnlySuccess(Charge charge);

    void Event(string code, IReadOnlyDictionary<string, object> values);
    void Stop();
    void Resume();
}

public sealed record AnalyticsUser(string Id, string Kind = "anonymous", string Sex = "unknown", int Age = 0, string? Name = null);

/// <param name="Amount">The price in hundredths.</param>
/// <param name="Diamonds">What the player got for it.</param>
public sealed record Charge(string OrderId, string Product, int Amount, string? Currency, int Diamonds, string? Payment);
