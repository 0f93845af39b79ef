using System.Globalization;

namespace Grellhaven.Tools.Content;

/// <summary>Writes the packed cells and the large amounts of the tables.</summary>
public static class Cell
{
    /// <summary>What chances and weights are out of.</summary>
    public const int Certain = 10_000;

    /// <summary>The parts of one item, joined by "_". A reward kind is written as its number.</summary>
    public static string Item(params object[] parts) =>
        string.Join('_', parts.Select(part => Convert.ToString(part is Enum ? (int)part : part, CultureInfo.InvariantCulture)));

    public static string Items(params IEnumerable<string> items) => string.Join(',', items);

    public static string Groups(params IEnumerable<string> groups) => string.Join('/', groups);

    /// <summary>A reward that is always paid.</summary>
    public static string Reward(RewardType kind, int amount) => Item(kind, Certain, amount);

    /// <summary>Whole weights in the proportion of the shares, adding up to exactly <see cref="Certain"/>.</summary>
    public static int[] Weights(params IEnumerable<double> shares)
    {
        var total = shares.Sum();
        int[] weights = [.. shares.Select(share => (int)Math.Round(share / total * Certain))];
        weights[Array.IndexOf(weights, weights.Max())] += Certain - weights.Sum();
        return weights;
    }

    /// <summary>id_weight items that add up to <see cref="Certain"/>.</summary>
    public static string Weighted(IEnumerable<(int Id, double Share)> choices) =>
        Items(WithWeights(choices).Select(choice => Item(choice.Id, choice.Weight)));

    /// <summary>id_probability items whose probabilities rise to 1.</summary>
    public static string Cumulative(IEnumerable<(int Id, double Share)> choices)
    {
        var sum = 0;
        return Items(WithWeights(choices).Select(choice => Item(choice.Id, (sum += choice.Weight) / (decimal)Certain)));
    }

    /// <summary>An amount that players read as it stands, such as a price: in the form that the counters show.</summary>
    public static CoinCompany Shown(double amount) => amount < 10_000 ? Fine(amount) : Unit2String.String2CoinAndUnit(Digits(amount));

    /// <summary>
    /// An amount that the game computes with. The formulas cut mantissas to one decimal or to none,
    /// so it stays in the smaller unit until its mantissa would pass four digits.
    /// </summary>
    public static CoinCompany Fine(double amount)
    {
        var digits = Digits(amount);
        var zeros = Math.Max(digits.Length - 2, 0) / 3 * 3;
        var unit = Unit2String.String2CoinAndUnit("100" + new string('0', zeros)).company;
        return new CoinCompany(FloatText.Parse(digits.AsSpan(0, digits.Length - zeros)), unit);
    }

    /// <summary>Three significant digits: enough for the curves, and the same whichever machine's maths library ran them.</summary>
    static string Digits(double amount)
    {
        if (amount < 1000)
            return Math.Round(amount).ToString(CultureInfo.InvariantCulture);
        var parts = amount.ToString("0.00E0", CultureInfo.InvariantCulture).Split('E');
        return parts[0].Replace(".", "").PadRight(int.Parse(parts[1], CultureInfo.InvariantCulture) + 1, '0');
    }

    /// <summary>Leaves out what has no weight, since some draws pick their first item even then.</summary>
    static IEnumerable<(int Id, int Weight)> WithWeights(IEnumerable<(int Id, double Share)> choices) =>
        choices.Select(choice => choice.Id).Zip(Weights(choices.Select(choice => choice.Share))).Where(choice => choice.Second > 0);
}
