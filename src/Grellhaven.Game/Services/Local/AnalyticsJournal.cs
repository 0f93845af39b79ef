/*
 * Turns calls on either analytics interface into AnalyticsEvent records with a local time and a
 * service name. Attribution events pass through Track and game events through the Game overloads,
 * and both end in Record, where a subclass such as AnalyticsFile stores them. The only state is
 * the application id, held between SetAppId and Initialize.
 */
using System.Globalization;

namespace Grellhaven;

/// <param name="Service">"attribution" or "game".</param>
public sealed record AnalyticsEvent(DateTime Time, string Service, string Name, IReadOnlyDictionary<string, string> Values);

/// <summary>Both analytics services as one list of events that stays on this machine. Keys and application ids are not written down.</summary>
public abstract class AnalyticsJournal : IAttribution, IGameAnalytics
{
    string appId = "";

    public void SetDeveloperKey(string key) { }
    /// <summary>
    /// Held until Initialize writes it as the package of the start event, so this call has to come
    /// first.
    /// </summary>
    public void SetAppId(string appId) => this.appId = appId;
    public void Initialize(string key, string callbackObject) => Track("start", new Dictionary<string, string> { ["package"] = appId });
    public void Track(string name, IReadOnlyDictionary<string, string> values) => Record(new(Time.Local, "attribution", name, values));

    /// <summary>
    /// Only the channel and version are recorded; the id and the permission choice are dropped.
    /// </summary>
    public void Start(string appId, string? channel, string? gameVersion, bool asksPermissions) => Game("start", ("channel", channel), ("version", gameVersion));
    public void SetUser(AnalyticsUser user) => Game("user", ("id", user.Id), ("kind", user.Kind), ("sex", user.Sex), ("age", user.Age), ("name", user.Name));
    public void SetLevel(int level) => Game("level", ("level", level));
    public void SetServer(string server) => Game("server", ("server", server));
    public void SetHost(string host, bool forCustomEvents) => Game(forCustomEvents ? "eventHost" : "host", ("host", host));
    public void ChargeRequest(Charge charge) => Game("chargeRequest", charge);
    public void ChargeSuccess(string orderId) => Game("chargeSuccess", ("order", orderId));
    public void ChargeFail(string orderId, string reason) => Game("chargeFail", ("order", orderId), ("reason", reason));
    public void ChargeOnlySuccess(Charge charge) => Game("chargeOnlySuccess", charge);
    public void Event(string code, IReadOnlyDictionary<string, object> values) => Game(code, [.. values.Select(pair => (pair.Key, (object?)pair.Value))]);
    public void Stop() => Game("stop");
    public void Resume() => Game("resume");

    protected abstract void Record(AnalyticsEvent report);

    void Game(string name, Charge charge) => Game(name, ("order", charge.OrderId), ("product", charge.Product), ("amount", charge.Amount),
        ("currency", charge.Currency), ("diamonds", charge.Diamonds), ("payment", charge.Payment));

    /// <summary>
    /// Null values are left out, so a user without a name yields id, kind, sex and age, with an age
    /// of 0 kept. Keys must differ, since ToDictionary throws on a duplicate. Numbers are written
    /// in the invariant culture, so the text does not vary with the machine's language.
    /// </summary>
    void Game(string name, params (string Key, object? Value)[] values) => Record(new(Time.Local, "game", name,
        values.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!)));
}
