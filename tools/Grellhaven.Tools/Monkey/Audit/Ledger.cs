namespace Grellhaven.Tools.Monkey;

/// <summary>
/// What the player has been charged and promised since the last save. The next save must differ from that one by just so much:
/// by less, and something that was paid for is missing; by more, and something was paid twice.
/// </summary>
sealed class Ledger(Holdings opening)
{
    /// <summary>The game cuts an amount of coins to the digits that it shows, at worst twice over and by a tenth each time, and rounds a discounted price.</summary>
    const double CoinsKept = 0.8, CoinsRoundedUp = 1.12;

    readonly record struct Entry(string Why, Account Account, double Least, double Most, bool IsRaised, double Until);

    readonly List<Entry> entries = [];
    (double Least, double Most) coinFactor = (double.MaxValue, 0), diamondFactor = (double.MaxValue, 0);

    /// <summary>The holdings of the last save.</summary>
    public Holdings Saved { get; private set; } = opening;

    /// <summary>Enters a gain, or below zero a price.</summary>
    /// <param name="isRaised">Whether the buff, VIP and equipment multipliers come on top.</param>
    public void Expect(string why, Account account, double amount, bool isRaised = false) => Expect(why, account, amount, amount, isRaised);

    public void Expect(string why, Account account, double least, double most, bool isRaised = false) => entries.Add(new(why, account, least, most, isRaised, 0));

    /// <summary>Enters a gain that may come within some seconds, before or after a save, or not at all.</summary>
    public void Allow(string why, Account account, double most, double seconds) => entries.Add(new(why, account, 0, most, IsRaised: true, Time.Now + seconds));

    /// <summary>Notes the multipliers of this moment. A gain may have been raised by any that were seen since the last save.</summary>
    public void SeeFactors(double coins, double diamonds)
    {
        coinFactor = (Math.Min(coinFactor.Least, coins), Math.Max(coinFactor.Most, coins));
        diamondFactor = (Math.Min(diamondFactor.Least, diamonds), Math.Max(diamondFactor.Most, diamonds));
    }

    /// <summary>Throws unless the entries explain a new save.</summary>
    public void Check(Holdings saved)
    {
        foreach (var account in Enum.GetValues<Account>())
        {
            var own = entries.FindAll(entry => entry.Account == account);
            double change = (double)(saved[account] - Saved[account]), least = own.Sum(entry => Bounds(entry).Least), most = own.Sum(entry => Bounds(entry).Most);
            if (change >= least && change <= most)
                continue;
            var reasons = own.GroupBy(entry => entry.Why).Select(same => $"{same.Count()} x {same.Key} ({same.Sum(entry => Bounds(entry).Least):G6} to {same.Sum(entry => Bounds(entry).Most):G6})");
            throw new Fault(change < least ? FaultKind.Missing : FaultKind.PaidTwice,
                $"From one save to the next {account} changed by {change:G6}, and not by {least:G6} to {most:G6}: {string.Join(", ", reasons.DefaultIfEmpty("nothing happened"))}.");
        }
    }

    /// <summary>Starts a new page from a save.</summary>
    public void Turn(Holdings saved)
    {
        Saved = saved;
        entries.RemoveAll(entry => entry.Until <= Time.Now);
        coinFactor = diamondFactor = (double.MaxValue, 0);
    }

    (double Least, double Most) Bounds(Entry entry)
    {
        var factor = !entry.IsRaised ? (Least: 1, Most: 1) : entry.Account switch { Account.Coins => coinFactor, Account.Diamonds => diamondFactor, _ => (1, 1) };
        var (least, most) = (entry.Least * factor.Least, entry.Most * factor.Most);
        if (entry.Account != Account.Coins)
            return (Math.Floor(least), Math.Floor(most));
        return most < 0 ? (least * CoinsRoundedUp - 1, most * CoinsKept + 1) : (least * CoinsKept - 1, most * CoinsRoundedUp + 1);
    }
}
