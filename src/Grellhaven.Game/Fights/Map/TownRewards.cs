using System.Globalization;

namespace Grellhaven;

public enum TownRewardState { None, Waiting, Claimed }

/// <summary>The towns' rewards as they are saved. <see cref="LevelManager"/> writes one when its town is finished.</summary>
public static class TownRewards
{
    /// <summary>Every town's state, in town order.</summary>
    public static List<TownRewardState> States() => Entries(Data.GetBigMapReward).ConvertAll(entry => (TownRewardState)StringUtils.IntAt(entry, 1));

    /// <summary>What a town pays, all multipliers included. An empty field is 0.</summary>
    public static (CoinCompany Coins, float Diamonds) AmountsOf(int town)
    {
        var entry = Entries(Data.GetBigMapRewardValue)[town - 1];
        return (new(StringUtils.FloatAt(entry, 0), entry[1]), StringUtils.FloatAt(entry, 2));
    }

    /// <summary>Marks a town's reward as claimed; false if none was waiting.</summary>
    public static bool TryClaim(int town)
    {
        var states = States();
        if (states[town - 1] != TownRewardState.Waiting)
            return false;
        states[town - 1] = TownRewardState.Claimed;
        Data.GetBigMapReward = string.Join(',', states.Select((state, i) => $"{i + 1}_{(int)state}"));
        return true;
    }

    /// <summary>
    /// Whether a saved amount is one that a finished town can leave: coins as a plain decimal with a known unit, and a whole number
    /// of diamonds. An empty field is 0.
    /// </summary>
    public static bool IsSound(string amounts) => amounts.Split('_') is [var coins, var unit, var diamonds]
        && (coins == "" || float.TryParse(coins, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var mantissa) && float.IsFinite(mantissa))
        && (unit == "" || Unit2String.UType(unit) != UnitType.Default)
        && (diamonds == "" || int.TryParse(diamonds, NumberStyles.None, CultureInfo.InvariantCulture, out _));

    static List<string[]> Entries(string text) => StringUtils.StringSplitValue(text, ',', '_');
}
