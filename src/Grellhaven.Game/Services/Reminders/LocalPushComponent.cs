namespace Grellhaven;

/// <summary>Schedules reminders of the offline income whenever the game loses focus.</summary>
public sealed partial class LocalPushComponent : Component; // UNBUILT
