/*
 * Thanks the player for a rating and asks for one more step, then decides whether the question may
 * come again. The template is worded for a top score; SetScoreNum stores the score and rewords the
 * dialog for a lower one, so it must run before a button is used. Both buttons settle the next
 * asking through ScoreGuideUtils and then destroy the dialog.
 */
namespace Grellhaven;

/// <summary>The second step of <see cref="ScoreGuideUtils"/>: a top score leads to the store, any other to a feedback mail.</summary>
public sealed class FeedbackDialogCtrl : Component
{
    /// <summary>A player who gave this score or less is not asked again.</summary>
    const int PoorScore = 2;

    /// <summary>The launches that "later" means.</summary>
    const int LongWait = 5;

    public Label title = null!, text = null!;
    public Image titleImage = null!;
    public PushButton rateBtn = null!, laterBtn = null!;

    int score;

    bool IsTopScore => score == RatingStars.Count;

    public void SetScoreNum(int n)
    {
        score = n;
        // A top score keeps the store wording that Build has already set.
        if (IsTopScore)
            return;
        title.Text = LanguageManager.inst.GetTxt("Help us to improve");
        text.Text = LanguageManager.inst.GetTxt("feedback.request");
        rateBtn.Caption.Text = LanguageManager.inst.GetTxt("Feedback");
        titleImage.Picture = SpriteManager.Load("ScoreGuide/Textures/less_rating_bg");
    }

    public void OnClickRateBtn()
    {
        // Only Android opens the store or a mail; elsewhere the tap just settles the next asking
        // and closes the dialog.
        if (World.Current.Host.Platform == Platform.Android)
        {
            if (IsTopScore)
                AppStoreAppraise.OpenGooglePlayAppStoreAppraise();
            else
                StartMail();
        }

        // Only a middling score is asked again. If there were five stars, 3 and 4 would wait the
        // usual time, while 1, 2 and 5 would end the asking.
        if (score > PoorScore && !IsTopScore)
            ScoreGuideUtils.AskAgainAfter(ScoreGuideUtils.UsualWait);
        else
            ScoreGuideUtils.CanShowScoreGuide = false;
        Node.Destroy();
    }

    public void OnClickLaterBtn()
    {
        ScoreGuideUtils.AskAgainAfter(LongWait);
        Node.Destroy();
    }

    protected override void Start()
    {
        UiUtils.SetButtonOnClick(rateBtn, _ => OnClickRateBtn());
        UiUtils.SetButtonOnClick(laterBtn, _ => OnClickLaterBtn());
    }

    [Template("ScoreGuide/Prefabs/FeedbackDialog")]
    static FeedbackDialogCtrl Build() => Kit.Dialog<FeedbackDialogCtrl>("feedback.thanks", height: 580, (view, body) =>
    {
        // The dialog kit creates the title itself, so its label is looked up by path; renaming
        // those nodes would break this.
        view.title = body.Find("Title/Text")!.Require<Label>();
        view.titleImage = body.Picture("illustrations/rating", y: 106);
        view.text = body.Text("feedback.store", 25, y: -86, width: 550, height: 104);
        view.laterBtn = body.Button("feedback.later", x: -142, y: -204, style: ButtonStyle.Wood).Named("LaterBtn");
        view.rateBtn = body.Button("feedback.rate", x: 142, y: -204).Named("RateBtn");
    });

    static void StartMail()
    {
        // Carries the app's name and version into the mail. It is escaped below because spaces or
        // an "&" in it would otherwise break the address.
        string subject = $"{ScoreGuideUtils.AppName}_V{ScoreGuideUtils.VersionName}_VC{ScoreGuideUtils.VersionCode}_FeedBack";
        World.Current.Host.Shell.Open(new Uri($"mailto:{Settings.Current.FeedbackAddress}?subject={Uri.EscapeDataString(subject)}"));
    }
}
