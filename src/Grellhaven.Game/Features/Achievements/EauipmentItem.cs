namespace Grellhaven;

/// <summary>One row of the achievements tab.</summary>
public sealed partial class EauipmentItem : DynamicInfinityItem; // UNBUILT
