namespace Grellhaven;

/// <summary>A drawn chest: its id in the chest table and its quality. Both are 0 when the draw found none.</summary>
public readonly record struct Box(int id, int quality);
