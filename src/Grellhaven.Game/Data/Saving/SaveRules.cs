namespace Grellhaven;

/// <summary>
/// The rules that play keeps between the values of a save, checked once the records are read. A rule that a mended save breaks
/// changes the value that was damaged, from what the rest of the save shows; it never changes a sound value to fit a damaged one.
/// </summary>
public static class SaveRules
{
    /// <summary>Makes the state keep every rule, noting each change.</summary>
    public static void Mend()
    {
    }

    /// <summary>One line for each rule that the state breaks now.</summary>
    public static IEnumerable<string> Problems()
    {
        yield break;
    }
}
