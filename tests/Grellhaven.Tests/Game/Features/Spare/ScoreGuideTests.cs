/*
 * Follows the rating prompt from the launch count to the player's answer. The score dialog appears
 * on a stage node, the chosen score leads on to the feedback dialog, and its rate or later button
 * decides what opens outside the game and whether the prompt returns.
 */
namespace Grellhaven.Tests;

public class ScoreGuideTests
{
    [Theory]
    [InlineData(2, false, "mailto", false, 3)]
    [InlineData(4, false, "mailto", true, 6)]
    [InlineData(5, false, "https", false, 3)]
    [InlineData(5, true, null, true, 8)]
    public void The_third_launch_asks_and_the_answer_decides_when_to_ask_again(int score, bool later, string? opens, bool asksAgain, int nextLaunch)
    {
        using var game = Driver.Launch(new LaunchOptions { Save = Saves.Returning + (() => ScoreGuideUtils.OpenGametimes = 2), Platform = Platform.Android });
        var stage = UICanvas.Instance.Node.Group("Stage");
        stage.SortingOrder = 50;
        ScoreGuideUtils.ShowScoreDialog(stage);
        Assert.Empty(stage.Children);

        ScoreGuideUtils.UpOpenGametimes();
        ScoreGuideUtils.UpOpenGametimes();
        ScoreGuideUtils.ShowScoreDialog(stage);
        var dialog = stage.Children[0].Require<ScoreDialogCtrl>();
        // Scores count from 1 and images from 0. Five stars lead straight to the feedback dialog,
        // while fewer need the confirm button too.
        game.Wait(0.3f).Tap(dialog.images[score - 1]);
        if (score < 5)
            game.Tap(dialog.confirmBtn.Node);
        var feedback = Assert.Single(stage.Children).Require<FeedbackDialogCtrl>();
        game.Wait(0.3f).Tap((later ? feedback.laterBtn : feedback.rateBtn).Node);

        Assert.Empty(stage.Children);
        Assert.Equal((opens, asksAgain, nextLaunch), (game.Shell.Opened.SingleOrDefault()?.Scheme, ScoreGuideUtils.CanShowScoreGuide, ScoreGuideUtils.NextCheckTime));
    }
}
