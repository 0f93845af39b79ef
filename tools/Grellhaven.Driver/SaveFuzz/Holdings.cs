/*
 * Counts what the player holds in the running game, and what a list of owed grants would add, so
 * that a damaged launch can be held to a lower and an upper limit. Names, Keys, the indexer and
 * the sums of Paid share one order of kinds, so a change to one must be made in all.
 */
using System.Numerics;
using System.Text.Json;

namespace Grellhaven.SaveFuzz;

/// <summary>What the player holds of what owed grants pay.</summary>
public sealed record Holdings(long Diamonds, long SkillPoints, long Gunmen, long Pieces, long Row, BigInteger Coins)
{
    public static readonly string[] Names = ["diamonds", "skill points", "gunmen", "pieces", "level", "coins"];

    /// <summary>The key that holds each, when it is damaged the holding may be anything within its range.</summary>
    public static readonly string[][] Keys = [["Diamonds"], ["SkillPoint"], ["Team"], ["Equip"], ["LevelQuality", "LevelCount"], ["Coin"]];

    /// <summary>
    /// Coins may outgrow a long, so index 5 gives 0 and they must be read by name.
    /// </summary>
    public long this[int i] => i switch { 0 => Diamonds, 1 => SkillPoints, 2 => Gunmen, 3 => Pieces, 4 => Row, _ => 0 };

    /// <summary>What the running game holds.</summary>
    public static Holdings Now()
    {
        var equipment = EquipmentManager.Instance;
        // A coin text that does not parse becomes -1, below any real balance, so it shows as a
        // fall.
        return new(Data.Diamonds, Data.SkillPoint, TeamManager.Instance.tableTeams.Count,
            equipment.coinList.Concat(equipment.sttackList).Concat(equipment.speedList).Sum(pile => (long)pile.count),
            LevelManager.Instance.tableIndex, BigInteger.TryParse(Data.Coin, out var coins) ? coins : -1);
    }

    /// <summary>What each kind of owed grant adds, summed over entries: diamonds, skill points, gunmen, pieces, levels.</summary>
    public static long[] Paid(IEnumerable<JsonElement> entries)
    {
        var paid = new long[5];
        foreach (var entry in entries)
        {
            if (entry.ValueKind != JsonValueKind.Object || !entry.TryGetProperty("kind", out var kind) || kind.ValueKind != JsonValueKind.String)
                continue;
            // The cap is applied before the cast, so a huge count stays within a long; a missing
            // count pays 0.
            long count = entry.TryGetProperty("count", out var c) && c.ValueKind == JsonValueKind.Number ? (long)Math.Min(c.GetDouble(), 1e15) : 0;
            bool doubled = entry.TryGetProperty("multiplied", out var m) && m.ValueKind == JsonValueKind.True;
            switch (kind.GetString())
            {
                case "Diamonds":
                    // A multiplied grant of 3 diamonds adds 6; no other kind is doubled.
                    paid[0] += count * (doubled ? 2 : 1);
                    break;
                case "SkillPoints":
                    paid[1] += count;
                    break;
                case "Gunmen" or "Hire":
                    paid[2] += count;
                    break;
                case "Equipment" when entry.TryGetProperty("pieces", out var pieces) && pieces.ValueKind == JsonValueKind.Array:
                    paid[3] += pieces.EnumerateArray().Sum(p => p.TryGetProperty("count", out var n) && n.ValueKind == JsonValueKind.Number ? (long)n.GetDouble() : 0);
                    break;
                case "Level":
                    // A level grant adds one, whatever count it states.
                    paid[4]++;
                    break;
            }
        }
        return paid;
    }
}
