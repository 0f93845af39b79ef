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

    static void Land()
    {
        MainView.Instance.AddMap();
        if (LeadManager.Instance.IsMaxMap())
            EventDispatcher.Dispatch("OnGetFragment", FormattableString.Invariant($"{Data.LevelQuality}/{Data.LevelCount}"));
    }
}
