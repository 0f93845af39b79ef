namespace Grellhaven;

/// <summary>The units of large amounts. Each member's value is its decimal exponent.</summary>
public enum UnitType
{
    Default = 0,
    K = 3,
    M = 6,
    B = 9,
    T = 12,
    aa = 15,
    ab = 18,
    ac = 21,
    ad = 24,
    ae = 27,
    af = 30,
    ag = 33,
    ah = 36,
    ai = 39,
    aj = 42,
    ak = 45,
    al = 48,
    am = 51,
    an = 54,
    ao = 57,
    ap = 60,
    aq = 63,
    ar = 66,

    /// <summary>Written "as", which is a keyword here.</summary>
    As = 69,
    at = 72,
    au = 75,
    av = 78,
    aw = 81,
    ax = 84,
    ay = 87,
    az = 90,
}
