namespace Grellhaven;

/// <summary>One row of the leader panel's equipment lists.</summary>
public sealed partial class EquipmentItem : DynamicInfinityItem; // UNBUILT
