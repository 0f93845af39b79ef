namespace Grellhaven;

/// <summary>The bar under the shop's pages. Let go, it snaps to the nearer end.</summary>
public sealed class ShopScrollBar : Slider
{
    public override void OnRelease(Pointer pointer) => Value = Value > 0.5f ? 1 : 0;
}
