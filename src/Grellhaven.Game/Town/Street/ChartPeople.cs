namespace Grellhaven;

/// <summary>A rider who carries a map fragment.</summary>
public sealed class ChartPeople : People
{
    public override void DropReward()
    {
        base.DropReward();
        if (!LeadManager.Instance.IsMaxMap())
            AnimationManager.Instance.AddMapAnimation(LootPosition, Land);
    }

    /// <summary>Counts the fragment. The map is announced once, by the fragment that completes it, not by any that lands after.</summary>
    static void Land()
    {
        bool wasComplete = LeadManager.Instance.IsMaxMap();
        MainView.Instance.AddMap();
        if (!wasComplete && LeadManager.Instance.IsMaxMap())
            EventDispatcher.Dispatch("OnGetFragment", FormattableString.Invariant($"{Data.LevelQuality}/{Data.LevelCount}"));
    }
}
