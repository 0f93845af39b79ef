using System.Text;
using System.Text.Json;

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

    readonly List<Debt> debts = [];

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

    /// <summary>The open grants, oldest first, as the store keeps them, and after them what only a crash gives back.</summary>
    public static string Write(IReadOnlyList<Grant> stakes) =>
        Any || stakes.Count > 0 ? Json.Write(Ledger.debts.ConvertAll(debt => debt.Grant).Concat(stakes).ToList()) : "";

    /// <summary>
    /// Opens again the debts of a saved text. An entry that cannot be read or paid is left out with a log line, and one that asks
    /// for more than the game could ever owe is cut down to that, with a log line too.
    /// </summary>
    public static List<Debt> Read(string text)
    {
        if (text == "")
            return [];
        List<string> entries;
        try
        {
            entries = Entries(text);
        }
        catch (JsonException exception)
        {
            Log.Error($"The saved \"{Key}\" cannot be read, and what it held is lost: {exception.Message}\n{(text.Length > 2000 ? text[..2000] + "…" : text)}");
            return [];
        }

        int gunmen = Bounds.OwedGunmen;
        List<Debt> debts = [];
        foreach (var entry in entries)
        {
            if (Sound(entry) is not { } grant)
                continue;
            if (grant.Bound(ref gunmen) is { } cut)
                Log.Error($"An entry of the saved \"{Key}\" asked for more than the game could owe: {cut}.");
            if (grant.kind is not (GrantKind.Gunmen or GrantKind.Hire) || grant.count > 0)
                debts.Add(Add(grant));
        }
        return debts;
    }

    /// <summary>The JSON of each entry of a list, however deep an entry is, so that one that is too deep to read costs only itself.</summary>
    static List<string> Entries(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("It is not a list.");
        List<string> entries = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            long start = reader.TokenStartIndex;
            reader.Skip();
            entries.Add(Encoding.UTF8.GetString(bytes, (int)start, (int)(reader.BytesConsumed - start)));
        }
        return entries;
    }

    static Grant? Sound(string entry)
    {
        try
        {
            if (JsonSerializer.Deserialize<Grant>(entry, SavedJson.Options) is { } grant && grant.IsSound())
                return grant;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            Log.Error($"An entry of the saved \"{Key}\" cannot be read, and was left out: {exception.Message}");
            return null;
        }
        Log.Error($"An entry of the saved \"{Key}\" was left out: {(entry.Length > 200 ? entry[..200] + "…" : entry)}");
        return null;
    }
}
