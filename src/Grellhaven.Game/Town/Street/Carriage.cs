namespace Grellhaven;

/// <summary>A passing coach or wagon.</summary>
public sealed class Carriage : People;
