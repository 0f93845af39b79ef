namespace Grellhaven;

public sealed partial class StarRatingView
{
    [Template("View/StarRatingView")]
    static StarRatingView Build() => Unbuilt.Dialog<StarRatingView>(); // UNBUILT
}
