/*
 * Builds the purchase overlay: a touch area over the whole canvas, and above it a panel with a
 * turning cylinder.
 */
namespace Grellhaven;

public sealed partial class PurchasingView
{
    [Template("View/PurchasingView")]
    static PurchasingView Build() => Kit.Screen<PurchasingView>((_, screen) =>
    {
        screen.TouchArea("Cover", Canvas.Width, Canvas.Height);
        var body = screen.Group("Body").PopIn();
        body.Panel("ui/wood", 412, 340, y: -4);
        body.Panel("ui/paper", 380, 300);
        body.Picture("revolver/ring", y: 40);
        // Unscaled, so the cylinder keeps turning even while the time scale is 0.
        body.Picture("revolver/cylinder", y: 40).Node.TweenRotation(-360, 1.6f).SetEase(Ease.Linear).SetLoops(-1).Unscaled();
        body.Text("store.waiting", 28, y: -90, width: 330, height: 70);
    });
}
