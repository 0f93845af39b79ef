/*
 * Shoots the settings, the star rating and a score dialog that the script places on a stage of its
 * own with a dark backdrop.
 */
namespace Grellhaven.Tools.Gallery;

static class SettingsScreens
{
    [Screen("settings")]
    static void Switches(Studio studio)
    {
        var game = studio.Launch(Players.Middle + (() => (Data.Sale, Data.Music) = ("1_1_0_0_0,1_0_0_0_0", 0)));
        game.Tap(game.Main.setBtn);
        studio.Shoot();
    }

    [Screen("rating")]
    static void Rating(Studio studio)
    {
        var game = studio.Launch(Players.Middle);
        game.Panel.ShowSatrRating();
        game.Wait(0.3f).Tap(game.Main.starRatingView!.starBtn[3]);
        studio.Shoot();

        game.Wait(1);
        var stage = UICanvas.Instance.Node.Group("Stage");
        stage.SortingOrder = 50;
        stage.Add(new Image { Picture = Picture.Load("ui/white"), Color = Color.Black.Faded(0.6f) }).Node.Size = new(Canvas.Width, Canvas.Height);
        // Set to zero before the dialog is asked for, so that no waiting time holds it back.
        ScoreGuideUtils.AskAgainAfter(0);
        ScoreGuideUtils.ShowScoreDialog(stage);
        // The dialog is taken as the stage's first child, so a child added earlier would break the
        // lookup.
        var score = stage.Children[0].Require<ScoreDialogCtrl>();
        game.Wait(0.3f).Tap(score.images[2]);
        studio.Shoot("spare-score");
        game.Tap(score.confirmBtn.Node);
        studio.Shoot("spare-feedback");
    }
}
