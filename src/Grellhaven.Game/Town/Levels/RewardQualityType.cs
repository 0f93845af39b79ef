namespace Grellhaven;

/// <summary>The quality of recruits, chests and equipment.</summary>
public enum RewardQualityType
{
    WhiteQuality = 1,
    GreenQuality = 2,
    BlueQuality = 3,
    VioletQuality = 4,
    GoldQuality = 5,
}
