namespace Grellhaven;

/// <summary>The place for a third advertising network. It is not connected: it claims to be ready, and its operations are empty.</summary>
public sealed class Vungle_Main : Component
{
    public string iOSAppID = "", androidAppID = "", windowsAppID = "";
    public readonly Dictionary<string, bool> placements = new() { ["default"] = false, ["interstitial"] = false, ["rewarded"] = false };
    public List<string> placementIdList = [];

    public static Vungle_Main instance => ServicesObject.Get<Vungle_Main>();

    public bool isAdReady(string id) => true;

    public void initializeEventHandlers() { }
    public void onPlayPlacement1() { }
    public void onLoadPlacement2() { }
    public void onPlayPlacement2() { }
    public void onLoadPlacement3() { }
    public void onPlayPlacement3() { }

    public void DebugLog(string message) => Log.Error(FormattableString.Invariant($"Third network {Time.Local:yyyy-MM-dd}: {message}"));

    protected override void Awake() => placementIdList = [.. placements.Keys];
}
