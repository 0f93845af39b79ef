namespace Grellhaven;

/// <summary>The saved sign-in calendar.</summary>
public sealed class SignList
{
    /// <summary>The days in order: a day that cannot be read is null, so that the others keep their places.</summary>
    [KeepsPlaces]
    public List<Sign?> signs = [];
}
