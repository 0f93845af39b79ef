/*
 * Builds the rating dialog with its picture, question and star row, and loads the two pictures
 * that RatingStars.Paint swaps.
 */
namespace Grellhaven;

public sealed partial class StarRatingView
{
    [Template("View/StarRatingView")]
    static StarRatingView Build() => Kit.Dialog<StarRatingView>("rating.title", height: 590, (view, body) =>
    {
        body.Picture("illustrations/rating", y: 107, width: 500);
        body.Text("rating.question", 27, y: -76, width: 550, height: 74);
        (view.star1, view.star2) = (Picture.Load("icons/star"), Picture.Load("icons/star-empty"));
        view.starImage = RatingStars.Build(body, y: -190);
        // The same stars in the same order, so index i means i + 1 stars.
        view.starBtn = view.starImage.ConvertAll(star => star.Node);
        view.closeBtn = body.CloseButton();
    });
}
