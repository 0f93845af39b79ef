namespace Grellhaven;

public static partial class Unit2String
{
    /// <summary>The text without leading zeros; "0" when nothing is left.</summary>
    public static string RemoveZroe(string str) => ComputingUtils.WithoutLeadingZeros(str);

    /// <summary>The display parts of the sum: the number and, from five digits on, the unit.</summary>
    public static string[] AddCoin(string coin1, string coin2) => DisplayParts(ComputingUtils.Add(coin1, coin2));
}
