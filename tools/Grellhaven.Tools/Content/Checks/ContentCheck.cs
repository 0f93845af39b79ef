using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Grellhaven.Tools.Content;

/// <summary>
/// Checks a content folder for all that the game takes for granted, since it addresses rows by position and splits
/// cells without looking. Each fault names its table, row (from 0) and field.
/// </summary>
public sealed partial class ContentCheck(string folder)
{
    readonly Dictionary<Type, IList> tables = [];
    readonly List<string> faults = [];

    /// <summary>The rows of a table as they will be checked.</summary>
    public List<TRow> Rows<TRow>()
    {
        if (!tables.TryGetValue(typeof(TRow), out var rows))
        {
            var text = File.ReadAllText(Path.Combine(folder, "lua", "Resources", "table", typeof(TRow).Name + ".txt"));
            tables[typeof(TRow)] = rows = Json.Read<Dictionary<string, List<TRow>>>(text)["list"];
        }
        return (List<TRow>)rows;
    }

    public IReadOnlyList<string> Faults()
    {
        faults.Clear();
        CheckLevels();
        CheckBosses();
        CheckGang();
        CheckLoot();
        CheckFeatures();
        CheckGuides();
        CheckServices();
        CheckTexts();
        return faults;
    }

    void Count<TRow>(int expected)
    {
        if (Rows<TRow>().Count != expected)
            faults.Add($"{typeof(TRow).Name}: must have {expected} rows, not {Rows<TRow>().Count}");
    }

    void Whole<TRow>(string must, Func<List<TRow>, bool> holds)
    {
        if (!Holds(() => holds(Rows<TRow>())))
            faults.Add($"{typeof(TRow).Name}: must {must}");
    }

    /// <summary>Tests one field of every row. The test is also given the row's position.</summary>
    void Each<TRow, TField>(Func<TRow, TField> field, string must, Func<TField, int, bool> holds, [CallerArgumentExpression(nameof(field))] string source = "")
    {
        foreach (var (index, row) in Rows<TRow>().Index())
        {
            if (!Holds(() => holds(field(row), index)))
                faults.Add($"{typeof(TRow).Name} row {index}, {source.Split("=> ")[^1].Replace("row.", "")}: must {must}");
        }
    }

    void Each<TRow, TField>(Func<TRow, TField> field, string must, Func<TField, bool> holds, [CallerArgumentExpression(nameof(field))] string source = "") =>
        Each(field, must, (value, _) => holds(value), source);

    /// <summary>A cell that does not parse, or that points outside a table, fails its rule.</summary>
    static bool Holds(Func<bool> rule)
    {
        try
        {
            return rule();
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            return false;
        }
    }

    static decimal[] Parts(string item) => [.. item.Split('_').Select(part => decimal.Parse(part, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture))];

    static decimal[][] Items(string cell, char separator = ',') => [.. cell.Split(separator).Select(Parts)];

    static decimal TotalWeight(string cell) => Items(cell).Sum(item => item[1]);

    static bool RisesTo(IEnumerable<decimal> values, decimal top) => values.Prepend(0).Zip(values).All(pair => pair.First < pair.Second) && values.Last() == top;

    bool NamesRowsOf<TRow>(string cell) => Items(cell).All(item => item[0] >= 1 && item[0] <= Rows<TRow>().Count);

    /// <summary>A known unit, and room above for every multiplier before the last unit runs out.</summary>
    static bool IsAmount((float Mantissa, string Unit) amount) =>
        (amount.Unit == "" || Unit2String.UType(amount.Unit) != UnitType.Default) && Digits(amount) is { Length: <= 80 } and not "0";

    static string Digits((float Mantissa, string Unit) amount) => Unit2String.UnitToString(amount.Mantissa, amount.Unit);

    static BigInteger Value((float Mantissa, string Unit) amount) => BigInteger.Parse(Digits(amount), CultureInfo.InvariantCulture);
}
