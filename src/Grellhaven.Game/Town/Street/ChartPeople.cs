/*
 * Drops the usual loot and, unless the leader's maps are full, a map fragment.
 */
namespace Grellhaven;

/// <summary>A rider who carries a map fragment.</summary>
public sealed class ChartPeople : People
{
    public override void DropReward()
    {
        base.DropReward();
        if (LeadManager.Instance.IsMaxMap())
            return;
        // Owed before the flight, so that the debt already stands while the fragment is in the
        // air.
        var fragment = Owed.Add(Grant.Fragment());
        AnimationManager.Instance.AddMapAnimation(LootPosition, () => MainView.Instance.AddMap(fragment));
    }
}
