namespace Grellhaven;

/// <summary>Cuts everything below its node, particles included, to the node's rectangle.</summary>
public sealed class UIMask : Component
{
    protected override void OnEnable() => Node.Clips = true;

    protected override void OnDisable() => Node.Clips = false;
}
