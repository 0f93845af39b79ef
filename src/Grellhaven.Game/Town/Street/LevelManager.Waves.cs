namespace Grellhaven;

// The waves of figures that feed the street.
public sealed partial class LevelManager
{
    /// <summary>Starts a wave.</summary>
    public void InitWare() { } // UNBUILT

    partial void ResetWaves() { } // UNBUILT
}
