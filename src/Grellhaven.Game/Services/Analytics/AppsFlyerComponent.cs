/*
 * Sends player progress, spending and daily counters to the attribution service. The public
 * reporting methods hand a value to Send, which takes the calling method's name at compile time
 * and uses it as both the event's name and its only key. Some methods report what they are given,
 * while others first raise a counter kept in Data or in the store. Awake sets the service up
 * through Initia.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grellhaven;

/// <summary>Reports named events, each with one value, to the attribution service. An event bears the name of its method.</summary>
public sealed partial class AppsFlyerComponent : Component
{
    const string CallBackObjectName = "AppsFlyerTrackerCallbacks", DiamondsSpentKey = "DiamondsCount";

    public static AppsFlyerComponent Instance => ServicesObject.Get<AppsFlyerComponent>();

    static string AppsFlyerKey => Settings.Current.AttributionKey;

    static IAttribution Service => OutsideServices.Current.Attribution;

    public void Initia()
    {
        Service.SetDeveloperKey(AppsFlyerKey);
        // Must precede Initialize, because AnalyticsJournal writes this id into the start event.
        Service.SetAppId(StorePage.AppID);
        Service.Initialize(AppsFlyerKey, CallBackObjectName);
    }

    /// <summary>
    /// LeadLv(5) sends the event "LeadLv" with the pair LeadLv = "5", so renaming such a method
    /// changes what is reported.
    /// </summary>
    public void LeadLv(int level) => Send(level);
    public void Checkpoint(string checkpoint) => Send(checkpoint);
    public void TeamUpCount(int upCount) => Send(upCount);
    public void Star1TeamCount(int count) => Send(count);
    public void Star2TeamCount(int count) => Send(count);
    public void Star3TeamCount(int count) => Send(count);
    public void Star4TeamCount(int count) => Send(count);
    public void Star5TeamCount(int count) => Send(count);
    public void EquipCount(int count) => Send(count);
    public void DayIncomeBuffLv(int count) => Send(count);
    public void DaySpeedBuffLv(int count) => Send(count);
    public void TaskCount() => Send(Data.TaskCompleteCount);
    public void Guide(string guide) => Send(guide);

    /// <summary>Adds a spend to the running total and reports that.</summary>
    public void Diamonds(int diamonds) => Send(Count(DiamondsSpentKey, diamonds));

    /// <summary>
    /// The counter is raised before it is sent, so a count of 0 is reported as 1.
    /// </summary>
    public void DayTimeCount() => Send(++Data.DayTimeIncome);
    public void DayPoliceCount() => Send(++Data.DayPolice);
    public void DayTeamDiamondsBuyCount() => Send(++Data.DayTeamDiamondesBuy);
    public void DayTeamAdsBuyCount() => Send(++Data.DayTeamAdsBuy);
    public void DayBoxDiamondsBuyCount() => Send(++Data.DayBoxDiamondesBuy);
    public void DayBoxAdsBuyCount() => Send(++Data.DayBoxAdsBuy);

    protected override void Awake() => Initia();

    /// <summary>Adds to a stored total and returns it.</summary>
    static int Count(string key, int more)
    {
        var store = World.Current.Store;
        // Adding as long and saturating keeps the total from wrapping: 2147483640 plus 10 is
        // stored as 2147483647.
        store.SetInt(key, int.CreateSaturating((long)store.GetInt(key) + more));
        return store.GetInt(key);
    }

    /// <summary>
    /// The name is passed on explicitly, or the other overload would record "Send" as the event.
    /// </summary>
    static void Send(int value, [CallerMemberName] string name = "") => Send(value.ToString(CultureInfo.InvariantCulture), name);

    static void Send(string value, [CallerMemberName] string name = "") => Service.Track(name, new Dictionary<string, string> { [name] = value });
}
