namespace Grellhaven;

/// <summary>The leader in the street, who robs whoever reaches him.</summary>
public sealed partial class LeadControl : Component
{
    /// <summary>Plays the level-up effect.</summary>
    public void LevelUp() { } // UNBUILT
}
