namespace Grellhaven;

/// <summary>The outcome of a failed escape from the police.</summary>
public sealed partial class RunFailView : UIView; // UNBUILT
