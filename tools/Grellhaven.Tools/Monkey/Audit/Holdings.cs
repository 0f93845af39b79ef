using System.Globalization;
using System.Text.Json.Nodes;

namespace Grellhaven.Tools.Monkey;

/// <summary>What the audit keeps count of.</summary>
enum Account
{
    Coins,
    Diamonds,
    SkillPoints,
    Members,
    Recruits,
    Chests,
    Equipment,
    Policemen,

    /// <summary>The row of the level that the player is on.</summary>
    Level,

    /// <summary>Hires, chests, buffs and achievements had for a video.</summary>
    VideoRewards,
}

/// <summary>What the player has at one moment.</summary>
sealed class Holdings
{
    static readonly string[] VideoCounters =
        [nameof(Data.DayTeamAdsBuy), nameof(Data.DayBoxAdsBuy), nameof(Data.IncomeBuffCount), nameof(Data.SpeedBuffCount), nameof(Data.TaskCompleteCount)];

    readonly BigInteger[] amounts = new BigInteger[Enum.GetValues<Account>().Length];

    Holdings(Func<string, string?> stored, int members, int recruits, int chests, int equipment, Func<Holdings, Owing>? value = null)
    {
        (this[Account.Members], this[Account.Recruits], this[Account.Chests], this[Account.Equipment]) = (members, recruits, chests, equipment);
        (this[Account.Coins], this[Account.Diamonds], this[Account.SkillPoints]) = (Number(nameof(Data.Coin)), Number(nameof(Data.Diamonds)), Number(nameof(Data.SkillPoint)));
        this[Account.Policemen] = Number(nameof(Data.PoliceCount));
        this[Account.Level] = (Number(nameof(Data.LevelQuality), 1) - 1) * LevelManager.LevelsPerRegion + Number(nameof(Data.LevelCount), 1) - 1;
        this[Account.VideoRewards] = VideoCounters.Sum(key => (int)Number(key));
        QueuedPolicemen = (stored(nameof(Data.PoliceRewardLevel)) ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries).Length;

        // A save holds what is owed beside the state, and is worth what it will be once that is paid.
        OwedText = stored(Owed.Key) ?? "";
        Owing = OwedText == "" ? Owing.Nothing : value?.Invoke(this) ?? Owing.Nothing;
        foreach (var account in Enum.GetValues<Account>())
            this[account] += Owing.Amounts[(int)account];
        QueuedPolicemen += Owing.Queued;

        // Read without the game, a save still shows the policemen whom an encounter has taken off the queue but not the count.
        if (Owing == Owing.Nothing && OwedText != "")
            unvaluedSpent = JsonNode.Parse(OwedText)!.AsArray().Count(grant => grant?["kind"]?.GetValue<string>() == nameof(GrantKind.PolicemanSpent));

        BigInteger Number(string key, int fresh = 0) => stored(key) is { } text ? BigInteger.Parse(text, CultureInfo.InvariantCulture) : fresh;
    }

    public int QueuedPolicemen { get; private set; }

    /// <summary>Policemen used up by an encounter, owed by a save whose grants were not valued.</summary>
    readonly int unvaluedSpent;

    /// <summary>The grants that the save holds beside the state, as the store has them.</summary>
    public string OwedText { get; }

    /// <summary>What those grants add.</summary>
    public Owing Owing { get; }

    public BigInteger this[Account account]
    {
        get => amounts[(int)account];
        private set => amounts[(int)account] = value;
    }

    /// <summary>As the running game has them. The lists are the managers' own, not their copies in the store.</summary>
    public static Holdings InPlay()
    {
        var (store, gang, equipment) = (World.Current.Store, TeamManager.Instance, EquipmentManager.Instance);
        return new(
            key => store.Has(key) ? store.GetString(key, $"{store.GetInt(key)}") : null,
            gang.tableTeams.Count,
            gang.uITeams.Sum(stack => stack.count),
            BoxManager.Instance.uIBoxes.Sum(stack => stack.count),
            equipment.coinList.Concat(equipment.sttackList).Concat(equipment.speedList).Sum(stack => stack.count),
            Owing.Of);
    }

    /// <summary>As the save in a data folder has them, read without any of the game's code.</summary>
    /// <param name="lastSave">What was made of the grants that the last save held, since the game is not there to say what they are worth.</param>
    public static Holdings OnDisk(string folder, Holdings? lastSave = null)
    {
        string path = Path.Combine(folder, "save.json");
        var save = File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path))! : new JsonObject();
        return new(
            key => save[key]?.ToString(),
            List("Team", "tableTeams").Count,
            Stacked("Team", "uITeams"),
            Stacked("Box", "uIBoxes"),
            Stacked("Equip", "coin") + Stacked("Equip", "sttack") + Stacked("Equip", "speed"),
            onDisk => onDisk.OwedText == lastSave?.OwedText ? lastSave.Owing : Owing.Nothing);

        JsonArray List(string key, string name) => save[key]?.ToString() is { Length: > 0 } text ? JsonNode.Parse(text)![name]!.AsArray() : [];

        int Stacked(string key, string name) => List(key, name).Sum(stack => (int)stack!["count"]!);
    }

    /// <summary>Throws if these holdings could not be anyone's.</summary>
    public void MustBeSound()
    {
        foreach (var account in Enum.GetValues<Account>().Where(account => this[account] < 0))
            throw new Fault(FaultKind.BrokenState, $"{account} stand at {this[account]}.");
        if (this[Account.Policemen] - unvaluedSpent != QueuedPolicemen)
            throw new Fault(FaultKind.BrokenState, $"A save counts {this[Account.Policemen]} policemen and queues {QueuedPolicemen}.");
    }

    /// <summary>Throws unless these holdings are the same as others.</summary>
    public void MustEqual(Holdings expected, string when)
    {
        if (OwedText != expected.OwedText)
            throw new Fault(FaultKind.Missing, $"{when}: it owes {OwedText}, and not {expected.OwedText}.");
        foreach (var account in Enum.GetValues<Account>().Where(account => this[account] != expected[account]))
            throw new Fault(this[account] < expected[account] ? FaultKind.Missing : FaultKind.PaidTwice, $"{when}: {account} {this[account]}, and not {expected[account]}.");
    }
}
