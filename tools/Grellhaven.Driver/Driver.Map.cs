namespace Grellhaven;

public sealed partial class Driver
{
    /// <summary>Opens the world map by the board that names the place.</summary>
    public BigMapView OpenMap() => Tap(Main.levelBoard).Main.bigMapView!;
}
