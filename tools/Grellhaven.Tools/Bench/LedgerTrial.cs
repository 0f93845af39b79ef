namespace Grellhaven.Tools.Bench;

/// <summary>
/// What paying an open debt costs in a short ledger and in a very long one: paying, like opening and cancelling, must take the same
/// time however many debts are open, or a save that owes much freezes the launch that pays it.
/// </summary>
static class LedgerTrial
{
    const int Short = 1_000, Long = 100_000;

    // The long ledger's nodes are spread over more memory than the short one's, which costs each step a little more.
    const double Spread = 4;

    public static Readings Measure(int seed)
    {
        using var game = Driver.Launch(Scenes.Options(seed)).EmptyStreet();
        Readings got = [];
        foreach (int count in (int[])[Short, Long, Short, Long])
        {
            got[$"oldest first {count}"] = Math.Min(got.GetValueOrDefault($"oldest first {count}", double.MaxValue), PerDebt(count, newestFirst: false));
            got[$"newest first {count}"] = Math.Min(got.GetValueOrDefault($"newest first {count}", double.MaxValue), PerDebt(count, newestFirst: true));
        }
        return got;
    }

    /// <summary>Microseconds to open and pay one debt of so many, paid by the ledger, oldest first, or one by one from the newest.</summary>
    static double PerDebt(int count, bool newestFirst)
    {
        double start = Readings.Now;
        var debts = new Debt[count];
        for (int i = 0; i < count; i++)
            debts[i] = Owed.Add(Grant.Diamonds(1, multiplied: false));
        if (newestFirst)
        {
            for (int i = count - 1; i >= 0; i--)
                debts[i].Pay();
        }
        else
            Owed.PayAll();
        return (Readings.Now - start) * 1000 / count;
    }

    public static void Judge(Figures figures, Readings got)
    {
        foreach (string order in (string[])["oldest first", "newest first"])
        {
            var (shortTime, longTime) = (got[$"{order} {Short}"], got[$"{order} {Long}"]);
            figures.Add($"paying one of {Long:N0} open debts, {order}", Figures.Amount(longTime, "µs"),
                $"at most {Spread:0} × one of {Short:N0} ({Figures.Amount(shortTime, "µs")})", longTime <= shortTime * Spread);
        }
    }
}
