/*
 * Turns requests for sharing, the store page and the review prompt into log lines, and turns the
 * native side's answers into delegate calls. The two halves are not linked: a request raises no
 * event by itself, so a listener hears something only when one of the answer methods is called.
 * Store and review answers pass through a helper each, which sorts them by outcome.
 */
namespace Grellhaven;

/// <summary>The bridge to a phone's own share sheet, store page and review prompt. Requests are only logged; answers raise the events.</summary>
public sealed class QorvathNativeShare : Component
{
    public delegate void OnShareSuccess(string platform);
    public delegate void OnShareCancel(string platform);
    public delegate void OnNativeEvent(string msg);
    public delegate void OnShowReview(string msg);

    public OnShareSuccess? onShareSuccess;
    public OnShareCancel? onShareCancel;
    public OnNativeEvent? onOpenAppStore;
    public OnShowReview? onShowReview;

    /// <summary>Its object bears the class's full name, to which the native side addresses its answers.</summary>
    public static QorvathNativeShare Instance => OwnObject<QorvathNativeShare>.Get(typeof(QorvathNativeShare).FullName!);

    public void NativeShare(string text, Picture? picture = null) => Log.Info("NativeShare");
    public void OpenAppStore(string appID) => Log.Info("OpenAppStore");
    public void ShowAppStoreReview() => Log.Info("Native Open AppStore");

    /// <summary>
    /// Share answers skip the log and hand the result on unchanged as the platform.
    /// </summary>
    public void OnNativeShareSuccess(string result) => onShareSuccess?.Invoke(result);
    public void OnNativeShareCancel(string result) => onShareCancel?.Invoke(result);
    public void OnOpenAppStoreSuccess(string result) => StoreAnswered("Success", result);
    public void OnOpenAppStoreFinished(string result) => StoreAnswered("Finished", result);
    public void OnOpenAppStoreSuccessURL(string result) => StoreAnswered("Success", result, " on url");
    public void OnOpenAppStoreFailed(string result) => StoreAnswered("Failed", result);
    public void OnShowReviewSuccess(string result) => ReviewAnswered("Success", result);
    public void OnShowReviewFailed(string result) => ReviewAnswered("Failed", result);
    public void OnShowReviewReject(string result) => ReviewAnswered("Reject", result);

    /// <summary>
    /// The result goes to the log alone. Listeners get outcome and detail joined, so a page opened
    /// by URL arrives as "Success on url" and does not equal plain "Success".
    /// </summary>
    void StoreAnswered(string outcome, string result, string detail = "")
    {
        Log.Info($"{outcome}: {result}");
        onOpenAppStore?.Invoke(outcome + detail);
    }

    void ReviewAnswered(string outcome, string result)
    {
        Log.Info($"{outcome}: {result}");
        onShowReview?.Invoke(outcome);
    }
}
