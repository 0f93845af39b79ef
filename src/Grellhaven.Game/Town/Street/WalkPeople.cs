namespace Grellhaven;

/// <summary>A passer-by on foot.</summary>
public sealed class WalkPeople : People;
