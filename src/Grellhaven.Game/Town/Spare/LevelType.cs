namespace Grellhaven;

/// <summary>Reserved for kinds of level. It is empty.</summary>
public sealed class LevelType;
