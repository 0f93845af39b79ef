namespace Grellhaven;

/// <summary>An advertising unit of the first network, with a note on it.</summary>
public sealed record FacebookAds(string adsId, string message)
{
    public FacebookAds() : this("", "") { }
}
