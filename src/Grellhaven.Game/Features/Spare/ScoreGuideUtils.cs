using System.Globalization;

namespace Grellhaven;

/// <summary>A rating flow that asks after some launches and collects feedback from the unhappy. It keeps keys of its own; the game asks with <see cref="StarRatingView"/>.</summary>
public sealed class ScoreGuideUtils
{
    /// <summary>The launches before the first question, and after one that went unanswered.</summary>
    public const int UsualWait = 3;

    bool mIsStart = true;
    (string Name, string Version, int Code) app = ("", "", 1);

    public static string AppName => Run.app.Name;
    public static string VersionName => Run.app.Version;
    public static int VersionCode => Run.app.Code;

    public static int OpenGametimes { get => Store.GetInt("OpenGametimes"); set => Store.SetInt("OpenGametimes", value); }

    /// <summary>The launch count from which the dialog may show.</summary>
    public static int NextCheckTime { get => Store.GetInt("NextCheckTime", UsualWait); set => Store.SetInt("NextCheckTime", value); }

    // Both flags are true until set, and so are stored the other way round.
    public static bool IsFirstTime { get => Store.GetInt("IsFirstTime") == 0; set => Store.SetInt("IsFirstTime", value ? 0 : 1); }
    public static bool CanShowScoreGuide { get => Store.GetInt("CanShowScoreGuide") == 0; set => Store.SetInt("CanShowScoreGuide", value ? 0 : 1); }

    public static string LastShowTimeDate { get => Store.GetString("LastShowTimeDate", "001/1/1 00:00:00"); set => Store.SetString("LastShowTimeDate", value); }

    static KeyValueStore Store => World.Current.Store;
    static ScoreGuideUtils Run => World.Local<ScoreGuideUtils>();

    /// <summary>Counts this launch, once.</summary>
    public static void UpOpenGametimes()
    {
        if (Run.mIsStart && CanShowScoreGuide)
            OpenGametimes++;
        Run.mIsStart = false;
    }

    public static void AskAgainAfter(int launches) => NextCheckTime = OpenGametimes + launches;

    /// <summary>Asks for a score, if it is time to.</summary>
    public static void ShowScoreDialog(Node parent)
    {
        if (!CanShowScoreGuide || OpenGametimes < NextCheckTime)
            return;
        IsFirstTime = false;
        GetAppInfo();
        TemplateManager.New("ScoreGuide/Prefabs/ScoreDialog").SetParent(parent);
        LastShowTimeDate = Time.Local.Date.ToString("yyyy/M/d HH:mm:ss", CultureInfo.InvariantCulture);
    }

    public static void ShowFeedbackDialog(Node parent, int score) =>
        TemplateManager.New("ScoreGuide/Prefabs/FeedbackDialog").SetParent(parent).Require<FeedbackDialogCtrl>().SetScoreNum(score);

    /// <summary>Learns the game's name and version, on Android only.</summary>
    public static void GetAppInfo()
    {
        if (World.Current.Host.Platform == Platform.Android && typeof(ScoreGuideUtils).Assembly.GetName().Version is { } version)
            Run.app = (GrellhavenGame.Name, version.ToString(2), version.Major);
    }
}
