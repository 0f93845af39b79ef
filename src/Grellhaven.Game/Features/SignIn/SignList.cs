namespace Grellhaven;

/// <summary>The saved sign-in calendar.</summary>
public sealed class SignList
{
    public List<Sign> signs = [];
}
