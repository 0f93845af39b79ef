/*
 * Asks for a score in stars and passes it on to the feedback dialog. Build makes the nodes, Start
 * loads the pictures and connects the taps, and a tap ends in Pick, which stores the score and
 * repaints. The dialog ends by confirming or closing, and both destroy its node.
 */
namespace Grellhaven;

/// <summary>The first step of <see cref="ScoreGuideUtils"/>: the player picks a score.</summary>
public sealed class ScoreDialogCtrl : Component
{
    /// <summary>
    /// Language keys, looked up by the score less one: a score of 4 reads index 3, "Like".
    /// </summary>
    static readonly string[] Verdicts = ["Strongly dislike!", "Dislike", "Neitheher like or dislike", "Like", "Love it!"];

    public List<Image> images = [];
    public Label title = null!, verdict = null!;
    public PushButton confirmBtn = null!;
    public Node closeBtn = null!;

    Picture? pressed, unpressed;
    /// <summary>
    /// Zero until a star is picked, which OnClickConfirm takes as no answer.
    /// </summary>
    int score;

    public void OnClickImage_1() => Pick(1);
    public void OnClickImage_2() => Pick(2);
    public void OnClickImage_3() => Pick(3);
    public void OnClickImage_4() => Pick(4);
    public void OnClickImage_5() => Pick(5);

    public void OnClickConfirm()
    {
        if (score == 0)
            return;
        ScoreGuideUtils.ShowFeedbackDialog(Node.Parent!, score);
        Node.Destroy();
    }

    public void OnClickClose()
    {
        // Counted from the present launch count: closing at 5 with a wait of 3 sets the next check
        // to 8.
        ScoreGuideUtils.AskAgainAfter(ScoreGuideUtils.UsualWait);
        Node.Destroy();
    }

    protected override void Start()
    {
        pressed = SpriteManager.Load("ScoreGuide/Textures/feedback_press");
        unpressed = SpriteManager.Load("ScoreGuide/Textures/feedback_unpress");
        confirmBtn.Lit = false;
        title.Text = LanguageManager.inst.Format("score.question", ScoreGuideUtils.AppName is "" ? GrellhavenGame.Name : ScoreGuideUtils.AppName);

        // Pairs by position, so the order of the images decides which score each one gives.
        foreach (var (image, click) in images.Zip<Image, Action>([OnClickImage_1, OnClickImage_2, OnClickImage_3, OnClickImage_4, OnClickImage_5]))
            UiUtils.SetOnClick(image.Node, _ => click());
        UiUtils.SetButtonOnClick(confirmBtn, _ => OnClickConfirm());
        UiUtils.SetButtonOnClick(closeBtn, _ => OnClickClose());
    }

    [Template("ScoreGuide/Prefabs/ScoreDialog")]
    static ScoreDialogCtrl Build() => Kit.Dialog<ScoreDialogCtrl>("rating.title", height: 720, (view, body) =>
    {
        body.Picture("illustrations/rating", y: 176);
        view.title = body.Value(26, y: 4, width: 550, height: 68);
        view.images = RatingStars.Build(body, y: -100);
        view.verdict = body.Value(26, y: -192, width: 550).Tinted(Palette.Ink);
        view.confirmBtn = body.Button("OK", y: -274).Named("OkBtn");
        view.closeBtn = body.CloseButton();
    });

    void Pick(int stars)
    {
        (score, verdict.Text, confirmBtn.Lit) = (stars, LanguageManager.inst.GetTxt(Verdicts[stars - 1]), true);
        RatingStars.Paint(images, stars, pressed, unpressed);
        // The top score needs no tap on the button. The score is already stored, so the check for
        // zero lets it through.
        if (stars == RatingStars.Count)
            OnClickConfirm();
    }
}
