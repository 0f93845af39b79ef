using System.Globalization;

namespace Grellhaven;

/// <summary>The feature gate: a feature opens at a leader level or at a place in the world, as the unlock table says.</summary>
public sealed class UnlockManager : SingerComponent<UnlockManager>
{
    /// <summary>Whether a feature is open. The first yes starts the fly-by clock, or brings in the timed income.</summary>
    public bool Inspect(UnlockType type)
    {
        var row = TableUnlockList.inst.list[(int)type];
        var byLeaderLevel = row.unlockCondition != 0;
        if (!(byLeaderLevel ? Data.LeadLv >= Number(row.value) : HasReached(row.value)))
            return false;

        if (type == UnlockType.TimeReward && byLeaderLevel && Data.TimeReward == "")
            Data.TimeReward = TimeUtils.Stamp();

        if (type == UnlockType.Time && Data.UnlockIncome == 0)
        {
            Data.UnlockIncome = 1;
            var timeIncome = MainView.Instance.timeIncome;
            timeIncome.Node.SetActive(true);
            timeIncome.Init();
        }

        return true;
    }

    /// <summary>Whether the player is at or beyond a place written as region, "_" and level.</summary>
    static bool HasReached(ReadOnlySpan<char> place)
    {
        var split = place.IndexOf('_');
        var region = Number(place[..split]);

        // Winning the last level replays the last region from its start; that must not lock anything again.
        return Data.IsOverGame == 1
            || Data.LevelQuality > region
            || (Data.LevelQuality == region && Data.LevelCount >= Number(place[(split + 1)..]));
    }

    static int Number(ReadOnlySpan<char> text) => int.Parse(text, CultureInfo.InvariantCulture);
}
