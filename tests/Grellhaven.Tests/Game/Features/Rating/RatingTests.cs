/*
 * Checks that the rating prompt returns daily until it is given four stars or more, and that among
 * the tested cases only Android with four stars opens the store page. Asks calls for the prompt
 * directly and reports whether it opened.
 */
namespace Grellhaven.Tests;

public class RatingTests
{
    [Theory]
    [InlineData(Platform.Android, 3, false)]
    [InlineData(Platform.Android, 4, true)]
    [InlineData(Platform.Apple, 5, false)]
    [InlineData(Platform.Desktop, 5, false)]
    public void The_prompt_comes_once_a_day_until_it_gets_four_stars(Platform platform, int stars, bool opensStore)
    {
        using var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning, Platform = platform });
        Assert.True(Asks(game));
        var view = game.Main.starRatingView!;

        game.Tap(view.starBtn[stars - 1]).Wait(0.9f);
        // The chosen stars stay on show for about a second: the view is still open after 0.9
        // seconds and closed after 1.1.
        Assert.Equal((true, stars), (view.IsOpen, view.starImage.Count(star => star.Picture == view.star1)));
        game.Wait(0.2f);
        Assert.False(view.IsOpen);
        Assert.Equal(opensStore ? [new Uri(StorePage.Address)] : [], game.Shell.Opened);

        // On the same day even a low rating keeps the prompt away; a day later it returns only
        // below four stars.
        Assert.False(Asks(game.QuitAndRelaunch()));
        Assert.Equal(stars < 4, Asks(game.QuitAndRelaunch(TimeSpan.FromDays(1))));
    }

    static bool Asks(Driver game)
    {
        game.Panel.ShowSatrRating();
        return game.Wait(0.3f).Main.starRatingView is { IsOpen: true };
    }
}
