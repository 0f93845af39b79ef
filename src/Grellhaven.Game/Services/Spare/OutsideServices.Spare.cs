namespace Grellhaven;

// Services that no path of play reaches.
public sealed partial class OutsideServices
{
    public ISocialAccount SocialAccount { get; set; } = new NoAccount();
    public IGamesService Games { get; set; } = new NoAccount();

    /// <summary>Reads a phone's hardware serial. A desktop has none.</summary>
    public Func<string> HardwareSerial { get; set; } = () => "";
}
