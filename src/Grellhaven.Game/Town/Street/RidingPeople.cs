namespace Grellhaven;

/// <summary>A passer-by on a mount.</summary>
public sealed class RidingPeople : People;
