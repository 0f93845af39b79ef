namespace Grellhaven.Desktop;

/// <summary>A reason why the game cannot start, put as one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
