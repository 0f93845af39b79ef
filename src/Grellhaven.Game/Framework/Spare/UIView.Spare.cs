namespace Grellhaven;

// What the game never calls. The reordering ones have no effect: subviews stay in the order in which they were added, while
// the drawing order decides which one is on top.
public partial class UIView
{
    public void AddToSuperview(UIView superview)
    {
        willAddToSuperviewDelegate?.Invoke(this);
        superview.AddSubview(this, true);
        Show();
    }

    /// <summary>Shows the view through its transition, leaving the mask and the order alone.</summary>
    public void Show(float duration, UIViewDelegate? completion) => Transit(true, duration, () => completion?.Invoke(this));

    /// <summary>Hides the view through its transition, leaving the mask and the order alone.</summary>
    public void Hide(float duration, UIViewDelegate? completion) => Transit(false, duration, () => (didHideDelegate + completion)?.Invoke(this));

    public void RemoveLastView() => GetLastActiveView().RemoveFromSuperview();

    public void HideLastView() => GetLastActiveView().Hide();

    public void ExchangeSubviewIndex(int index, int otherIndex) { }

    public void InsetSubview(UIView subview, int index) { }

    public void InsetSubviewAboveOther(UIView subview, UIView other) { }

    public void InsetSubviewBlowOther(UIView subview, UIView other) { }

    public void BringSubviewToFront(UIView subview) { }

    public void SendSubviewToBack(UIView subview) { }
}
