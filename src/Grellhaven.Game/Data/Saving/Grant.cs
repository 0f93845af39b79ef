using System.Text.Json.Serialization;

namespace Grellhaven;

/// <summary>What a <see cref="Grant"/> gives.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<GrantKind>))]
public enum GrantKind
{
    /// <summary><see cref="Grant.count"/> coins of <see cref="Grant.unit"/>.</summary>
    Coins,
    Diamonds,
    SkillPoints,

    /// <summary>What the street earns in <see cref="Grant.count"/> seconds, at the rate of the moment it is paid.</summary>
    Income,

    /// <summary><see cref="Grant.count"/> gunmen join the gang.</summary>
    Gunmen,

    /// <summary>As <see cref="Gunmen"/>, and as many of them leave the waiting recruits.</summary>
    Hire,

    /// <summary>The pieces of <see cref="Grant.pieces"/>.</summary>
    Equipment,

    /// <summary>A chest of table id <see cref="Grant.id"/>, or its sale under auto-sell. Id 0 is a draw that gave nothing.</summary>
    Chest,

    /// <summary>A waiting recruit, or its sale under auto-sell.</summary>
    Recruit,

    /// <summary>One map fragment.</summary>
    Fragment,

    /// <summary>A captured policeman, caught on level row <see cref="Grant.id"/>.</summary>
    Policeman,

    /// <summary>The captured policeman that an encounter has used up.</summary>
    PolicemanSpent,

    /// <summary>
    /// A policeman of level row <see cref="Grant.id"/> whose won challenge has not yet turned the prize wheel. Only a save holds
    /// it, so that a crash gives him back; the game never owes it.
    /// </summary>
    PolicemanBack,

    /// <summary>The next level, after a victory on level row <see cref="Grant.id"/>.</summary>
    Level,

    /// <summary>The verdict of a boss fight on a timed task that asks for one.</summary>
    Checkpoint,
}

/// <summary>
/// One thing that the player has been promised, as data, so that a save can hold it before it is paid. A grant changes only the
/// player's state; what the screen shows when it is paid is the caller's business.
/// </summary>
public sealed class Grant
{
    public GrantKind kind;

    /// <summary>The mantissa of coins, the diamonds, skill points, seconds or gunmen.</summary>
    public float count;

    public string unit = "";

    /// <summary>Whether <see cref="count"/> already holds the wallet's multipliers.</summary>
    public bool multiplied;

    /// <summary>A gunman's name id, a chest's table id or a level row.</summary>
    public int id;

    public int quality;
    public int teamType;
    public List<Equip>? pieces;

    public static Grant Coins(float count, string? unit, bool multiplied) => new() { kind = GrantKind.Coins, count = count, unit = unit ?? "", multiplied = multiplied };

    public static Grant Diamonds(float count, bool multiplied) => new() { kind = GrantKind.Diamonds, count = count, multiplied = multiplied };

    /// <summary>The proceeds of a sale, which no multiplier raises.</summary>
    public static Grant Proceeds(float count) => Diamonds(count, multiplied: true);

    public static Grant SkillPoints(int count) => new() { kind = GrantKind.SkillPoints, count = count };

    public static Grant Income(int seconds) => new() { kind = GrantKind.Income, count = seconds };

    public static Grant Gunman(int teamType, int quality, int id) => new() { kind = GrantKind.Gunmen, count = 1, teamType = teamType, quality = quality, id = id };

    public static Grant Hire(UITeam stack, int number) =>
        new() { kind = GrantKind.Hire, count = number, teamType = stack.teamType, quality = stack.quality, id = stack.id };

    public static Grant Equipment(List<Equip> pieces) => new() { kind = GrantKind.Equipment, pieces = pieces };

    public static Grant Piece(int id) => Equipment([new() { id = id, count = 1 }]);

    public static Grant Chest(Box chest) => new() { kind = GrantKind.Chest, id = chest.id, quality = chest.quality };

    public static Grant Recruit(int id, int quality, int teamType) => new() { kind = GrantKind.Recruit, id = id, quality = quality, teamType = teamType };

    public static Grant Fragment() => new() { kind = GrantKind.Fragment };

    public static Grant Policeman(int levelRow) => new() { kind = GrantKind.Policeman, id = levelRow };

    public static Grant PolicemanSpent() => new() { kind = GrantKind.PolicemanSpent };

    public static Grant PolicemanBack(int levelRow) => new() { kind = GrantKind.PolicemanBack, id = levelRow };

    public static Grant Level(int levelRow) => new() { kind = GrantKind.Level, id = levelRow };

    public static Grant Checkpoint() => new() { kind = GrantKind.Checkpoint };

    /// <summary>Gives it to the player.</summary>
    public void Apply()
    {
        var wallet = LeadManager.Instance;
        switch (kind)
        {
            case GrantKind.Coins:
                wallet.AddCoin(count, unit, multiplied);
                break;
            case GrantKind.Diamonds:
                wallet.AddDiamond(count, multiplied);
                break;
            case GrantKind.SkillPoints:
                wallet.AddSkillPoint(int.CreateSaturating(count));
                break;
            case GrantKind.Income:
                OffLineManager.Instance.AddMoney(int.CreateSaturating(count));
                break;
            case GrantKind.Gunmen or GrantKind.Hire:
                JoinGang();
                break;
            case GrantKind.Equipment:
                foreach (var piece in pieces ?? [])
                    EquipmentManager.Instance.AddEquipment(piece.id, piece.count);
                break;
            case GrantKind.Chest:
                PaySale(id > 0 ? BoxManager.Instance.AddBox(id, quality) : 0);
                break;
            case GrantKind.Recruit:
                PaySale(TeamManager.Instance.AddUITeam(id, quality, teamType));
                break;
            case GrantKind.Fragment:
                AddFragment();
                break;
            case GrantKind.Policeman or GrantKind.PolicemanBack:
                wallet.AddPoliceCount(1, id);
                break;
            case GrantKind.PolicemanSpent:
                wallet.SubPoliceCount(1);
                break;
            case GrantKind.Level:
                // Only once: the level that was won must still be the current one.
                if (LevelManager.Instance.tableIndex == id)
                    LevelManager.Instance.LevelUp();
                break;
            case GrantKind.Checkpoint:
                MainView.Instance.SettleCheckpointTask();
                break;
        }
    }

    /// <summary>Whether the game can pay it: a save that was tampered with or damaged may hold anything.</summary>
    public bool IsSound() => float.IsFinite(count) && count >= 0 && kind switch
    {
        GrantKind.Coins => unit == "" || Unit2String.UType(unit) != UnitType.Default,
        GrantKind.Diamonds or GrantKind.SkillPoints or GrantKind.Income => count <= int.MaxValue,
        GrantKind.Gunmen or GrantKind.Hire => count is >= 1 and <= int.MaxValue && Bounds.IsGunman(id, teamType, quality),
        GrantKind.Recruit => Bounds.IsGunman(id, teamType, quality),
        GrantKind.Equipment => pieces?.Exists(IsSoundPiece) == true,
        GrantKind.Chest => id == 0 || (Bounds.IsChest(id) && Bounds.IsQuality(quality)),
        GrantKind.Policeman or GrantKind.PolicemanBack or GrantKind.Level => id >= 0 && id < TableLevelList.inst.list.Count,
        GrantKind.Fragment or GrantKind.PolicemanSpent or GrantKind.Checkpoint => true,
        _ => false,
    };

    /// <summary>
    /// Cuts a sound grant down to what may still be owed of its kind, and lowers that by what the grant keeps. Says what was cut,
    /// or null when nothing was; <paramref name="kept"/> is false when nothing of the grant is left to pay.
    /// </summary>
    public string? Bound(OwedRoom room, out bool kept)
    {
        kept = true;
        switch (kind)
        {
            case GrantKind.Coins:
                var coins = Unit2String.UnitToString(count, unit);
                if (ComputingUtils.Num1BiggerThanNum2(coins, room.Coins) <= 0)
                {
                    room.Coins = ComputingUtils.Sub(room.Coins, coins);
                    return null;
                }
                var left = room.Coins;
                room.Coins = "0";
                var keptCoins = Unit2String.String2CoinAndUnit(left);
                (count, unit, kept) = (keptCoins.value, keptCoins.company, keptCoins.value > 0);
                return $"{coins.Length} digits of coins are cut to the {left.Length} that the game may owe at once";
            case GrantKind.Diamonds or GrantKind.SkillPoints or GrantKind.Income or GrantKind.Gunmen or GrantKind.Hire:
                ref long most = ref room.Most(kind);
                if (count <= most)
                {
                    most -= (long)Math.Ceiling(count);
                    return null;
                }
                var (keep, owed) = (most, count);
                most = 0;
                (count, kept) = (keep, keep > 0);
                return FormattableString.Invariant($"{owed} {Name} are cut to {keep}, within the {room.Bound(kind)} that the game may owe at once");
            case GrantKind.Equipment:
                var unknown = pieces!.RemoveAll(piece => !IsSoundPiece(piece));
                long asked = pieces.Sum(piece => (long)piece.count);
                ref long piecesLeft = ref room.Most(kind);
                foreach (var piece in pieces)
                    piecesLeft -= piece.count = (int)Math.Min(piece.count, piecesLeft);
                pieces.RemoveAll(piece => piece.count == 0);
                kept = pieces.Count > 0;
                long cut = asked - pieces.Sum(piece => (long)piece.count);
                return unknown + cut == 0 ? null
                    : FormattableString.Invariant($"{unknown} unknown pieces are left out and {cut} pieces cut, within the {room.Bound(kind)} that the game may owe at once");
            default:
                ref long entries = ref room.Most(kind);
                if (entries > 0)
                {
                    entries--;
                    return null;
                }
                kept = false;
                return FormattableString.Invariant($"a {Name} is left out, beyond the {room.Bound(kind)} that the game may owe at once");
        }
    }

    /// <summary>What the grant gives, in a word or two for the log.</summary>
    public string Name => kind switch
    {
        GrantKind.SkillPoints => "skill points",
        GrantKind.Income => "seconds of income",
        GrantKind.Gunmen or GrantKind.Hire => "gunmen",
        GrantKind.PolicemanSpent => "policeman spent",
        GrantKind.PolicemanBack => "policeman given back",
        _ => kind.ToString().ToLowerInvariant(),
    };

    static bool IsSoundPiece(Equip? piece) => piece is not null && Bounds.IsEquipment(piece.id) && piece.count >= 1;

    /// <summary>A hire takes its gunmen from the waiting recruits, so it never gives more of them than are waiting.</summary>
    void JoinGang()
    {
        var gang = TeamManager.Instance;
        int joining = int.CreateSaturating(count);
        if (kind == GrantKind.Hire && (gang.StackOf(id, quality)?.count ?? 0) is var waiting && waiting < joining)
        {
            Log.Error(FormattableString.Invariant($"A hire of {joining} gunmen found {waiting} waiting, and takes those."));
            joining = waiting;
        }
        for (int i = 0; i < joining; i++)
            gang.AddTeam(teamType, quality, id);
        if (kind != GrantKind.Hire || joining == 0)
            return;
        gang.RemoveUITeam(id, quality, joining, null);
        gang.Sort();
    }

    static void PaySale(float sale)
    {
        if (sale > 0)
            LeadManager.Instance.AddDiamond(sale, false);
    }

    /// <summary>The map is announced once, by the fragment that completes it, not by any that lands after.</summary>
    static void AddFragment()
    {
        var wallet = LeadManager.Instance;
        bool wasComplete = wallet.IsMaxMap();
        wallet.AddMapCount(1);
        if (!wasComplete && wallet.IsMaxMap())
            EventDispatcher.Dispatch("OnGetFragment", FormattableString.Invariant($"{Data.LevelQuality}/{Data.LevelCount}"));
    }
}
