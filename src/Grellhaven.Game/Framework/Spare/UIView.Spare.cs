namespace Grellhaven;

// None of these has an effect: subviews stay in the order in which they were added, which the back key relies on.
public partial class UIView
{
    public void ExchangeSubviewIndex(int index, int otherIndex) { }

    public void InsetSubview(UIView subview, int index) { }

    public void InsetSubviewAboveOther(UIView subview, UIView other) { }

    public void InsetSubviewBlowOther(UIView subview, UIView other) { }

    public void BringSubviewToFront(UIView subview) { }

    public void SendSubviewToBack(UIView subview) { }
}
