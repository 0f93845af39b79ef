namespace Grellhaven;

/// <summary>A place for an effect's animation events to end up.</summary>
public sealed class EffAnimation : Component
{
    /// <summary>Does nothing.</summary>
    public void EndAnimatoin() { }
}
