namespace Grellhaven;

public enum AdFormat { Video, Interstitial }

/// <summary>Where advertisements come from.</summary>
public interface IAdNetwork
{
    /// <param name="pausesGame">Asks phones that would let the game run on under an advertisement to hold it.</param>
    void Initialize(string appId, bool pausesGame);

    Advert Create(AdFormat format, string unitId);
}
