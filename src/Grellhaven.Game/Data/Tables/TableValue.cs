namespace Grellhaven;

/// <summary>One item of a packed cell: a reward kind or row number, its weight and its amount.</summary>
public readonly record struct TableValue(int Type, float Chance, int Value);
