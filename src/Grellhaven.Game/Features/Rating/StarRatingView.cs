namespace Grellhaven;

/// <summary>The five-star rating prompt.</summary>
public sealed partial class StarRatingView : UIView
{
    public void Init() { } // UNBUILT
}
