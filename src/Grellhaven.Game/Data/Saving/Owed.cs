using System.Text;

namespace Grellhaven;

/// <summary>
/// The ledger of what the player has paid for or claimed and not yet received, because a burst is still in the air or a dialog
/// still open. Every save writes the open debts' grants beside the state, and the next launch pays them, so a save is always
/// settled: the price and the reward are kept or lost together, and nothing is paid twice. A normal quit pays them all.
/// </summary>
public sealed class Owed
{
    /// <summary>The store's key of the grants that were open when the game saved.</summary>
    public const string Key = nameof(Owed);

    /// <summary>Oldest first. Each debt holds its own place in it, so opening, paying or cancelling one is as quick however many are open.</summary>
    readonly LinkedList<Debt> debts = [];

    /// <summary>Whether any debt is open.</summary>
    public static bool Any => Ledger.debts.Count > 0;

    static Owed Ledger => World.Local<Owed>();

    /// <summary>
    /// Opens a debt. Call it in the same step that takes the price or marks the claim, and pay it when the reward is shown as
    /// arriving; what the screen does then is up to the caller.
    /// </summary>
    public static Debt Add(Grant grant) => new(grant, Ledger.debts);

    /// <summary>Pays every open debt, oldest first, along with any that those grants open.</summary>
    public static void PayAll()
    {
        var debts = Ledger.debts;
        while (debts.First is { } oldest)
        {
            try
            {
                oldest.Value.Pay();
            }
            catch (Exception exception)
            {
                // One broken grant must not cost the player the others, or the save that follows.
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The open grants, oldest first, as the store keeps them, and after them what only a crash gives back.</summary>
    public static string Write(IReadOnlyList<Grant> stakes) =>
        Any || stakes.Count > 0 ? Json.Write(Ledger.debts.Select(debt => debt.Grant).Concat(stakes).ToList()) : "";

    /// <summary>
    /// Opens again the debts of a saved text. An entry that cannot be read or paid is left out, and what goes beyond what play
    /// could owe at once, in entries or in any kind, is cut, oldest entries kept first. Each kind of loss is logged once, and the
    /// text as it was is kept aside.
    /// </summary>
    public static List<Debt> Read(string text)
    {
        if (text == "")
            return [];
        var bytes = Encoding.UTF8.GetBytes(text);
        int lost = 0;
        var entries = Parse(text, ref lost);
        var sound = Validate(entries ?? [], ref lost);
        var kept = Bound(sound, ref lost);
        Losses.Tell();
        if (lost > 0)
            SavedJson.KeepAside(Key, bytes, $"The saved \"{Key}\" had entries that were left out or cut down, as the lines above say.");
        return kept.ConvertAll(Add);
    }

    /// <summary>
    /// The entries of a saved list that can be read, oldest first: one that is damaged, however deep, costs only itself, and a
    /// list cut short keeps the entries before the cut.
    /// </summary>
    static List<Grant?> Parse(string text, ref int lost)
    {
        var report = new SavedRecord.Report();
        var entries = SavedJson.ReadList<Grant>(text, report);
        if (report.Lost > 0)
        {
            Losses.Note("owed entries that cannot be read", FormattableString.Invariant(
                $"The saved \"{Key}\" had {report.Lost} entries that cannot be read, which were left out (the first: {report.First})."));
            lost += report.Lost;
        }
        return [.. entries];
    }

    /// <summary>The entries that the game can pay. A null one was noted when it was read.</summary>
    static List<Grant> Validate(List<Grant?> entries, ref int lost)
    {
        List<Grant> sound = [];
        foreach (var grant in entries)
        {
            if (grant is not null && grant.IsSound())
            {
                sound.Add(grant);
                continue;
            }
            if (grant is not null)
                Losses.Note("owed entries that the game cannot pay", $"An entry of the saved \"{Key}\" was left out: {Json.Write(grant)}");
            lost++;
        }
        return sound;
    }

    /// <summary>Keeps of the sound entries, oldest first, what play could owe at once: so many entries, and so much of each kind.</summary>
    static List<Grant> Bound(List<Grant> sound, ref int lost)
    {
        var room = new OwedRoom();
        List<Grant> kept = [];
        foreach (var grant in sound)
        {
            if (kept.Count == Bounds.OwedEntries)
            {
                Losses.Note("owed entries beyond what the game could owe at once",
                    FormattableString.Invariant($"The saved \"{Key}\" holds more entries than the game could owe at once; those past the first {Bounds.OwedEntries} were left out."));
                lost++;
                continue;
            }
            if (grant.Bound(room, out bool isKept) is { } cut)
            {
                Losses.Note($"owed {grant.Name} beyond what the game could owe at once", $"An entry of the saved \"{Key}\" asked for more than the game could owe: {cut}.");
                lost++;
            }
            if (isKept)
                kept.Add(grant);
        }
        return kept;
    }
}
