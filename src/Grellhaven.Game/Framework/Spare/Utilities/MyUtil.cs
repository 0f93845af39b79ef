using System.Globalization;

namespace Grellhaven;

/// <summary>A box of small tools. This file has those for numbers, texts and the clock.</summary>
public static partial class MyUtil
{
    public static int Int(object? o) => Convert.ToInt32(o, CultureInfo.InvariantCulture);

    public static long Long(object? o) => Convert.ToInt64(o, CultureInfo.InvariantCulture);

    /// <summary>Rounded to two decimals.</summary>
    public static float Float(object? o) => (float)Math.Round(Convert.ToSingle(o, CultureInfo.InvariantCulture), 2);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int Random(int min, int max) => Rng.Range(min, max);

    /// <inheritdoc cref="Rng.Range(int, int)"/>
    public static int RandomInt(int min, int max) => Rng.Range(min, max);

    /// <inheritdoc cref="Rng.Range(float, float)"/>
    public static float Random(float min, float max) => Rng.Range(min, max);

    /// <summary>What follows the last "_".</summary>
    public static string Uid(string uid) => uid[(uid.LastIndexOf('_') + 1)..];

    /// <summary>Milliseconds since 1970, in UTC.</summary>
    public static long GetTime() => World.Current.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static string GetNowTimeString() => Time.Local.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Tests a flag. Operations count modulo 32, and number 31 stands for all bits from 31 up.</summary>
    public static bool GetOperation(int operation, ref long status) => (status & Mask(operation)) != 0;

    public static void AddOperation(int operation, ref long status) => status |= Mask(operation);

    public static void RemoveOperation(int operation, ref long status) => status &= ~Mask(operation);

    public static void SetOperation(int operation, bool flag, ref long status) => status = flag ? status | Mask(operation) : status & ~Mask(operation);

    /// <summary>Counts evenly from one number to another, reporting in every frame.</summary>
    public static Tween NumberRolling(int fromNum, int toNum, float duration, Action<int> onUpdate) =>
        new Tween(null, duration, share => onUpdate((int)Math.Round(double.Lerp(fromNum, toNum, share)))).SetEase(Ease.Linear);

    static long Mask(int operation) => 1 << operation;
}
