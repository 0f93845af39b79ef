namespace Grellhaven;

public static partial class Saves
{
    /// <summary>A player far enough along for the shop to be open.</summary>
    public static Action Shopper(int diamonds = 0) => () => (Data.LevelCount, Data.Diamonds) = (9, diamonds);
}
