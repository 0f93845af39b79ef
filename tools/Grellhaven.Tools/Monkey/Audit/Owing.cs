using System.Globalization;
using System.Text.Json.Nodes;

namespace Grellhaven.Tools.Monkey;

/// <summary>
/// What the grants that a save holds beside the state will add when they are paid, worked out from their text, the tables and
/// the multipliers of the moment, in order, with the caps that the game applies.
/// </summary>
sealed class Owing
{
    public static readonly Owing Nothing = new();

    public BigInteger[] Amounts { get; } = new BigInteger[Enum.GetValues<Account>().Length];

    /// <summary>Policemen that join the queue.</summary>
    public int Queued { get; private set; }

    /// <summary>
    /// Policemen whose won challenge only a crash gives back. They are no part of the amounts, which follow the game in play;
    /// the launch after a kill expects them.
    /// </summary>
    public int GivenBack { get; private set; }

    /// <summary>
    /// What may still turn out otherwise when the grants are paid: coins by the multipliers of that moment, and loot by the room
    /// left under its cap then.
    /// </summary>
    public List<(Account Account, double Less, double More)> Uncertain { get; } = [];

    /// <summary>A VIP subscription bought before they are paid raises owed diamonds by half.</summary>
    const double VipRaise = 0.5;

    /// <summary>Values the grants of holdings taken in the running game.</summary>
    public static Owing Of(Holdings state)
    {
        var owing = new Owing();
        var wallet = LeadManager.Instance;
        double diamondFactor = wallet.DiamondPlus(false);
        var row = wallet.LeadRow;
        var sale = Data.Sale.Split(',');
        foreach (var entry in JsonNode.Parse(state.OwedText)!.AsArray())
        {
            var grant = entry!.AsObject();
            float count = Number("count");
            int id = (int)Number("id"), quality = (int)Number("quality");
            bool multiplied = grant["multiplied"]?.GetValue<bool>() == true;
            switch (grant["kind"]!.GetValue<string>())
            {
                case nameof(GrantKind.Coins):
                    owing.AddCoins(count, grant["unit"]?.GetValue<string>(), multiplied);
                    break;
                case nameof(GrantKind.Diamonds):
                    owing.AddDiamonds(wallet.GiveDiamond(count, multiplied), multiplied);
                    break;
                case nameof(GrantKind.SkillPoints):
                    owing.Add(Account.SkillPoints, count);
                    break;
                case nameof(GrantKind.Income):
                    // The street's pace sets the income, and a speed boost that runs out before the payment slows it.
                    var income = wallet.OutTimeIncome((int)count);
                    owing.AddCoins(income[0].count, income[0].unit, multiplied: false);
                    int incomeDiamonds = wallet.GiveDiamond(income[1].count, false);
                    owing.AddDiamonds(incomeDiamonds, multiplied: false);
                    owing.Uncertain.Add((Account.Diamonds, incomeDiamonds, 0));
                    break;
                case nameof(GrantKind.Gunmen):
                    owing.Add(Account.Members, count);
                    break;
                case nameof(GrantKind.Hire):
                    owing.Add(Account.Members, count);
                    owing.Add(Account.Recruits, -count);
                    break;
                case nameof(GrantKind.Equipment):
                    owing.Add(Account.Equipment, grant["pieces"]!.AsArray().Sum(piece => (int)piece!["count"]!));
                    break;
                case nameof(GrantKind.Chest) when id > 0:
                    owing.Stack(state, Account.Chests, row.ui_boxCount, IsSold(1, quality), Worth.Chest(quality).sellCount * diamondFactor);
                    break;
                case nameof(GrantKind.Recruit):
                    owing.Stack(state, Account.Recruits, row.ui_teamCount, IsSold(0, quality), Worth.Gunman(quality).disMiss * diamondFactor);
                    break;
                case nameof(GrantKind.Policeman) when owing.Total(state, Account.Policemen) < row.ui_policeCount:
                    owing.Add(Account.Policemen, 1);
                    owing.Queued++;
                    owing.Uncertain.Add((Account.Policemen, 1, 0));
                    break;
                case nameof(GrantKind.PolicemanBack):
                    owing.GivenBack++;
                    break;
                case nameof(GrantKind.PolicemanSpent) when owing.Total(state, Account.Policemen) > 0:
                    owing.Add(Account.Policemen, -1);
                    break;
                case nameof(GrantKind.Level) when owing.Total(state, Account.Level) == id:
                    owing.Add(Account.Level, id == TableLevelList.inst.list.Count - 1 ? 1 - LevelManager.LevelsPerRegion : 1);
                    break;
            }

            float Number(string name) => grant[name]?.GetValue<float>() ?? 0;
        }
        return owing;

        bool IsSold(int group, int quality) => sale[group].Split('_')[quality - 1] == "1";
    }

    void Add(Account account, double amount) => Amounts[(int)account] += new BigInteger(amount);

    /// <summary>To the coin, as the wallet will add them: a float multiplied by the factor of the moment, then written out in digits.</summary>
    void AddCoins(float count, string? unit, bool multiplied)
    {
        float coins = multiplied ? count : count * LeadManager.Instance.GoldPlus(false);
        var amount = BigInteger.Parse(Unit2String.UnitToString(coins, unit), CultureInfo.InvariantCulture);
        Amounts[(int)Account.Coins] += amount;
        if (!multiplied)
            Uncertain.Add((Account.Coins, (double)amount, (double)amount));
    }

    void AddDiamonds(int amount, bool multiplied)
    {
        Add(Account.Diamonds, amount);
        if (!multiplied)
            Uncertain.Add((Account.Diamonds, 0, Math.Ceiling(amount * VipRaise)));
    }

    /// <summary>What the state and the grants before this one come to.</summary>
    BigInteger Total(Holdings state, Account account) => state[account] + Amounts[(int)account];

    /// <summary>A chest or a recruit: refused at the cap, else sold or stacked.</summary>
    void Stack(Holdings state, Account account, int cap, bool isSold, double price)
    {
        if (Total(state, account) >= cap)
            return;
        var (gain, amount) = isSold ? (Account.Diamonds, Math.Floor(price)) : (account, 1);
        Add(gain, amount);
        Uncertain.Add((gain, amount, isSold ? Math.Ceiling(amount * VipRaise) : 0));
    }
}
