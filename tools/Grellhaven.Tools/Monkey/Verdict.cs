/*
 * Turns the counts of all runs and the list of failures into a printed report and an exit code. It
 * first prints each group of the tally, then gathers figures with their limits in a Figures, whose
 * Report gives the code. Some figures are plain minimums or shares, every kind of fault has a
 * limit of zero, and the lists of views, guides, videos, products and trades must each be covered
 * in full.
 */
namespace Grellhaven.Tools.Monkey;

/// <summary>Prints what the monkey reached, and its figures beside what they must be.</summary>
static class Verdict
{
    public const int Actions = 1_000_000, Kills = 1000, DamagedSaves = 300, Sigkills = 20;

    /// <summary>Views that no path of play opens as a dialog.</summary>
    static readonly string[] NeverOpened = [nameof(UICanvas), nameof(SetView), nameof(TeamView), nameof(RunAwayView), nameof(GuideUIForm)];

    /// <summary>
    /// Each name must match, letter for letter, one that is counted under Tally.Trades; a name that
    /// is never counted is reported as missed.
    /// </summary>
    static readonly string[] Trades =
    [
        "leader level", "member level", "star", "hire", "chest opened", "members sold", "recruits sold", "chests sold", "pub skill", "coin pack",
        "victory", "reel", "policeman", "wheel", "town", "achievement", "timed task", "sign-in", "vulture", "balloon", "absence",
    ];

    /// <returns>The exit code.</returns>
    public static int Report(Tally tally, List<Failure> failures)
    {
        foreach (string group in new[] { Tally.Actions, Tally.Views, Tally.Guides, Tally.Videos, Tally.Products, Tally.Trades, Tally.DamagedSaves, Tally.Checks })
            Console.WriteLine($"\n{group}: {string.Join(", ", tally.Of(group).Select(entry => $"{entry.Name} {entry.Count:#,0}"))}");
        Console.WriteLine();

        var figures = new Figures();
        figures.AtLeast("actions", tally.Total(Tally.Actions), Actions);
        // The 100.0 keeps the division from dropping its fraction: 612,500 taps in 1,000,000
        // actions give 61.25.
        figures.AtLeast("of them taps on a button", 100.0 * tally[Tally.Checks, MonkeyRun.OnButtons] / tally.Total(Tally.Actions), 50, "%");
        figures.AtLeast("kills and restarts", tally[Tally.Actions, MonkeyRun.Kill], Kills);
        foreach (var kind in Enum.GetValues<FaultKind>())
            figures.AtMost(NameOf(kind), failures.Count(failure => failure.Kind == kind), 0);
        // Held as a double so that the share below is not cut to a whole number: 950 audited and
        // 50 excused give exactly 95, which is just enough.
        double audited = tally[Tally.Checks, "saves audited"];
        figures.AtLeast("saves audited", 100 * audited / (audited + tally[Tally.Checks, "saves excused"]), 95, "%");
        figures.AtLeast("damaged saves that start and play", tally.Total(Tally.DamagedSaves), DamagedSaves);
        figures.AtLeast(RealKills.Survived, tally[Tally.Checks, RealKills.Survived], Sigkills);
        // Half is enough, 10 of 20, because a kill that falls in the launch may come before any
        // new save.
        figures.AtLeast(RealKills.WithProgress, tally[Tally.Checks, RealKills.WithProgress], Sigkills / 2);

        // The wanted names come from the types themselves, so a new concrete view must be opened
        // by some run or be listed in NeverOpened.
        Reached("views opened", Tally.Views, typeof(UIView).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIView)) && !type.IsAbstract).Select(type => type.Name).Except(NeverOpened));
        Reached("guides met", Tally.Guides, Guides());
        Reached("kinds of video watched", Tally.Videos, Enum.GetNames<Ads_Manager.AdsType>().Except([nameof(Ads_Manager.AdsType.Null)]));
        Reached("products bought", Tally.Products, Product.Catalog.Select(product => product.Id));
        Reached("kinds of trade audited", Tally.Trades, Trades);
        return figures.Report();

        // With three names wanted and one at zero, the figure reads 2 beside "all 3; never" and
        // the missing name, and is added as not met.
        void Reached(string name, string group, IEnumerable<string> all)
        {
            string[] wanted = [.. all], missed = [.. wanted.Where(one => tally[group, one] == 0)];
            figures.Add(name, $"{wanted.Length - missed.Length}", $"all {wanted.Length}{(missed.Length > 0 ? $"; never {string.Join(", ", missed)}" : "")}", missed.Length == 0);
        }
    }

    static string[] Guides()
    {
        // The ids are copied into an array before the game is disposed of, and are written as
        // MonkeyRun counts them.
        using var game = Driver.Launch();
        return [.. TableGuideList.inst.list.Select(step => $"{step.id}").Distinct()];
    }

    /// <summary>
    /// The last arm takes any kind not named above, so a new FaultKind needs an arm of its own or
    /// it is printed as a late save.
    /// </summary>
    static string NameOf(FaultKind kind) => kind switch
    {
        FaultKind.Exception => "exceptions",
        FaultKind.BrokenState => "negative balances, counts that disagree",
        FaultKind.DeadEnd => "dead ends, debts that stay open",
        FaultKind.Missing => "paid for and missing",
        FaultKind.PaidTwice => "paid twice",
        _ => "saves over 10 s late",
    };
}
