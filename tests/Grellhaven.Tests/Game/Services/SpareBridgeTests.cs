/*
 * Covers the native bridge and the account calls that have little behind them here. Answers are
 * collected in a list in the order they arrive, so a missing, extra or misplaced callback fails
 * the test.
 */
namespace Grellhaven.Tests;

public class SpareBridgeTests
{
    [Fact]
    public void The_native_bridge_is_made_once_and_passes_its_answers_on()
    {
        using var game = Driver.Bare();
        List<string> heard = [];
        QorvathNativeShare.Instance.onOpenAppStore = heard.Add;
        QorvathNativeShare.Instance.onShowReview = heard.Add;

        // Finding the node by its full type name and hearing answers through callbacks set on
        // Instance shows that both are one object.
        var bridge = Node.FindInScene("Grellhaven.QorvathNativeShare")!.Require<QorvathNativeShare>();
        bridge.OnOpenAppStoreSuccessURL("");
        bridge.OnShowReviewReject("");
        bridge.OnNativeShareCancel("");

        Assert.Equal(["Success on url", "Reject"], heard);
    }

    [Fact]
    public void Without_an_account_sign_ins_fail_and_queries_stay_unanswered()
    {
        using var game = Driver.Launch();
        List<string> heard = [];

        FacebookShare_Main.FBLogin(_ => heard.Add("logged in"), (_, _) => heard.Add("refused"));
        FacebookShare_Main.GetMyInfo(heard.Add);
        GooglePlay_Main.Authenticating((success, _) => heard.Add($"{success}"));

        // Nothing is waited for, so both refusals must come within the calls themselves. GetMyInfo
        // adds no entry.
        Assert.Equal(["refused", "False"], heard);
        Assert.Null(FacebookShare_Main.instance.GetUserID());
        Assert.Empty(BuryingPointList.inst.list);
    }
}
