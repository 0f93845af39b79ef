namespace Grellhaven;

/// <summary>
/// The ledger of what the player has paid for or claimed and not yet received, because a burst is still in the air or a dialog
/// still open. No save reaches the disk while a debt is open, and a normal quit pays them all, so the price and the reward are
/// always kept or lost together.
/// </summary>
public sealed class Owed
{
    readonly List<Debt> debts = [];

    /// <summary>Whether any debt is open.</summary>
    public static bool Any => Ledger.debts.Count > 0;

    static Owed Ledger => World.Local<Owed>();

    /// <summary>
    /// Opens a debt. Call it in the same step that takes the price or marks the claim. The grant must change the player's state
    /// directly, without a burst or a dialog, since after a quit there is no further frame.
    /// </summary>
    public static Debt Add(Action grant) => new(grant, Ledger.debts);

    /// <summary>Pays every open debt, oldest first, along with any that those grants open.</summary>
    public static void PayAll()
    {
        var debts = Ledger.debts;
        while (debts.Count > 0)
        {
            try
            {
                debts[0].Pay();
            }
            catch (Exception exception)
            {
                // One broken grant must not cost the player the others, or the save that follows.
                Log.Exception(exception);
            }
        }
    }
}
