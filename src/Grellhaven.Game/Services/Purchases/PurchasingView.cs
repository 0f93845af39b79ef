namespace Grellhaven;

/// <summary>Covers the game while a purchase is under way.</summary>
public sealed partial class PurchasingView : UIView; // UNBUILT
