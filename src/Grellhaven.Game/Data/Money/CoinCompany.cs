namespace Grellhaven;

/// <summary>An amount as the tables and the screens hold it: a mantissa and the text of its unit ("" for none).</summary>
public struct CoinCompany(float value, string company)
{
    public float value = value;
    public string company = company;

    /// <summary>The mantissa directly followed by the unit, as in "12.5K".</summary>
    public override readonly string ToString() => FloatText.General(value) + company;
}
