namespace Grellhaven;

/// <summary>What a piece of equipment or a gunman's skill raises. The tables hold the numbers.</summary>
public enum Bonus
{
    Attack = 4,
    Speed = 6,
    Coins = 7,
}
