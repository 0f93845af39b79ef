namespace Grellhaven;

/// <summary>Marks an object as scenery. The street finds its layers without it.</summary>
public sealed class SceneBG : Component;
