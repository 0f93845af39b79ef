namespace Grellhaven.Tools.Content;

/// <summary>The leader's levels: attack, price and the limits that they raise.</summary>
public static class LeaderModel
{
    /// <summary>The level at which each place in the gang opens. A boss fight has room for eight.</summary>
    static readonly int[] GangPlaces = [1, 10, 25, 43, 58, 100, 150, 220];

    static readonly Ramp Speed = new((1, 10), (Balance.LeaderLevels, 808));
    static readonly Ramp HeldPolicemen = new((1, 3), (Balance.LeaderLevels, 12));
    static readonly Ramp WaitingRecruits = new((1, 10), (Balance.LeaderLevels, 60));
    static readonly Ramp HeldChests = new((1, 10), (Balance.LeaderLevels, 50));

    /// <summary>Where on the map the par player buys each level.</summary>
    static readonly Ramp ParPlace = Balance.ParLeaderLevel.Inverse();

    public static IEnumerable<TableLead> Levels() => Enumerable.Range(1, Balance.LeaderLevels).Select(level =>
    {
        var attack = Cell.Fine(Balance.Attack(level));
        var price = Cell.Shown(Price(level));
        return new TableLead
        {
            lv = level,
            aggressivity = attack.value,
            atkUnit = attack.company,
            teamCount = GangPlaces.Count(opens => opens <= level),
            currencyCount = price.value,
            currencyUnit = price.company,
            ui_policeCount = HeldPolicemen.Rounded(level),
            ui_teamCount = WaitingRecruits.Rounded(level),
            ui_boxCount = HeldChests.Rounded(level),
            leadSpeed = Speed.Rounded(level),
            team_LvLimit = level,
        };
    });

    /// <summary>Coins from this level to the next: the leader's share of what the par player earns meanwhile.</summary>
    public static double Price(int level)
    {
        // Outside the par range, prices go on by a steady step.
        const double EdgeStep = 1.3;
        var par = Math.Clamp(level, Balance.ParLeaderLevel[1], Balance.ParLeaderLevel[Balance.Levels]);
        var place = ParPlace[par];
        var earned = Balance.Purse(place) * Balance.ParPursesPerMinute[place] * Balance.MinutesToEarn[place];
        return earned * Balance.LeaderShare[place] * Math.Pow(EdgeStep, level - par);
    }
}
