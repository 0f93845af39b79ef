namespace Grellhaven;

/// <summary>Pays, at the start, what the street earned while the game was closed.</summary>
public sealed partial class OffLineManager : SingerComponent<OffLineManager>
{
    /// <summary>Settles the absence and clears <see cref="Data.Off_Line"/>. No save stamps a new one until then.</summary>
    public void Init() { } // UNBUILT
}
