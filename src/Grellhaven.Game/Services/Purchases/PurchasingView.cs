namespace Grellhaven;

/// <summary>Covers the game while a purchase is under way, but never for longer than four seconds.</summary>
public sealed partial class PurchasingView : UIView
{
    const float LongestSeconds = 4;

    Routine? timeout;

    public void HidePurchasingView()
    {
        if (Node.Active)
            Hide();
    }

    protected override void OnEnable() => timeout = After(LongestSeconds, HidePurchasingView);

    protected override void OnDisable() => timeout?.Stop();
}
